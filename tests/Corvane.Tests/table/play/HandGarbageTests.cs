namespace Corvane.Tests;

/// <summary>What the client allocates while a hand is played and drawn, which sets how often the collector stops a frame.</summary>
public sealed class HandGarbageTests
{
    const int Hands = 10;
    const long MostBytesAHand = 2_500_000;

    [Fact]
    public void A_hand_at_a_full_table_in_a_large_window_makes_little_garbage()
    {
        // As a player runs it, without the debug log, which writes out every message. Failures still reach the log.
        using var game = Game.SignedInOnSandbox(arrange: game => game.Settings = game.Settings with { IsDebug = false });
        Log.Enabled = true;
        game.Engine.Viewport.Resize(1080, 1920);
        var session = TableSession.Join(game, "Marine Drive");
        game.Server.IsRecording = false;
        var random = new Random(3);
        long allocated = 0;

        // Only the client's frames count: the sandbox, which shares the thread, works while the clock is moved on.
        void Frame()
        {
            game.Device.Clock.Advance(TimeSpan.FromSeconds(Driver.FrameSeconds));
            var before = GC.GetAllocatedBytesForCurrentThread();
            game.Engine.Step(Driver.FrameSeconds);
            game.Buffer.Draw();
            allocated += GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first hands meet every picture, text and path once.
        session.PlayHands(3, random, runFrame: Frame);
        allocated = 0;
        session.PlayHands(Hands, random, runFrame: Frame);

        Assert.InRange(allocated / Hands, 0, MostBytesAHand);
    }
}
