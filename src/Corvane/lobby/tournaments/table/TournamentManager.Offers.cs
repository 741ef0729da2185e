/*
 * Shows the re-buy, add-on and break cards when the server pushes them, and sends the player's
 * answers back. Each check drops a refused push, opens its card, sets mttTimerActive and starts a
 * countdown that closes the card. The flag is shared with the start countdown and must be set
 * before counting, since each step reads it.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

public sealed partial class TournamentManager
{
    public void CheckForRebuy(Json push)
    {
        if (push.Refused(TournamentLink.Title))
            return;
        var offer = push.Data;
        // The one-second wait and the countdown that follows it use the same Countdown, one after
        // the other.
        reBuyCount.After(1, () =>
        {
            View.rebuyDescriptionTxt.Text = $"Spend ₹{offer["nFee"].Text} for {offer["nChips"].Text} Chips? \n"
                + $" (Rebuys Left:{offer["nLimit"].Int - offer["nReBuyCount"].Int})";
            View.mttRebuyObj.Active = mttTimerActive = true;
            // The count ends before the server's limit: with a delay of 15,000 ms it starts after
            // 1 s, runs for 13 s and closes the card about 1 s early.
            ReBuyTimer(offer["nReBuyDelay"].Double - 2_000);
        });
    }

    public void CheckForAddOn(Json push)
    {
        if (push.Refused(TournamentLink.Title))
            return;
        var offer = push.Data;
        View.mttAddOnObj.Active = mttTimerActive = true;
        AddOnTimer(offer["nAddOnDelay"].Double - 1_000);
        View.ShowAddOnOffer(offer["isAddOnAllowed"].Bool);
        View.addOnDescriptionTxt.Text = $"Add-on of {offer["nChips"].Text} Chips for ₹{offer["nFee"].Text} ?";
    }

    public void CheckForBreak(Json push)
    {
        if (push.Refused(TournamentLink.Title))
            return;
        View.mttBreakObj.Active = mttTimerActive = true;
        BreakTimer(push.Data["nBreakDelay"].Double - 500);
    }

    public void DoReBuy(bool bWantRebuy)
    {
        // Clearing the flag also ends the countdown, at its next step.
        View.mttRebuyObj.Active = mttTimerActive = false;
        Answer(PokerEvents.ReBuy, "bWantReBuy", bWantRebuy);
    }

    public void DoAddOn(bool bWantAddon)
    {
        // The card stays open and the flag stays set, so the same countdown goes on in the waiting
        // text that replaces the offer.
        View.ShowAddOnOffer(false);
        Answer(PokerEvents.AddOn, "bWantAddOn", bWantAddon);
    }

    /// <param name="remainTime">In milliseconds.</param>
    public void ReBuyTimer(double remainTime) =>
        CountPanel(reBuyCount, View.mttRebuyObj, remainTime / 1000, left => View.rebuyTimerTxt.Text = InSeconds(left));

    /// <param name="remainTime">In milliseconds.</param>
    public void AddOnTimer(double remainTime) => CountPanel(addOnCount, View.mttAddOnObj, remainTime / 1000, left =>
        (View.addonTimerTxt.Text, View.addonAltTimerTxt.Text) = (InSeconds(left), TimeText.Minutes(left)));

    /// <param name="remainTime">In milliseconds.</param>
    public void BreakTimer(double remainTime) =>
        CountPanel(breakCount, View.mttBreakObj, remainTime / 1000, left => View.breakTimerTxt.Text = InSeconds(left));

    static string InSeconds(double left) => $"({left:00} Sec.)";

    /// <summary>
    /// Handler gets no action here, so a successful reply changes nothing and a refused one is
    /// shown as an error.
    /// </summary>
    void Answer(string channel, string flag, bool isWanted) => this.RequestOnce(
        channel, new Json { [flag] = isWanted, ["iTableId"] = Prefs.TableId.Value }, Handler(TournamentLink.Title));
}
