namespace Corvane;

/// <summary>
/// The busy overlay. It hides itself after a time limit, so a reply that never comes cannot lock the player out.
/// </summary>
public sealed class Preloader : Singleton<Preloader>
{
    readonly PreloaderView view = new();

    /// <summary>Raised when the overlay goes, whether it was hidden or ran out of time.</summary>
    public event Action? Hidden;

    public bool isON { get; private set; }

    /// <summary>Shows the overlay, or keeps it shown, for <paramref name="HideAfter"/> seconds from now.</summary>
    public void Show(float HideAfter = 6)
    {
        InvokeAnew(Hide, HideAfter);
        if (!isON)
            view.IsShown = isON = true;
    }

    public void Hide()
    {
        if (!isON)
            return;
        CancelInvoke(Hide);
        view.IsShown = isON = false;
        Hidden?.Invoke();
    }

    protected override Node Build() => view.Build();
}
