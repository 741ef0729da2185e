/*
 * Turns the player's clicks into actions sent to the server. Fold, check, call and all-in go out
 * at once; bet and raise first open the slider, whose value ChangeRaiseTxt captions and SendChosen
 * sends, while the quick bets skip the slider. All of them end in SendAction, which hides the
 * buttons before the reply is known and offers them again only if the server refuses and the same
 * turn is still open.
 */
namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    /// <summary>
    /// The one reply code that SendAction acts on; after any other it leaves the buttons as they
    /// are.
    /// </summary>
    const int Refused = 419;

    readonly UISliderStep sliderStep;

    // How far below its top the slider already counts as being there.
    decimal offset;

    Slider raiseSlider => View.Actions.Slider;

    (decimal Amount, bool IsAllIn) Chosen =>
        BetRules.Chosen(raiseSlider.Value, raiseSlider.Max, offset, Bottom.chips, isPotLimit: pokerType.Contains("PLO"));

    public void FoldUser()
    {
        View.Deck.HandFrame.Active = false;
        SendAction(PokerEvents.ActionFold, Body);
    }

    public void CheckUser() => SendAction(PokerEvents.ActionCheck, Body);

    public void CallUser() => SendAction(PokerEvents.ActionCall, Body);

    public void AllInUser() => SendAction(PokerEvents.ActionAllin, Body);

    public void ALLIN() => AllInUser();

    public void BetUser() => SendChosen(PokerEvents.ActionBet);

    public void RaiseUser() => SendChosen(PokerEvents.ActionRaise);

    /// <summary>A quick bet: so many times the bet to match (or the big blind), or with 0 the pot.</summary>
    public void SetRaiseChips(int raiseValue)
    {
        // With 3 and a highest bet of 40 this gives 120; on a street without bets and with a big
        // blind of 10 it gives 30.
        var amount = raiseValue == 0 ? PotValue : raiseValue * (maxPotValue != 0 ? maxPotValue : Prefs.BigBlind.Value);
        var channel = buttons.Right == TableMove.Raise ? PokerEvents.ActionRaise : PokerEvents.ActionBet;
        SendAction(channel, BodyWith("nAmount", amount));
    }

    public void ShowRaiseSlider() => ShowSlider(isRaise: true);

    public void ShowBetSlider() => ShowSlider(isRaise: false);

    /// <summary>Writes what the slider stands for on its label and on the confirm button.</summary>
    public void ChangeRaiseTxt()
    {
        var (panel, (amount, isAllIn)) = (View.Actions, Chosen);
        // With a maximum of 500 and an offset of 5, a value of 495 is already the top.
        var isAtTop = raiseSlider.Value >= raiseSlider.Max - offset;
        panel.raiseTxt.Text = amount > 1000 || isAtTop ? GS.AbbreviateNumber(amount) : GS.Shortest(amount);
        (panel.raiseBtn.Text, panel.betBtn.Text) = isAllIn ? ("ALL IN", "ALL IN") : ("RAISE", "BET");
    }

    void WireActions()
    {
        var panel = View.Actions;
        panel.Fold.OnClick(FoldUser);
        // The move is read at the click, so the button follows whatever it stands for at that
        // moment.
        panel.CheckOrCall.OnClick(() => Play(buttons.Middle));
        panel.BetOrRaise.OnClick(() => Play(buttons.Right));
        panel.Back.OnClick(HandBar.CloseRaiseBar);
        panel.x2Btn.OnClick(() => SetRaiseChips(2));
        panel.x3Btn.OnClick(() => SetRaiseChips(3));
        panel.potBtn.OnClick(() => SetRaiseChips(0));
        panel.raiseBtn.OnClick(RaiseUser);
        panel.betBtn.OnClick(BetUser);
        panel.Less.OnClick(() => sliderStep.Nudge(-1));
        panel.More.OnClick(() => sliderStep.Nudge(1));
        raiseSlider.With(sliderStep).Changed += _ => ChangeRaiseTxt();
    }

    void Play(TableMove move)
    {
        // A move without an entry gives null, and the click then does nothing.
        Action? operation = move switch
        {
            TableMove.Fold => FoldUser,
            TableMove.Check => CheckUser,
            TableMove.Call => CallUser,
            TableMove.AllIn => AllInUser,
            TableMove.Bet => ShowBetSlider,
            TableMove.Raise => ShowRaiseSlider,
            _ => null,
        };
        operation?.Invoke();
    }

    void ShowSlider(bool isRaise)
    {
        var panel = View.Actions;
        (panel.raiseBtn.Active, panel.betBtn.Active) = (isRaise, !isRaise);
        HandBar.OpenRaiseBar();
        // Each opening starts from the minimum; ChangeRaiseTxt below writes the captions without
        // relying on Changed.
        raiseSlider.SetQuietly(raiseSlider.Min);
        sliderStep.UpdateStep();
        ChangeRaiseTxt();
    }

    void SendChosen(string channel)
    {
        // An all-in goes out on its own channel and carries no amount.
        if (Chosen.IsAllIn)
            ALLIN();
        else
            SendAction(channel, BodyWith("nAmount", Chosen.Amount));
    }

    void SendAction(string channel, Json body)
    {
        // Only a damaged range, pot or blind can come to this, and what a server makes of it is anyone's guess.
        if (body["nAmount"].Decimal < 0)
            return;

        // Kept for the reply: by then ownTurn may be another object, and a late refusal must not
        // bring back the buttons for a turn that is over.
        var turn = ownTurn;
        playerActionBtns.Active = false;
        HidePreActions();
        if (channel is PokerEvents.ActionFold or PokerEvents.ActionBet)
            MyDebug.LOG($"{(channel == PokerEvents.ActionFold ? "Fold Object--->" : "Bet--")}{Envelope.Build(channel, body)}");
        this.Request(channel, body, reply =>
        {
            if (reply.Code != Refused)
                return;
            Notice.Show("Player Action", reply.Message);
            if (turn is null || !ReferenceEquals(turn, ownTurn))
                return;
            // Brings back the frame that FoldUser hid, unless there is no hand text to put in it.
            View.Deck.HandFrame.Active = cardDeck.handInfoTxt.Text != "";
            OfferActions();
        });
    }
}
