namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    const string CheckCaption = "Check", AllInCaption = "All In";

    // The call of the turn for which the variable toggle was last set up; null if that was a check.
    decimal? offeredAtCall;

    // What the variable toggle's caption says that it will cost.
    decimal offeredCost;

    /// <summary>The pre-action toggles.</summary>
    public PreActionBar autoToggleBtn => View.PreActions;

    /// <summary>The pre-action that is armed, if any.</summary>
    public Toggle? currentSelected => autoToggleBtn.Group.Selected;

    decimal CostOfCalling => maxPotValue - Bottom.currentRoundBet;

    void OfferPreActions(TurnOffer turn)
    {
        if (Bottom is not { IsMe: true, isFold: false, isActive: true, chips: > 0 } me)
        {
            HidePreActions();
            return;
        }

        autoToggleBtn.Active = CostOfCalling > 0 || !me.playerActionObj.Active;
        if (turn.ToCall >= me.chips + me.currentRoundBet)
            OfferVariable(AllInCaption, turn.ToCall);
        else if (turn.Allows("call") && CostOfCalling > 0)
            OfferVariable("Call " + GS.AbbreviateNumber(CostOfCalling), turn.ToCall);
        else if (turn.Allows("call") || turn.Allows("check"))
            OfferVariable(CheckCaption, null);
    }

    void OfferVariable(string caption, decimal? atCall)
    {
        // The player agreed to what the caption said when they armed it.
        var toggle = autoToggleBtn.Variable;
        toggle.IsOn &= toggle.Text == caption;
        (toggle.Text, offeredAtCall, offeredCost) = (caption, atCall, CostOfCalling);
    }

    void DisarmIfOutbid(TurnOffer turn)
    {
        if (currentSelected is not { } armed || !turn.Allows("call"))
            return;
        var costsMore = armed == autoToggleBtn.Variable && armed.Text != AllInCaption && CostOfCalling > offeredCost;
        if (armed.Text == CheckCaption || turn.ToCall > offeredAtCall || costsMore)
            Disarm();
    }

    void Disarm() => currentSelected?.IsOn = false;

    void HidePreActions()
    {
        Disarm();
        autoToggleBtn.Active = false;
    }
}
