namespace Corvane.Gameplay;

/// <summary>One spin of the wheel, as its rotation (degrees, anticlockwise) over time.</summary>
public readonly record struct WheelMotion(float From, float To)
{
    const float WindUpShare = 0.09f, WindUpDegrees = 14;

    /// <summary>A clockwise spin that ends with a slice under the pointer or, if there is no such slice, between two.</summary>
    public static WheelMotion Toward(float rotation, int slice, int count, int turns)
    {
        var sweep = 360f / Math.Max(count, 1);
        return new(rotation % 360, (slice >= 0 && slice < count ? slice : 0.5f) * sweep - 360 * (turns + 1));
    }

    /// <summary>How many slices, whole and in part, lie between the start of slice 0 and the pointer.</summary>
    public static float SlicesAt(float rotation, int count) => ((rotation * count / 360 + 0.5f) % count + count) % count;

    /// <summary>The wheel is drawn back a little, thrown, and then slows all the way to its stop.</summary>
    public float At(float progress)
    {
        if (progress < WindUpShare)
            return From + WindUpDegrees * Ease.InOutSine.At(progress / WindUpShare);
        var time = Math.Min((progress - WindUpShare) / (1 - WindUpShare), 1);
        return float.Lerp(From + WindUpDegrees, To, 1 - MathF.Pow(1 - time, 3) * (1 + 3 * time * MathF.Exp(-14 * time)));
    }
}
