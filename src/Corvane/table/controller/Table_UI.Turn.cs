namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    // The wait before the buttons of a turn with a slider appear.
    const float SliderSetUpSeconds = 0.5f;

    Player? actingSeat;

    // The player's own turn, until it is over; and when the server announced it.
    TurnOffer? ownTurn;
    double ownTurnSince;
    (TableMove Middle, TableMove Right) buttons;

    /// <summary>The action panel.</summary>
    public ActionPanel playerActionBtns => View.Actions;

    protected override TurnTimer? WaitingTurn => playerActionBtns.Active && Bottom.IsMe ? Bottom.Timer : null;

    /// <summary>Holds the delayed steps of the present turn.</summary>
    Lifetime Turn => field ??= Life.Branch();

    public void PlayerTurnResponse(Json pData)
    {
        if (!IsOurs(pData, "ResPlayerTurn Response-->"))
            return;
        var data = pData.Data;
        var turn = TurnOffer.From(data);

        // A refresh repeats the turn. Buttons that are still right stay, or a click on them would be lost.
        var isRepeat = playerActionBtns.Active && SeatOf(data) is { IsMe: true } && ownTurn?.OffersSameAs(turn) == true;
        if (!isRepeat)
            CloseTurn();
        actingSeat = SeatOf(data);
        actingSeat?.SetChips(data["nBalance"].Decimal);
        if (isRepeat)
            ResumeOwnTurn(turn);
        else if (isRejoin)
            Turn.After(1, Begin);
        else
            Begin();

        // The wait is for the first turn only, even if a second overtakes it.
        isRejoin &= awaitsSnapshot || IsInvoking(RefreshTable);

        void Begin() => Log.Guard(() => BeginTurn(data), "Exception->");
    }

    void BeginTurn(Json data)
    {
        if ((actingSeat = SeatOf(data)) is not { } seat)
        {
            AskWhoIsMissing();
            return;
        }

        var turn = TurnOffer.From(data);
        DisarmIfOutbid(turn);
        if (seat.IsMe)
        {
            foreach (var action in data["aAction"].Items)
                MyDebug.LOG($"Action->{action.Text}");
            BeginOwnTurn(turn);
            return;
        }

        ShowStatus($"{seat.username} to act");
        OfferPreActions(turn);
        seat.StartTurnProgress(turn.TotalMilliseconds, turn.MillisecondsLeft);
    }

    void AskWhoIsMissing()
    {
        if (!Node.IsShown)
            return;
        Preloader.Instance.Show();
        Seating.After(0.5, RefreshTable);
    }

    void BeginOwnTurn(TurnOffer turn)
    {
        (ownTurn, ownTurnSince) = (turn, Engine.Time);
        var armed = turn.Resolve(currentSelected?.Text ?? "");
        HidePreActions();
        ShowStatus();
        if (armed == TableMove.Fold)
            MyDebug.LogRed("auto fold");
        if (armed != TableMove.None)
        {
            Play(armed);
            return;
        }

        Turn.After(turn.Buttons().Right is TableMove.Bet or TableMove.Raise ? SliderSetUpSeconds : 0, OfferActions);
    }

    void ResumeOwnTurn(TurnOffer turn)
    {
        (ownTurn, ownTurnSince) = (turn, Engine.Time);
        OfferQuickBets(turn);
        Bottom.StartTurnProgress(turn.TotalMilliseconds, turn.MillisecondsLeft);
    }

    /// <summary>Shows the buttons of the player's turn, and runs their timer for what is left of it.</summary>
    void OfferActions()
    {
        if (ownTurn is not { } turn)
            return;
        var panel = playerActionBtns;
        HandBar.CloseRaiseBar();
        buttons = turn.Buttons();
        Caption(panel.CheckOrCall, buttons.Middle);
        Caption(panel.BetOrRaise, buttons.Right);

        raiseSlider.SetRange(turn.Min, turn.Max);
        sliderStep.SetSlider(turn.Step);
        offset = Math.Truncate(turn.Step);
        OfferQuickBets(turn);

        var waited = (float)(Engine.Time - ownTurnSince) * 1000;
        Bottom.StartTurnProgress(turn.TotalMilliseconds, turn.MillisecondsLeft - waited);

        void Caption(Button button, TableMove move) => (button.Active, button.Text) = (move != TableMove.None, move switch
        {
            TableMove.Call => "CALL " + GS.AbbreviateNumber(turn.ToCall),
            TableMove.Check => "CHECK",
            TableMove.Bet => "BET",
            TableMove.Raise => "RAISE",
            _ => "ALL IN",
        });
    }

    void OfferQuickBets(TurnOffer turn)
    {
        var panel = playerActionBtns;
        panel.x2Btn.Active = Bottom.chips >= 2 * maxPotValue;
        panel.x3Btn.Active = Bottom.chips >= 3 * maxPotValue;
        panel.potBtn.Active = PotValue <= Bottom.chips;

        // Bets still in front of the players are not in the pot, which before the flop is too small to be a raise.
        panel.potBtn.Interactable = PotValue > 0 && PotValue >= turn.Min;
    }

    /// <summary>The turn is over: its timer, its buttons and its delayed steps go.</summary>
    void CloseTurn()
    {
        Turn.Cancel();
        (actingSeat, ownTurn, playerActionBtns.Active) = (null, null, false);
        foreach (var seat in cardDeck.PlayPlayers)
            seat.StopTurnProgress();
    }

    /// <summary>The turn is over, and so is the player's part in the hand.</summary>
    void EndTurn()
    {
        CloseTurn();
        HidePreActions();
    }
}
