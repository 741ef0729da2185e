namespace Corvane;

/// <summary>The "Login" scene: signing in, registering, and resetting a password.</summary>
static class LoginScene
{
    public static IEnumerable<Node> Build()
    {
        yield return new UIHandler { isRejectNativeBackAction = true };
        yield return new ScreenManager(ScreenType.LoginScreen, Pages());
    }

    static BaseScreen[] Pages() =>
    [
    ];
}
