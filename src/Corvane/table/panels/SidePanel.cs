namespace Corvane.Gameplay;

/// <summary>A titled panel that slides in from the left. Its cross, a tap beside it or the back key closes it.</summary>
public sealed class SidePanel : Node
{
    const float SlideSeconds = 0.4f, HideSeconds = 0.42f;

    readonly Button backdrop = Kit.Backdrop();
    readonly Stack panel;
    readonly Vector2 closed;
    TimedCall? hiding;

    public SidePanel(string title, float width, params IEnumerable<Node> content)
    {
        (Name, IsModal, BlocksPointer, Active, closed) = (title, true, true, false, new Vector2(-width, 0));
        var bar = Kit.Row(0, Kit.Title(title).Grown(), Kit.IconButton(Glyph.X, "Close").OnClick(Close))
            .Tall(Theme.BarHeight).Padded(new Edges(Theme.Margin, 0, 24, 0));
        panel = Kit.Screen([bar, .. content]).At(Anchor.LeftEdge, closed.X).Wide(width).Set(self => self.Fill = Theme.Bar);
        backdrop.Alpha = 0;
        this.Holding(backdrop.OnClick(Close), panel).With(new ClosesOnBack(Close));
    }

    public void Open()
    {
        hiding?.Cancel();
        Active = true;
        Slide(Vector2.Zero, 1);
    }

    public void Close()
    {
        hiding?.Cancel();
        hiding = Life.After(HideSeconds, () => Active = false);
        Slide(closed, 0);
    }

    /// <summary>Goes at once, to make way for something else.</summary>
    public void Dismiss()
    {
        Close();
        Active = false;
    }

    void Slide(Vector2 to, float shade)
    {
        panel.MoveTo(to, SlideSeconds).Eased(Ease.OutCubic);
        backdrop.FadeTo(shade, SlideSeconds);
    }
}
