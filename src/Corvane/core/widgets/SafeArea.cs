namespace Corvane;

/// <summary>
/// Keeps its node clear of the screen's notches and system bars, and of the band that announces a coming maintenance window.
/// </summary>
public sealed class SafeArea : Component
{
    /// <summary>How far the top edge reaches beyond the safe area, as a share of the screen's height.</summary>
    public float offset { get; set; }

    protected override void OnCreate()
    {
        var (insets, screen) = (Device.SafeInsets, Engine.Viewport.Screen);
        var size = new Vector2(screen.Width, screen.Height);
        if (insets.Bottom > 50)
            offset = 0.015f;
        var minAnchor = new Vector2(insets.Left, insets.Bottom) / size;
        var maxAnchor = new Vector2(1, 1 + offset) - new Vector2(insets.Right, insets.Top) / size;
        Node.Anchor = new Anchor(minAnchor, maxAnchor);

        if (!Maintenance.Exists)
            return;
        var maintenance = Maintenance.Instance;
        maintenance.BandChanged += MakeRoomForBand;
        Life.OnEnd(() => maintenance.BandChanged -= MakeRoomForBand);
        MakeRoomForBand();
    }

    void MakeRoomForBand() => Node.Margin = new Edges(Bottom: Maintenance.Instance.BandHeight);
}
