namespace Corvane.Stage;

/// <summary>A filled, bordered rectangle with round corners.</summary>
public class Box : Node
{
    Raster? gradient;

    public Brush Fill { get; set => SetLook(ref field, value); }

    public Color Border { get; set => SetLook(ref field, value); }

    public float BorderWidth { get; set => SetLook(ref field, value); } = 2;

    /// <summary>Anything beyond half the shorter side gives a pill or a disc.</summary>
    public float Radius { get; set => SetLook(ref field, value); }

    internal override bool Paints => !Fill.IsClear || Border.A > 0;

    private protected float CornerRadius => Math.Min(Radius, Math.Min(Frame.Width, Frame.Height) / 2);

    internal override void Paint(in PaintPass pass)
    {
        var area = new Rect(Frame.Size);
        if (Fill.IsGradient)
            PaintGradient(pass, area);
        else
            pass.FillRound(area, CornerRadius, Fill.From);
        pass.StrokeRound(area, CornerRadius, Border, BorderWidth);
    }

    internal override void ReleasePixels()
    {
        base.ReleasePixels();
        gradient?.Release();
    }

    // A gradient costs some thirty times as much as a copy of it.
    void PaintGradient(in PaintPass pass, Rect area) => (gradient ??= new Raster()).Draw(
        pass, area, HashCode.Combine(Fill, Radius), (Area: area, Radius: CornerRadius, Fill),
        static (canvas, art) => new Sketch(canvas).Fill(Shape.Round(art.Area, art.Radius), art.Fill));
}
