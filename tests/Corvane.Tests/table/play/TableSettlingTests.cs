namespace Corvane.Tests;

/// <summary>
/// When the collector settles what lives into its oldest generation: behind each frame that opens a page, whose objects
/// then last as long as it does, and never while a hand is played, where two full collections would stop a frame.
/// </summary>
public sealed class TableSettlingTests
{
    [Fact]
    public void Each_page_on_the_way_to_a_table_settles_the_collector_once_and_playing_hands_there_never_does()
    {
        using var game = Game.SignedInOnSandbox();
        game.Engine.Viewport.Resize(1080, 1920);
        game.Buffer.DrawSettled();
        // Only the decisions are counted: the budget of young garbage is never reached, and nothing is collected.
        var (sweeps, scene, settled) = (new SweepSchedule(bytesBetweenSweeps: long.MaxValue), game.Engine.Scenes.Active, 0);
        game.Stepped += () =>
        {
            game.Buffer.Draw();
            var showedScene = game.Engine.Scenes.Active != scene;
            scene = game.Engine.Scenes.Active;
            if (sweeps.AfterFrame(0, showedScene, game.Engine.FrameDrawn) == Sweep.Settle)
                settled++;
        };

        // The list of cash tables, and then the table.
        var session = TableSession.Join(game, "Marine Drive");
        Assert.Equal(2, settled);

        settled = 0;
        session.PlayHands(3, new Random(4));
        Assert.Equal(0, settled);
    }
}
