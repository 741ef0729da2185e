namespace Corvane.Tests;

/// <summary>A family of tests, each of which has a game of its own.</summary>
public abstract class GameTest(Game game) : IDisposable
{
    protected Game Game => game;

    public void Dispose()
    {
        game.Dispose();
        GC.SuppressFinalize(this);
    }
}
