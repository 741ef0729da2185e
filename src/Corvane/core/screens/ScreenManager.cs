namespace Corvane;

/// <summary>Shows one of a scene's pages at a time, remembers where each was opened from, and handles the back key.</summary>
public sealed class ScreenManager(ScreenType initScreen, IReadOnlyList<BaseScreen> pages) : Component
{
    const float ActivationSeconds = 0.15f;

    /// <summary>The manager of the scene that was loaded last.</summary>
    public static ScreenManager ins { get; private set; } = null!;

    public IReadOnlyList<BaseScreen> ScreenObjects => pages;

    /// <summary>The page that is shown, or about to be.</summary>
    public BaseScreen? CurrentScreen { get; private set; }

    /// <summary>Holds the pages. A table switches its <see cref="Node.Visible"/> off, and its own canvas's on.</summary>
    public Node rootCanvas { get; } = new() { Name = "Pages" };

    public Node TableCanvas { get; init; } = new();

    public Node chineseTableCanvas { get; init; } = new();

    /// <summary>The scene's page of a kind.</summary>
    public T Page<T>() where T : BaseScreen => pages.OfType<T>().First();

    /// <param name="isBack">Leaves the target's own way back as it is.</param>
    public void Switch(ScreenType screenType, bool isBack = false)
    {
        if (CurrentScreen?.screen == screenType)
            return;

        var previous = CurrentScreen?.screen ?? screenType;
        CancelInvoke(Activate);
        CurrentScreen?.Disappear();
        if (pages.FirstOrDefault(page => page.screen == screenType) is not { } next)
            return;

        CurrentScreen = next;
        Invoke(Activate, ActivationSeconds);
        if (!isBack)
            next.lastScreen = previous;
    }

    public void showLobbyUI() => Switch(ScreenType.LobbyScreen);

    public void CommingSoon() => Notice.Show("Feature", "Coming Soon!");

    public void CloseAllScreen()
    {
        CancelInvoke(Activate);
        CurrentScreen?.OnDeactivate();
        CurrentScreen = null;
    }

    protected override Node Build()
    {
        TableCanvas.Visible = chineseTableCanvas.Visible = false;
        var canvases = new Node(rootCanvas, TableCanvas, chineseTableCanvas);
        foreach (var page in pages)
        {
            var node = InputfieldSlideScreen.FitTo(page.Node.Named(page.screen.ToString()));
            (page.LiesOverTables ? canvases : rootCanvas).Add(node);
        }
        return canvases.With(new SafeArea());
    }

    protected override void OnCreate()
    {
        ins = this;

        // Before any page starts, so that one that shows the overlay for its first request keeps it.
        Preloader.Instance.Hide();
    }

    protected override void OnStart()
    {
        CurrentScreen = pages.FirstOrDefault(page => page.screen == initScreen);
        CurrentScreen?.lastScreen = initScreen;
        foreach (var page in pages)
            page.Node.Visible = page == CurrentScreen;
    }

    protected override void OnBackReleased()
    {
        if (CurrentScreen is not { EnableEscape: true } page || !rootCanvas.IsShown || Engine.Input.Modal is not null)
            return;
        if (page.screen is ScreenType.LobbyScreen or ScreenType.LoginScreen)
        {
            Notice.ConfirmExit();
            return;
        }

        Log.Info($"switch-{page.Node}");
        Log.Info($"switch{page.lastScreen}");
        page.OnBack();
    }

    void Activate() => CurrentScreen?.Appear();
}
