namespace Corvane.UI;

/// <summary>How something under review stands, which decides its colour.</summary>
public enum Standing { Unknown, Pending, Accepted, Refused }

/// <summary>The pieces that the wallet's pages share.</summary>
public static class WalletKit
{
    /// <summary>Writing that stands back on a gradient.</summary>
    public static readonly Color Pale = Color.White.Faded(0.78f);

    public static Color ToColor(this Standing standing) => standing switch
    {
        Standing.Pending => Theme.Accent,
        Standing.Accepted => Theme.Good,
        Standing.Refused => Theme.BadText,
        _ => Theme.Quiet,
    };

    /// <summary>The card at the head of a page: its words at the left, and a large sign in rings at the right.</summary>
    public static Node Banner(Brush fill, Glyph sign, params IEnumerable<Node> words) => new(
        new Drawing((sketch, area) => PaintBanner(sketch, area, fill, sign)),
        Kit.Column(8, words).Padded(new Edges(44, 44, 250, 44)).Set(column => column.Justify = Align.Center));

    /// <summary>The field for the amount that a page moves, in larger figures than any other.</summary>
    public static TextField AmountField() =>
        Kit.AmountField().Tall(148).Set(field => field.Style = field.Style with { Size = 56 });

    /// <summary>A reassurance in small print under a page's main button.</summary>
    public static Stack SmallPrint(Glyph glyph, string text) =>
        Kit.Fact(glyph, Kit.Caption(text).FontSize(28)).Set(row => row.Justify = Align.Center);

    /// <summary>A box with a dashed outline, like a coupon or a place to put a picture.</summary>
    public static Drawing Dashes(Color color, float radius = Theme.Corner) =>
        new((sketch, area) => sketch.Stroke(Shape.Round(area.Inset(1.5f), radius), color, 3, dash: 12));

    static void PaintBanner(Sketch sketch, Rect area, Brush fill, Glyph sign)
    {
        var center = new Vector2(area.Right - 140, area.Center.Y);
        using var inside = sketch.Clip(Shape.Round(area, Theme.WideCorner));
        sketch.Fill(Shape.Round(area), fill);
        foreach (var radius in new[] { 92, 160, 240 })
            sketch.Fill(Shape.Circle(center, radius), Color.White.Faded(8f / radius));
        sketch.Glyph(Theme.IconFamily, (int)sign, center, 104, Color.White.Mix(Theme.Gold, 0.4f));
    }
}
