using Corvane.UI;

namespace Corvane;

/// <summary>
/// Builds and throws away the "Poker" scene, a piece a frame, while the splash has nothing to do. Most of what a first load
/// costs is paid only once in a run: loading types, binding code, opening fonts and drawing the shared art. The art is
/// kept for as long as copies that nothing shows are, ten seconds, so a lobby first reached after a long sign-in draws
/// it afresh.
/// </summary>
/// <remarks>The pieces never join the scene, so none of their hooks runs: they send nothing and claim nothing.</remarks>
public sealed class Rehearsal : Component
{
    protected override void OnStart() => Run().Forget();

    async Task Run()
    {
        foreach (var piece in PokerScene.Pieces())
        {
            var node = piece.Node;
            await Life.NextFrame();
            if (piece is Lobby)
                await Engine.DrawUnseen(node);
            node.Destroy();
        }

        Node.Destroy();
    }
}
