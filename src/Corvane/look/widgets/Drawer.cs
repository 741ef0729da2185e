namespace Corvane.Look;

/// <summary>A panel that slides in from the left. A tap beside it or the back key closes it.</summary>
public sealed class Drawer : Node
{
    const float SlideSeconds = 0.4f, HideSeconds = 0.42f;

    readonly Button backdrop = Kit.Backdrop();
    readonly Vector2 closed;
    TimedCall? hiding;

    public Drawer(float width, params IEnumerable<Node> content)
    {
        (IsModal, BlocksPointer, Active, closed) = (true, true, false, new Vector2(-width, 0));
        Panel = Kit.Screen(content).At(Anchor.LeftEdge, closed.X).Wide(width).Filled(Theme.Bar);
        backdrop.Alpha = 0;
        this.Holding(backdrop.OnClick(Close), Panel).With(new ClosesOnBack(Close));
    }

    public Stack Panel { get; }

    /// <summary>Whether it is out, or on its way out; not while it slides back.</summary>
    public bool IsOpen { get; private set; }

    /// <summary>One that begins with a title and a cross.</summary>
    public static Drawer Titled(string title, float width, params IEnumerable<Node> content)
    {
        var cross = Kit.CloseButton();
        var bar = Kit.Row(0, Kit.Title(title).Grown(), cross).Tall(Theme.BarHeight).Padded(new Edges(Theme.Margin, 0, 24, 0));
        var drawer = new Drawer(width, [bar, .. content]).Named(title);
        cross.OnClick(drawer.Close);
        return drawer;
    }

    public void Open()
    {
        hiding?.Cancel();
        Active = IsOpen = true;
        Slide(Vector2.Zero, 1);
    }

    public void Close()
    {
        if (!Active)
            return;
        IsOpen = false;
        hiding?.Cancel();
        hiding = Life.After(HideSeconds, () => Active = false);
        Slide(closed, 0);
    }

    /// <summary>Makes one of its buttons put it away at once, and then act.</summary>
    public Button Lead(Button button, Action act) => button.OnClick(() =>
    {
        Panel.StopTweens();
        backdrop.StopTweens();
        (Panel.Position, backdrop.Alpha, Active, IsOpen) = (closed, 0, false, false);
        act();
    });

    void Slide(Vector2 to, float shade)
    {
        Panel.MoveTo(to, SlideSeconds).Eased(Ease.OutCubic);
        backdrop.FadeTo(shade, SlideSeconds);
    }
}
