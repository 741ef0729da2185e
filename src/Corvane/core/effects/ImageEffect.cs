namespace Corvane;

/// <summary>An axis to hover along or turn about; z points at the player.</summary>
public enum eAxis { x, y, z }

/// <summary>Keeps its node turning, hovering or pulsing, in any combination.</summary>
public sealed class ImageEffect : Component
{
    const float TurnSeconds = 2;

    public bool hasDelay { get; init; }

    public float delaySec { get; init; }

    public bool canHover { get; init; }

    /// <summary>Units a second.</summary>
    public float hspeed { get; init; }

    public float maxHover { get; init; }

    public eAxis hoverAxis { get; init; } = eAxis.y;

    public bool canRotate { get; init; }

    /// <summary>Degrees in two seconds.</summary>
    public float rSpeed { get; init; }

    public eAxis rotateAxis { get; init; } = eAxis.z;

    public bool canScale { get; init; }

    /// <summary>Change of scale a second.</summary>
    public float sSpeed { get; init; }

    public float maxscale { get; init; }

    protected override void OnStart()
    {
        if (hasDelay)
            Invoke(Play, delaySec);
        else
            Play();
    }

    void Play()
    {
        if (canRotate)
            Node.Drive(nameof(Node.Rotation), TurnSeconds, () => 0, rSpeed, Turn).Eased(Ease.Linear).Looped(LoopKind.Incremental);
        if (canHover && hoverAxis != eAxis.z)
        {
            var farthest = hoverAxis == eAxis.x ? Node.Position with { X = maxHover } : Node.Position with { Y = maxHover };
            Node.MoveTo(farthest, hspeed).BySpeed().Looped(LoopKind.Yoyo);
        }
        if (canScale)
            Node.ScaleTo(maxscale, sSpeed).BySpeed().Looped(LoopKind.Yoyo);
    }

    // Seen from the front, a turn about x or y is a squeeze across that axis.
    void Turn(float degrees)
    {
        var squeeze = MathF.Cos(float.DegreesToRadians(degrees));
        if (rotateAxis == eAxis.z)
            Node.Rotation = degrees;
        else
            Node.Scale = rotateAxis == eAxis.x ? Node.Scale with { Y = squeeze } : Node.Scale with { X = squeeze };
    }
}
