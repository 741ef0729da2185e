using SkiaSharp;

namespace Corvane.Stage;

/// <summary>How a sprite meets a rectangle of another shape.</summary>
public enum Fit { Stretch, Contain, Cover }

/// <summary>The way in which a picture that shows only in part grows to the whole.</summary>
public enum FillMethod { None, Horizontal, Vertical, Radial }

/// <summary>The side from which a picture fills.</summary>
public enum FillOrigin { Left, Bottom, Right, Top }

/// <summary>Shows a sprite, tinted or filled in part. Without a size it takes the sprite's.</summary>
public class Picture(Sprite? sprite = null) : Node
{
    public Sprite? Sprite { get; set => SetLayout(ref field, value); } = sprite;

    public Fit Fit { get; set => SetLook(ref field, value); } = Fit.Contain;

    /// <summary>Rounds the corners; anything beyond half the shorter side gives a disc.</summary>
    public float Radius { get; set => SetLook(ref field, value); }

    /// <summary>Multiplies the sprite's colours.</summary>
    public Color Tint { get; set => SetLook(ref field, value); } = Color.White;

    public bool IsGrey { get; set => SetLook(ref field, value); }

    public FillMethod FillMethod { get; set => SetLook(ref field, value); }

    public FillOrigin FillOrigin { get; set => SetLook(ref field, value); }

    public bool FillClockwise { get; set => SetLook(ref field, value); } = true;

    /// <summary>How much of it shows, 0 to 1, under a <see cref="FillMethod"/>.</summary>
    public float FillAmount { get; set => SetLook(ref field, float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1)); } = 1;

    internal override bool Paints => Sprite is not null && (FillMethod == FillMethod.None || FillAmount > 0);

    internal override float Overflow => Sprite?.BleedAt(Frame.Size) ?? 0;

    internal override void Paint(in PaintPass pass)
    {
        var area = new Rect(Frame.Size);
        if (FillMethod != FillMethod.None && FillAmount < 1)
            new Sketch(pass.Canvas).Clip(FilledPart(area));

        var faded = pass with { Opacity = pass.Opacity * Tint.A / 255 };
        Sprite!.Draw(faded, area, Fit, Radius, Tone);
    }

    internal override void RenewPixels(float rasterScale) => Sprite?.RenewCopy(Frame.Size, rasterScale, Fit, Radius, Tone);

    // The tint's opacity fades the copy as it is shown, so one copy serves every opacity.
    Tone Tone => new(Tint with { A = 255 }, IsGrey);

    protected override Vector2 MeasureContent(float maxWidth) => Sprite switch
    {
        null => base.MeasureContent(maxWidth),
        _ when Height is { } height => Sprite.Size * height / Sprite.Size.Y,
        _ => Sprite.Size * (Width ?? Math.Min(Sprite.Size.X, maxWidth)) / Sprite.Size.X,
    };

    Shape FilledPart(Rect area)
    {
        var rest = area.Size * (1 - FillAmount);
        var start = FillOrigin switch { FillOrigin.Top => 0, FillOrigin.Right => 90, FillOrigin.Bottom => 180, _ => 270 };
        return FillMethod switch
        {
            FillMethod.Radial => Shape.Wedge(area.Center, area.Size.Length(), start, FillAmount * (FillClockwise ? 360 : -360)),
            FillMethod.Horizontal =>
                Shape.Round(area.Inset(FillOrigin == FillOrigin.Right ? new(Left: rest.X) : new(Right: rest.X))),
            _ => Shape.Round(area.Inset(FillOrigin == FillOrigin.Top ? new(Bottom: rest.Y) : new(Top: rest.Y))),
        };
    }
}
