namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    readonly List<(Func<bool> IsOpen, Action PutAway, bool AsksThePlayer)> covers = [];

    /// <summary>The timer of the player's own turn while it waits for them to act; else null.</summary>
    protected abstract TurnTimer? WaitingTurn { get; }

    /// <summary>Whether a panel or anything modal lies over the controls of the player's turn.</summary>
    bool IsActionCovered =>
        Node.IsShown && (covers.Exists(static cover => cover.IsOpen()) || Engine.Input.IsModalShown);

    /// <summary>Names a panel or dialog that may lie over the player's controls, and how to put it away.</summary>
    /// <param name="asksThePlayer">
    /// Whether it waits for a choice of the player's, such as whether to leave the table: the turn's beginning leaves it
    /// for the player to answer, and only the reminder of the turn, pressed, puts it away.
    /// </param>
    protected void AddCover(Func<bool> isOpen, Action putAway, bool asksThePlayer = false) =>
        covers.Add((isOpen, putAway, asksThePlayer));

    /// <summary>
    /// Puts away the panels that lie over the table's actions, so that the player sees their turn begin and acts with one
    /// press. A question is left open, with the reminder of the turn over it.
    /// </summary>
    /// <remarks>Each of these can be opened again as it was; a timer behind them would run out unseen.</remarks>
    protected void UncoverActions() => PutAwayCovers(questionsToo: false);

    void PutAwayCovers(bool questionsToo)
    {
        foreach (var (isOpen, putAway, asksThePlayer) in covers)
        {
            if ((questionsToo || !asksThePlayer) && isOpen())
                putAway();
        }
    }

    /// <summary>Keeps the player's turn in sight over whatever panel or question lies over it while it runs.</summary>
    void MountTurnReminder()
    {
        var reminder = Engine.Root.Spawn(
            new TurnReminder(() => WaitingTurn, () => IsActionCovered, () => PutAwayCovers(questionsToo: true)));
        Life.OnEnd(reminder.Node.Destroy);
    }
}
