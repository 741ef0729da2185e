namespace Corvane.Look;

/// <summary>A thin bar that fills from the left.</summary>
public sealed class ProgressBar : Box
{
    readonly Box filled = new() { Fill = Theme.Accent, Radius = Theme.Round };

    public ProgressBar()
    {
        (Fill, Radius, Height) = (Theme.Line, Theme.Round, 10);
        Add(filled);
        Value = 0;
    }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => filled.Anchor.Max.X;
        set => (filled.Anchor, filled.Visible) = (new Anchor(Vector2.Zero, new Vector2(Math.Clamp(value, 0, 1), 1)), value > 0);
    }
}
