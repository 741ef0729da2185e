namespace Corvane.Stage;

/// <summary>How a tween spreads its movement over its time.</summary>
public enum Ease { Linear, InQuad, OutQuad, InCubic, OutCubic, InOutCubic, OutQuart, InOutSine, InBack, OutBack }

/// <summary>The curve of each <see cref="Ease"/>.</summary>
public static class Easing
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along the way a tween is when the share <paramref name="t"/> of its time has passed.</summary>
    public static float At(this Ease ease, float t) => ease switch
    {
        Ease.InQuad => t * t,
        Ease.OutQuad => 1 - Ease.InQuad.At(1 - t),
        Ease.InCubic => t * t * t,
        Ease.OutCubic => 1 - Ease.InCubic.At(1 - t),
        Ease.InOutCubic => InOut(Ease.InCubic, t),
        Ease.OutQuart => 1 - MathF.Pow(1 - t, 4),
        Ease.InOutSine => (1 - float.CosPi(t)) / 2,
        Ease.InBack => t * t * (t + Overshoot * (t - 1)),
        Ease.OutBack => 1 - Ease.InBack.At(1 - t),
        _ => t,
    };

    static float InOut(Ease start, float t) => t < 0.5f ? start.At(2 * t) / 2 : 1 - start.At(2 - 2 * t) / 2;
}
