/*
 * Shows one Spin-up as a row, with its texts, date line and action button filled in by a single
 * SetData. It has no countdown and does not take part in TournamentLink's replies, so its state
 * changes when SetData is called again. Presses go to EntryAction, which goes by the button's
 * caption.
 */
namespace Corvane.UI;

/// <summary>A Spin-up in the list. It shows the state that the list was sent with.</summary>
public sealed class SpinUpListItem : Component
{
    readonly TournamentRowView view = new();

    public string tournamentId { get; private set; } = "";

    public Json tournamentData { get; private set; } = new();

    static SpinUpDetailUI TournamentDetail => ScreenManager.ins.Page<SpinUpDetailUI>();

    /// <summary>What a Spin-up costs, as rich text.</summary>
    public static string FeesOf(Json tData) => new TournamentRecord(tData) is { IsFree: false } record
        ? $"<b>{record.Fees}</b> <color=white><size=30> (Entry Fee + Buy In)</size></color>"
        : TournamentRecord.FreeRoll;

    public void SetData(
        Json tData, string tId, string tournamentName, string buyin, string gameType, string userReg, string tableImageLink)
    {
        (tournamentId, tournamentData) = (tId, tData);
        (view.tournamentNameTxt.Text, view.buyinTxt.RichText) = (tournamentName, buyin);
        (view.gameTypeTxt.Text, view.userRegTxt.Text) = (gameType, userReg);
        view.tableImage.LoadIcon(tableImageLink, false);
        // An unknown state gives null, which fails the pattern and leaves date and button
        // untouched. For "completed" the date is "", which hides the date, and the caption
        // COMPLETED cannot be pressed.
        if (new TournamentRecord(tData).SpinUpState is not var (dates, action))
            return;
        view.ShowDate(dates);
        view.registerBtn.Offer(action);
    }

    /// <summary>
    /// The table id matters under the caption PLAY; otherwise the tournament id is used to join.
    /// </summary>
    public void Register() =>
        EntryAction.EnterSpinUp(view.registerBtn, tournamentId, new TournamentRecord(tournamentData).TableId);

    public void ShowDetails()
    {
        ScreenManager.ins.Switch(ScreenType.SpinupDetails);
        TournamentDetail.setTournamentId(tournamentId);
    }

    protected override Node Build() => view.BuildSpinUp();

    protected override void OnCreate()
    {
        view.registerBtn.OnClick(Register);
        view.Details.OnClick(ShowDetails);
    }
}
