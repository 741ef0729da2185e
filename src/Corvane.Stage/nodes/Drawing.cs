namespace Corvane.Stage;

/// <summary>
/// Art drawn in code to fit the node's size. It is drawn once and then copied, until its size changes or
/// <see cref="Redraw"/> is called. Art that several nodes share is a <see cref="Sprite"/>.
/// </summary>
public sealed class Drawing(Action<Sketch, Rect> paint) : Node
{
    readonly Raster raster = new();
    int revision;

    /// <summary>How far the art, a shadow or a glow, reaches beyond the node.</summary>
    public float Bleed { get; init; }

    internal override bool Paints => true;

    internal override float Overflow => Bleed;

    public void Redraw()
    {
        revision++;
        Invalidate();
    }

    internal override void Paint(in PaintPass pass)
    {
        var area = new Rect(Frame.Size);
        raster.Draw(pass, area.Inset(-Bleed), revision, (Paint: paint, Area: area),
            static (canvas, art) => art.Paint(new Sketch(canvas), art.Area));
    }

    internal override void ReleasePixels()
    {
        base.ReleasePixels();
        raster.Release();
    }
}
