namespace Corvane.Gameplay;

public sealed partial class Player
{
    public string lastAction { get; private set; } = "";

    /// <summary>Picks up the cards and the running timer of a player who has been moved here.</summary>
    public void refreshPlayer(bool canShowCard)
    {
        if (canShowCard)
            ShowHoleCards();
        if (Timer.currentTime != 0)
            Timer.Resume();
    }

    /// <summary>
    /// Shows an action with its sound, and folds the seat if that is what it was. An empty text hides the label.
    /// </summary>
    public void SetAction(string playerAction)
    {
        HideAction();
        if (playerAction == "")
            return;
        lastAction = playerAction;
        var action = playerAction.ToLowerInvariant();
        if (action == "fold")
            Fold();
        View.allInParticle.Active |= action == "all in";
        if (SoundOf(action) is { } sound)
            TableSoundManager.Instance.PlaySound(sound);

        if (action == "sb")
            Invoke(ShowLastAction, 0.5);
        else
            ShowLastAction();
    }

    /// <summary>Starts a street. A seat that has folded or is all in will not act again, so it keeps its label.</summary>
    public void ResetAction()
    {
        currentRoundBet = 0;
        if (!isFold && !View.allInParticle.Active)
            HideAction();
    }

    public void HideAction()
    {
        CancelInvoke(ShowLastAction);
        playerActionObj.Active = false;
    }

    static TableSound? SoundOf(string action) => action switch
    {
        "fold" => TableSound.CardFlip,
        "check" or "call" => TableSound.Check,
        "bet" or "raise" => TableSound.Bet,
        "all in" => TableSound.AllIn,
        _ => null,
    };

    void ShowLastAction() => View.Plate.ShowAction(lastAction);

    void OnTurnStarted()
    {
        if (IsMe)
            table.playerActionBtns.Active = true;
    }

    void OnTurnStopped()
    {
        if (IsMe)
            table.playerActionBtns.Active = false;
    }
}
