namespace Corvane;

/// <summary>The names by which scenes are loaded.</summary>
public static class SceneName
{
    public const string Splash = "Splash", Login = "Login", Poker = "Poker", Maintenance = "MMode";
}

/// <summary>The client's entry point.</summary>
public static class CorvaneApp
{
    /// <summary>Sets the client up on an engine; the splash appears in its next frame.</summary>
    public static void Start(Engine engine, ClientSettings settings, OutsideServices? services = null)
    {
        services ??= new();
        Log.Mask = Secrets.Mask;
        Theme.Install(engine);
        engine.Scenes.Register(SceneName.Splash, () => SplashScene.Build(settings, services));
        engine.Scenes.Register(SceneName.Login, () => LoginScene.Build(services));
        engine.Scenes.Register(SceneName.Poker, PokerScene.Build);
        engine.Scenes.Register(SceneName.Maintenance, MaintenanceScene.Build);
        engine.Scenes.Load(SceneName.Splash);
    }
}
