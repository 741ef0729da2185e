namespace Corvane.UI;

/// <summary>A band through which one line of text passes from right to left. It is only there while the text moves.</summary>
sealed class TickerView
{
    // A label is cut to the width of its parent, so the line lies on a track far wider than the band.
    const float TrackWidth = 12_000;
    const float TrackLeft = Theme.Margin + 58;

    readonly Label announcementTxt = Kit.Detail().Colored(Theme.Text).At(Anchor.Left);

    public TickerView() => Band = new Box { Fill = Theme.Panel }.Inactive().Holding(
        Kit.Icon(Glyph.Megaphone, 40, Theme.Accent).At(Anchor.Left, Theme.Margin),
        new Node(new Node(announcementTxt).Sized(TrackWidth, 60).At(Anchor.Left)) { Clips = true }
            .Margined(new(Left: TrackLeft)));

    public Node Band { get; }

    /// <summary>What stands in the band's place between announcements, hidden while a line runs over it.</summary>
    public Node? Standing { get; set; }

    public void Run(string text, float passSeconds, int passes)
    {
        (announcementTxt.Text, Band.Active) = (text.ReplaceLineEndings(" "), true);
        Show(standing: false);

        // A pass begins as the line's head enters and ends as its tail leaves, so the band never stands empty.
        announcementTxt.Position = new Vector2(Band.Size.X - TrackLeft, 0);
        var end = new Vector2(-announcementTxt.Size.X, 0);
        announcementTxt.MoveTo(end, passSeconds).Eased(Ease.Linear).Looped(LoopKind.Restart, passes)
            .Then(() =>
            {
                Band.Active = false;
                Show(standing: true);
            });
    }

    void Show(bool standing)
    {
        if (Standing is not null)
            Standing.Visible = standing;
    }
}
