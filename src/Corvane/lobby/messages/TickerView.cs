namespace Corvane.UI;

/// <summary>A band through which one line of text passes from right to left. It is only there while the text moves.</summary>
sealed class TickerView
{
    const float From = 1500, To = -2000;

    readonly Label announcementTxt = Kit.Detail().Colored(Theme.Text).At(Anchor.Left);

    public TickerView() => Band = new Box { Fill = Theme.Panel }.Inactive().Holding(
        Kit.Icon(Glyph.Megaphone, 40, Theme.Accent).At(Anchor.Left, Theme.Margin),
        new Node(announcementTxt) { Clips = true }.Margined(new(Left: Theme.Margin + 58)));

    public Node Band { get; }

    public void Run(string text, float passSeconds, int passes)
    {
        (announcementTxt.Text, announcementTxt.Position, Band.Active) = (text.ReplaceLineEndings(" "), new Vector2(From, 0), true);

        // A line that is longer than the usual way goes further, so that its end is seen too.
        var end = new Vector2(Math.Min(To, -announcementTxt.Size.X), 0);
        announcementTxt.MoveTo(end, passSeconds).Eased(Ease.Linear).Looped(LoopKind.Restart, passes)
            .Then(() => Band.Active = false);
    }
}
