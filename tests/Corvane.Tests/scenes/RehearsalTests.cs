/*
 * Spawns a Rehearsal, lets it end by itself, and compares texts, component count and pending work
 * with what they were before, besides checking that no request was sent.
 */
namespace Corvane.Tests;

public sealed class RehearsalTests
{
    [Fact]
    public void The_rehearsal_shows_nothing_sends_nothing_and_leaves_nothing_running()
    {
        using var game = Game.Launched(game => game.Settings = game.Settings with { IsAllowChooseServer = true });
        game.Wait(1);
        // Taken after a second of running and before the spawn, as the baseline for the
        // comparison.
        var (texts, components, pending) = (game.Texts, game.Engine.ComponentCount, game.Engine.PendingCount);

        var rehearsal = game.Engine.Root.Spawn(new Rehearsal());
        game.WaitUntil(() => !rehearsal.IsAlive, seconds: 3);

        Assert.Equal(texts, game.Texts);
        Assert.Equal((components, pending), (game.Engine.ComponentCount, game.Engine.PendingCount));
        Assert.Empty(game.Server.Requests);
    }
}
