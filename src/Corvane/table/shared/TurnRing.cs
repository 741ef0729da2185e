namespace Corvane.Gameplay;

/// <summary>The ring round a portrait that fills while its player is to act. It is inactive between turns.</summary>
public sealed class TurnRing : Node
{
    const float Side = 148, Thickness = 11, Radius = (Side - Thickness) / 2;

    static readonly Color Red = Color.Hex(0xFF3B4E);
    static readonly (Sprite Glow, Sprite Bar) Calm = Art(Theme.Gold), Urgent = Art(Red);

    readonly Picture progressGlitterImage = new(Calm.Glow);
    readonly Picture progressImage =
        new(Calm.Bar) { FillMethod = FillMethod.Radial, FillOrigin = FillOrigin.Top, FillAmount = 0 };

    public TurnRing() => this.Sized(Side).At(0, 0).Inactive().Holding(progressGlitterImage, progressImage);

    /// <summary>The share of the turn that has been used, 0 to 1.</summary>
    public float Fill
    {
        get => progressImage.FillAmount;
        set => progressImage.FillAmount = value;
    }

    /// <summary>Red instead of yellow.</summary>
    public bool IsUrgent
    {
        get => progressImage.Sprite == Urgent.Bar;
        set => (progressGlitterImage.Sprite, progressImage.Sprite) = value ? Urgent : Calm;
    }

    static (Sprite Glow, Sprite Bar) Art(Color color) => (
        new Sprite(Side, Side, (sketch, area) =>
        {
            sketch.Blur(Shape.Circle(area.Center, Radius + 4), color.Faded(0.6f), 16, width: 14);
            sketch.Stroke(Shape.Circle(area.Center, Radius), color.Mix(Theme.Background, 0.72f), Thickness);
        })
        { Bleed = 28 },
        new Sprite(Side, Side, (sketch, area) => sketch.Stroke(Shape.Circle(area.Center, Radius), color, Thickness)));
}
