namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    readonly List<(Func<bool> IsOpen, Action PutAway)> covers = [];

    /// <summary>The timer of the player's own turn while it waits for them to act; else null.</summary>
    protected abstract TurnTimer? WaitingTurn { get; }

    /// <summary>Whether a panel or anything modal lies over the controls of the player's turn.</summary>
    bool IsActionCovered =>
        Node.IsShown && (covers.Exists(static cover => cover.IsOpen()) || Engine.Input.IsModalShown);

    /// <summary>Names a panel or dialog that may lie over the player's controls, and how to put it away.</summary>
    protected void AddCover(Func<bool> isOpen, Action putAway) => covers.Add((isOpen, putAway));

    /// <summary>
    /// Puts away what lies over the table's actions, so that the player sees their turn begin and acts with one press.
    /// </summary>
    /// <remarks>Each of these can be opened again as it was; a timer behind them would run out unseen.</remarks>
    protected void UncoverActions()
    {
        foreach (var (_, putAway) in covers)
            putAway();
    }

    /// <summary>Keeps the player's turn in sight over whatever panel they open while it runs.</summary>
    void MountTurnReminder()
    {
        var reminder = Engine.Root.Spawn(new TurnReminder(() => WaitingTurn, () => IsActionCovered, UncoverActions));
        Life.OnEnd(reminder.Node.Destroy);
    }
}
