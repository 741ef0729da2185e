namespace Corvane.UI;

/// <summary>One Spin-up: its terms, its entries and its blinds, and the way in.</summary>
public sealed class SpinUpDetailUI() : DetailsScreen<SpinUpDetailView>(ScreenType.SpinupDetails, new())
{
    /// <summary>The player's table in this Spin-up, or "".</summary>
    public string tableId { get; private set; } = "";

    public void showBlinds()
    {
        View.ShowTab(View.blindsObj);
        showBlindStructure();
    }

    public void showBlindStructure() => AskForLevels("Blinds", _ => default);

    public override void setData(Json tData)
    {
        var (data, record) = (tData.Data, new TournamentRecord(tData.Data));
        ShowBasics(data, record);
        (View.buyInTxt.Text, View.entryFeeTxt.Text) = (GS.AbbreviateNumber(record.BuyIn), GS.AbbreviateNumber(record.EntryFee));
        (View.totalEntryTxt.Text, View.gameTypeTxt.Text) = (data["nEntries"].Text, data["ePokerType"].Text);
        tableId = record.TableId;
        if (record.SpinUpState is not var (dates, action))
            return;
        View.regDateTxt.Text = dates;
        View.registerButton.Offer(action);
    }

    public override void Register() => EntryAction.EnterSpinUp(View.registerButton, tournamentId, tableId);

    protected override void OnCreate()
    {
        base.OnCreate();
        View.blindsBtn.OnClick(showBlinds);
    }
}
