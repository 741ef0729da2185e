/*
 * Holds the overlay that covers the game during an update, and exposes it as three write-only
 * properties. VersionUpdater decides what they say and when; the view keeps no download state of
 * its own, and hiding it leaves the text and the bar as they were.
 */
namespace Corvane;

/// <summary>What the download of an update looks like.</summary>
sealed class UpdateView
{
    readonly Label downloadText = Kit.Strong().Colored(Theme.Accent).Centered().Wrapping(3);
    readonly ProgressBar bar = new ProgressBar().Tall(16);
    readonly Node cardShuffle = CardShuffle.Build(170);
    readonly Node overlay;

    public UpdateView() => overlay = Kit.Modal(
        new Box { Fill = Theme.Background },
        Brand.Wordmark(52).At(Anchor.Top, y: -110),
        Kit.Column(
            Theme.WideGap,
            cardShuffle.Aligned(Align.Center),
            Kit.Title("Updating Corvane").FontSize(64).Centered(),
            Kit.Paragraph("Please keep the game open until this is done.").Colored(Theme.Quiet).Centered(),
            bar.Margined(new(Top: 40)),
            downloadText).Wide(800).At(0, 60));

    public bool IsShown
    {
        set => overlay.Active = value;
    }

    public string Status
    {
        set => downloadText.Text = value;
    }

    /// <summary>
    /// Takes a share of one, not a percentage: 0.5 is half.
    /// </summary>
    public float Progress
    {
        set => bar.Value = value;
    }

    public Node Build() => new(overlay) { Name = "VersionUpdater", Layer = Layers.Update };
}
