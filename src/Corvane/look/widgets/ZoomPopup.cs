namespace Corvane.Look;

/// <summary>A modal card with a title and a cross, which grows out of the centre of its page and shrinks back into it.</summary>
public sealed class ZoomPopup
{
    readonly Button backdrop = Kit.Backdrop();
    readonly Button close = Kit.CloseButton().Aligned(Align.Start);

    public ZoomPopup(Node title, params IEnumerable<Node> content)
    {
        PopupsContent = Kit.DialogCard([Kit.Row(Theme.Gap, title.Grown(), close), .. content]).Padded(Theme.Margin).Wide(984);
        PopupsContent.Fill = Theme.Bar;
        Node = Kit.Modal(backdrop, PopupsContent);
    }

    public Node Node { get; }

    /// <summary>The card, which is the part that is animated.</summary>
    public Stack PopupsContent { get; }

    /// <summary>Shows or hides it at once, and drops a movement that is under way.</summary>
    public bool IsOpen
    {
        get => Node.Active;
        set
        {
            PopupsContent.StopTweens();
            (PopupsContent.Scale, Node.Active) = (Vector2.One, value);
        }
    }

    /// <summary>What the cross, a tap outside and the back key do.</summary>
    public void OnDismiss(Action dismiss)
    {
        close.OnClick(dismiss);
        backdrop.OnClick(dismiss);
        Node.With(new ClosesOnBack(dismiss));
    }

    public void Grow(float seconds)
    {
        IsOpen = true;
        PopupsContent.Scale = Vector2.Zero;
        PopupsContent.ScaleTo(1, seconds).Eased(Ease.OutCubic);
    }

    public void Shrink(float seconds, Action then) => PopupsContent.ScaleTo(0, seconds).Then(then);
}
