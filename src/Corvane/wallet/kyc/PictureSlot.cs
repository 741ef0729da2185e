using Corvane.UI;

namespace Corvane;

/// <summary>The place for one side of a document: it invites a picture, shows it, and lets it be discarded.</summary>
public sealed class PictureSlot : Node
{
    readonly IMGLoader picture = new(radius: 10, fit: Fit.Contain);
    readonly Node defaultPic;

    public PictureSlot(string caption)
    {
        defaultPic = new Node(
            Kit.Dashes(Theme.Quiet.Faded(0.45f)),
            Kit.Column(
                12,
                Kit.IconTile(Glyph.ImagePlus, 88),
                Kit.Strong(caption).FontSize(32).Centered(),
                Kit.Caption("JPG or PNG").FontSize(26).Centered()).Justified(Align.Center));
        Pick = new Button { Name = caption, Fill = Theme.Bar, Radius = Theme.Corner }
            .Holding(defaultPic, picture.Node.Margined(14));
        Pick.StateChanged += () => Pick.ShowsState = Pick.Interactable;
        Cancel = Kit.IconButton(Glyph.X, "Discard " + caption, size: 72).At(Anchor.TopRight, -14, -14)
            .Filled(Theme.Scrim);
        this.Holding(Pick, Cancel).Tall(280).Revert();
    }

    public Button Pick { get; }

    public Button Cancel { get; }

    /// <summary>The picture that the player chose and has not discarded.</summary>
    public Sprite? Picked { get; private set; }

    public void Revert()
    {
        Show(null);
        (defaultPic.Active, Pick.Interactable) = (true, true);
    }

    public void Show(Sprite? chosen)
    {
        picture.LoadIcon(Picked = chosen);
        (defaultPic.Active, Cancel.Active) = (false, chosen is not null);
    }

    /// <summary>Shows the picture that the server holds, which cannot be changed.</summary>
    public void ShowStored(string url)
    {
        Show(null);
        picture.LoadIcon(url, true);
        Pick.Interactable = false;
    }
}
