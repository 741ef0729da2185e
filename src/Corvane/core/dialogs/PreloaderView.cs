/*
 * Builds the scrim and its card panel once, then only switches that overlay on and off through
 * IsShown, so the node that Build returns can stay in place between uses.
 */
namespace Corvane;

/// <summary>What the busy overlay looks like.</summary>
sealed class PreloaderView
{
    readonly Node CardDeckAnim = CardShuffle.Build(116);
    readonly Node overlay;

    public PreloaderView() => overlay = Kit.Modal(
        new Box { Fill = Theme.Scrim, FillsWindow = true },
        new Box { Fill = Theme.Panel, Border = Theme.Line, Radius = 44 }.Sized(440, 380).Holding(
            CardDeckAnim.At(0, 36),
            Kit.Caption("Please wait").At(Anchor.Bottom, y: 44)));

    public bool IsShown
    {
        set => overlay.Active = value;
    }

    public Node Build() => new(overlay) { Name = "Preloader", Layer = Layers.Preloader };
}
