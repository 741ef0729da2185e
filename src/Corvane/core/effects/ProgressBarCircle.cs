namespace Corvane;

/// <summary>Keeps its node at the leading edge of a filling picture, with a glitter that pulses and turns.</summary>
public sealed class ProgressBarCircle(Picture referenceImage, Node GlitterImg) : Component
{
    /// <summary>How far out it runs: 0 along the middle, 1 along the edge.</summary>
    public float offset { get; init; }

    protected override void OnStart()
    {
        GlitterImg.ScaleTo(1, 0.7).Looped(LoopKind.Yoyo);
        GlitterImg.RotateTo(280, 1).Looped(LoopKind.Incremental);
    }

    protected override void OnUpdate()
    {
        var (amount, origin, across) = (referenceImage.FillAmount, referenceImage.FillOrigin, 0.5f * offset + 0.5f);
        Node.Anchor = referenceImage.FillMethod switch
        {
            FillMethod.Horizontal => Anchor.Point(origin == FillOrigin.Right ? 1 - amount : amount, across),
            FillMethod.Vertical => Anchor.Point(across, origin == FillOrigin.Top ? 1 - amount : amount),
            FillMethod.Radial => OnCircle(amount, origin, radius: across / 2),
            _ => Anchor.Center,
        };
    }

    Anchor OnCircle(float amount, FillOrigin origin, float radius)
    {
        var start = origin switch { FillOrigin.Bottom => 90, FillOrigin.Left => 180, FillOrigin.Top => 270, _ => 0 };
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians((start + 360 * amount) * (referenceImage.FillClockwise ? -1 : 1)));
        return Anchor.Point(radius * cos + 0.5f, radius * sin + 0.5f);
    }
}
