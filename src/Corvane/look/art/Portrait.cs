namespace Corvane.Look;

/// <summary>A player's round picture, over a plain figure that shows until the picture is there.</summary>
public sealed class Portrait : Node
{
    static readonly Sprite Nobody = new(100, 100, (sketch, area) =>
    {
        sketch.Fill(Shape.Oval(area), Brush.Linear(Color.Hex(0x46566E), Color.Hex(0x2A3547), 160));
        sketch.Glyph(Theme.IconFamily, (int)Glyph.User, area.Center, 54, Theme.Soft);
    });

    public Portrait(float size)
    {
        (Width, Height) = (size, size);
        Placeholder = Add(new Picture(Nobody));
        Picture = Add(new Picture { Fit = Fit.Cover, Radius = Theme.Round });
    }

    public Picture Placeholder { get; }

    public Picture Picture { get; }
}
