namespace Corvane;

/// <summary>A page of the stack navigator, which opens and closes by its animator's "Open" and "Close" clips.</summary>
public class UIScreenBase : Component
{
    public string Name => Node.Name;

    public virtual void Open() => Node.Component<Animator>()?.SetTrigger("Open");

    public virtual void Close() => Node.Component<Animator>()?.SetTrigger("Close");
}

/// <summary>
/// A navigator that keeps a stack of animated pages, beside the <see cref="ScreenManager"/>'s single back links.
/// </summary>
public sealed class UIHandler : Component
{
    readonly Stack<UIScreenBase> stack = [];

    public static UIHandler Instance { get; private set; } = null!;

    /// <summary>Leaves the back key to someone else.</summary>
    public bool isRejectNativeBackAction { get; init; }

    public void OpenScreen(UIScreenBase uiscreen)
    {
        if (stack.TryPeek(out var top))
            top.Close();
        stack.Push(uiscreen);
        uiscreen.Open();
    }

    public void OpenScreenSingle(UIScreenBase uIScreen) => OpenScreenWithPrevious(uIScreen, uIScreen);

    /// <summary>Opens <paramref name="current"/>, with only <paramref name="previous"/> on the stack.</summary>
    public void OpenScreenWithPrevious(UIScreenBase previous, UIScreenBase current)
    {
        CloseAllScreen();
        stack.Push(previous);
        current.Open();
    }

    public void CloseScreen()
    {
        SoundManager.Instance.PlayButtonBack();
        if (stack.Count >= 2)
        {
            stack.Pop().Close();
            stack.Peek().Open();
        }
        else if (GS.Instance.gameState != EGameState.Table)
        {
            Notice.ConfirmExit();
        }
    }

    public void CloseAllScreen()
    {
        while (stack.TryPop(out var page))
            page.Close();
    }

    protected override void OnCreate() => Instance = this;

    protected override void OnDestroy() => Instance = Instance == this ? null! : Instance;

    protected override void OnBackPressed()
    {
        if (!isRejectNativeBackAction && Engine.Input.Modal is null)
            CloseScreen();
    }
}
