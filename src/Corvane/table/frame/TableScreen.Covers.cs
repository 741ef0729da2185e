namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    readonly List<(Func<bool> IsOpen, Action PutAway)> covers = [];

    /// <summary>The timer of the player's own turn while it waits for them to act; else null.</summary>
    protected abstract TurnTimer? WaitingTurn { get; }

    /// <summary>The menu, whose pages take the place of the whole table while they are shown.</summary>
    TableSideMenu sideMenu = null!;

    /// <summary>Whether a panel or anything modal lies over the controls of the player's turn, or a page in their place.</summary>
    bool IsActionCovered =>
        Node.IsShown ? covers.Exists(static cover => cover.IsOpen()) || Engine.Input.IsModalShown : sideMenu.ShowsPage;

    /// <summary>
    /// Names a panel or dialog that may lie over the player's controls, and how the player would put it away. The turn's
    /// beginning leaves it as it is, under the reminder of the turn, which puts it away when pressed.
    /// </summary>
    protected void AddCover(Func<bool> isOpen, Action putAway) => covers.Add((isOpen, putAway));

    void PutAwayCovers()
    {
        foreach (var (isOpen, putAway) in covers)
        {
            if (isOpen())
                putAway();
        }
    }

    /// <summary>Keeps the player's turn in sight over whatever panel or dialog lies over it while it runs.</summary>
    void MountTurnReminder()
    {
        var reminder = Engine.Root.Spawn(new TurnReminder(() => WaitingTurn, () => IsActionCovered, PutAwayCovers));
        Life.OnEnd(reminder.Node.Destroy);
    }
}
