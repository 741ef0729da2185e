using Corvane.Gameplay;
using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Tests.Soaking;

/// <summary>What a <see cref="RoughVisit"/> needs to know of one kind of game: how it is joined, played and checked.</summary>
abstract class Sitting(Game game, Random random)
{
    /// <summary>The table on the screen, if there is one.</summary>
    public TableScreen? Shown => Candidates.FirstOrDefault(table => table is { Node.IsShown: true });

    /// <summary>The server's table, while the player is at one.</summary>
    public Table? Table => game.ServerTable;

    /// <summary>The player as the server has them.</summary>
    public Sandbox.Player? Me => Table?.PlayerOf(game.Account);

    /// <summary>Whether the player has nothing left to play for.</summary>
    public virtual bool IsOver => false;

    /// <summary>Whether the server waits for the player.</summary>
    public abstract bool IsDue { get; }

    /// <summary>Whether the screen lets the player act.</summary>
    public abstract bool IsOffered { get; }

    /// <summary>Whether the table asks for its state by itself when the window is restored.</summary>
    public virtual bool RefreshesOnResume => true;

    /// <summary>The hand and the street that the server is at. A decision holds for no other.</summary>
    public abstract string Street { get; }

    protected Game Game => game;

    protected Random Random => random;

    protected abstract IEnumerable<TableScreen?> Candidates { get; }

    public abstract void Join();

    /// <summary>Plays the turn that the screen offers, whatever the server thinks.</summary>
    public abstract void Act();

    /// <summary>Fails unless the screen shows what the server knows.</summary>
    public abstract void Compare();

    /// <summary>Perhaps decides the coming turn in advance; true if it did.</summary>
    public virtual bool TryArm() => false;

    /// <summary>Buys the chips that are on offer; true if that sent a request.</summary>
    public virtual bool TryBuy()
    {
        if (Shown is null || !ScreenManager.ins.Page<TopupUI>().Node.IsShown || random.Next(10) != 0)
            return false;
        if (game.CanTap("Top-up amount"))
            game.Slide("Top-up amount", 0.4f);
        if (!game.CanTap("Add Chips"))
            return false;
        game.Tap("Add Chips");
        return true;
    }

    protected bool CanReach(Control control) =>
        control is { IsShown: true, Interactable: true } && game.Engine.Input.ControlAt(control.WorldCenter) == control;

    protected T AnyOf<T>(IReadOnlyList<T> choices) => choices[random.Next(choices.Count)];
}
