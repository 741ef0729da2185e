namespace Corvane.Bench;

/// <summary>Building the "Poker" scene with all its pages and first drawing it, as happens whenever a table is left.</summary>
sealed class SceneLoadMs() : Figure("scene_load_ms")
{
    public override double Measure()
    {
        using var game = Game.SignedIn();
        return Median(Enumerable.Range(0, 15).Select(_ =>
        {
            // Coming from the empty scene, nothing that is on the screen can be kept.
            LoadAndDraw(SceneName.Maintenance);
            return Time(() => LoadAndDraw(SceneName.Poker));
        }));

        void LoadAndDraw(string scene)
        {
            game.Engine.Scenes.Load(scene);
            game.Step();
            game.Buffer.Draw();
        }
    }
}
