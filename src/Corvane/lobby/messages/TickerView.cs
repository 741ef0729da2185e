namespace Corvane.UI;

/// <summary>A band through which one line of text passes from right to left. It is only there while the text moves.</summary>
sealed class TickerView
{
    const float From = 1500, To = -2000;

    // A label is cut to the width of its parent, so the line lies on a track far wider than the band.
    const float TrackWidth = 12_000;

    readonly Label announcementTxt = Kit.Detail().Colored(Theme.Text).At(Anchor.Left);

    public TickerView() => Band = new Box { Fill = Theme.Panel }.Inactive().Holding(
        Kit.Icon(Glyph.Megaphone, 40, Theme.Accent).At(Anchor.Left, Theme.Margin),
        new Node(new Node(announcementTxt).Sized(TrackWidth, 60).At(Anchor.Left)) { Clips = true }
            .Margined(new(Left: Theme.Margin + 58)));

    public Node Band { get; }

    public void Run(string text, float passSeconds, int passes)
    {
        (announcementTxt.Text, announcementTxt.Position) = (text.ReplaceLineEndings(" "), new Vector2(From, 0));
        Band.Active = true;

        // A line that is longer than the usual way goes further, so that its end is seen too.
        var end = new Vector2(Math.Min(To, -announcementTxt.Size.X), 0);
        announcementTxt.MoveTo(end, passSeconds).Eased(Ease.Linear).Looped(LoopKind.Restart, passes)
            .Then(() => Band.Active = false);
    }
}
