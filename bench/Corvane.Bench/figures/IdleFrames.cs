namespace Corvane.Bench;

/// <summary>How many frames are drawn in five seconds on the sign-in page while nobody touches it.</summary>
sealed class IdleFrames() : Figure("idle_frames")
{
    // Long enough for everything that announces the page to have come to rest.
    const double SettlingSeconds = 3;

    public override double Measure()
    {
        using var game = Game.SignedOut();
        FramesDrawn(game, SettlingSeconds);
        return FramesDrawn(game, seconds: 5);
    }

    static int FramesDrawn(Game game, double seconds) => Enumerable.Range(0, (int)(seconds / Driver.FrameSeconds)).Count(_ =>
    {
        game.Step();
        return game.Buffer.Draw();
    });
}
