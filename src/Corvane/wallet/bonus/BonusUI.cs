/*
 * Runs the bonus page: each activation shows the known VIP points at once and then requests the
 * bonuses. The reply sets the total and fills the list with BonusItem rows, which get this page so
 * that they can send requests through it and call ShowVipPoints after redeeming. The points live
 * in the shared profile, not here.
 */
namespace Corvane.UI;

/// <summary>The bonus page: lists the bonuses that the player has won, and the VIP points that redeem them.</summary>
public sealed class BonusUI() : BaseScreen(ScreenType.BonusScreen)
{
    readonly BonusView view = new();

    public override void OnActivate()
    {
        base.OnActivate();
        FetchBonus();
    }

    public void ShowVipPoints() => view.ShowVipPoints(GS.Instance.userProfile.VipPoints);

    protected override Node Build() => view.Build();

    protected override void OnCreate() => view.ShowTotalBonus(0);

    void FetchBonus()
    {
        ShowVipPoints();
        // Asks for one page of at most ten bonuses, starting with the first.
        var body = new Json
        {
            ["eStatus"] = "",
            ["dStartDate"] = "",
            ["dEndDate"] = "",
            ["sort"] = "",
            ["sortBy"] = "",
            ["skip"] = 0,
            ["limit"] = 10,
        };
        this.Request(PokerEvents.BonusList, body, reply =>
        {
            // Done before the check, so a failed reply does not leave the rows of an earlier visit
            // standing.
            view.ListParent.Reset();
            if (reply.Failed("store"))
                return;
            view.ShowTotalBonus(reply.Data["bonusTotal"][0]["nTotal"].Long);
            view.ListParent.Fill(reply.Data["transactions"].Items, ListItem);
        });
    }

    Node ListItem(Json bonus)
    {
        var row = new BonusItem(this);
        row.SetData(
            bonus["_id"].Text, bonus["eCategory"].Text, bonus["nBonus"].Long, bonus["nUsed"].Long, bonus["isExpired"].Bool,
            Dates.Format(bonus["dExpiredAt"].Text, "g"));
        return row;
    }
}
