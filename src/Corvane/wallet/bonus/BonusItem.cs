/*
 * Shows one bonus and redeems it on request. SetData stores the id, amount and redeemed flag that
 * the later clicks rely on, and picks the state that BonusRowView draws. A successful reply marks
 * the row as redeemed without a new list, stores the remaining VIP points in the shared profile
 * and has the page show them.
 */
namespace Corvane.UI;

/// <summary>One bonus in the list, which the player redeems with VIP points.</summary>
public sealed class BonusItem(BonusUI page) : Component
{
    static readonly Unanswered Redeeming = new("Redeeming your bonus", "your bonuses");

    readonly BonusRowView view = new();
    string bonusId = "";
    decimal bonus;
    bool isRedeemed;

    public void SetData(string bId, string bonusName, decimal bonusAmt, decimal usedbonus, bool isExpired, string expireDate)
    {
        (bonusId, bonus, isRedeemed) = (bId, bonusAmt, bonusAmt == usedbonus);
        view.winBonusTxt.Text = $"You Won, {bonusName} Bonus";
        view.bonusAmount.Text = $"₹{bonusAmt}";
        view.usedBonus.Text = $"Used Bonus : ₹{usedbonus}";
        view.expireIn.Text = "Expires in " + expireDate;
        // A bonus of 200 with 50 used gives 0.25, a quarter of the bar.
        view.UsedShare = (float)usedbonus / (float)bonusAmt;
        // Expiry is tested first, so a bonus that is both used up and expired shows as expired.
        view.Show(isExpired ? BonusState.Expired : isRedeemed ? BonusState.Redeemed : BonusState.Redeemable);
    }

    public void ShowVipBonusInfo()
    {
        // The price is the amount times the configured rate: a bonus of 50 at a rate of 10 needs
        // 500 points.
        view.vipInfoTxt.Text = $"Need {bonus * GS.Instance.globalSetting.oRewardInfo.nVipBonus} VIP points to redeem";
        view.vipInfoObj.Active = true;
        InvokeAnew(HideVipBonusInfo, 2);
    }

    // The page asks, so that the new points are kept even if a fresh list replaces this row before the reply comes.
    public void RedeemBonus()
    {
        if (!isRedeemed)
            page.RequestHolding(view.redeemBtn, PokerEvents.RedeemBonus, new Json { ["iBonusId"] = bonusId }, Redeeming, OnReply);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.redeemBtn.OnClick(RedeemBonus);
        view.infoBtn.OnClick(ShowVipBonusInfo);
    }

    void HideVipBonusInfo() => view.vipInfoObj.Active = false;

    void OnReply(Json reply)
    {
        Notice.Show("Bonus", reply.IsOk ? "Redeemed" : reply.Message);
        // A refused request leaves isRedeemed false, so the player can try again.
        if (!reply.IsOk)
            return;
        isRedeemed = true;
        view.usedBonus.Text = "Used Bonus :" + view.bonusAmount.Text;
        view.UsedShare = 1;
        view.Show(BonusState.Redeemed);
        // Stored before the page is called, because ShowVipPoints reads the figure from this
        // profile.
        GS.Instance.userProfile.VipPoints = reply.Data["nVIPPoint"].Int;
        page.ShowVipPoints();
    }
}
