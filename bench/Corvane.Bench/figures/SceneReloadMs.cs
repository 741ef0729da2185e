namespace Corvane.Bench;

/// <summary>Building and drawing the "Poker" scene again, its code and art warm, as whenever a table is left.</summary>
sealed class SceneReloadMs() : Figure("scene_reload_ms")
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
