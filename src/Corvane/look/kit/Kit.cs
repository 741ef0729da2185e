namespace Corvane.Look;

/// <summary>The styled pieces that every screen is made from. This file holds the texts and icons.</summary>
public static partial class Kit
{
    /// <summary>A large amount, which shrinks before it is ever cut short.</summary>
    public static Label Figure(string text = "") => new(Theme.Figure, text) { ShrinkTo = 0.4f };

    public static Label Title(string text = "") => new(Theme.Title, text) { ShrinkTo = 0.8f };

    public static Label Heading(string text = "") => new(Theme.Heading, text);

    public static Label Strong(string text = "") => new(Theme.Strong, text);

    public static Label Body(string text = "") => new(Theme.Body, text);

    public static Label Detail(string text = "") => new(Theme.Detail, text);

    public static Label Caption(string text = "") => new(Theme.Caption, text);

    /// <summary>Running text that wraps.</summary>
    public static Label Paragraph(string text = "") =>
        new(Theme.Detail with { Size = 34, LineHeight = 1.15f }, text) { MaxLines = 0 };

    /// <summary>Small spaced capitals over a group of rows.</summary>
    public static Label Section(string text) =>
        new Label(Theme.Small with { Size = 28, Spacing = 2 }, text.ToUpperInvariant()).Margined(new(Left: 8, Top: 12));

    public static Icon Icon(Glyph glyph, float size = 52, Color? color = null) =>
        new Icon(Theme.IconFamily, (int)glyph) { Color = color ?? Theme.Text }.Sized(size);

    /// <summary>An icon on a faint tile of its own colour, to lead a row or a dialog.</summary>
    public static Box IconTile(Glyph glyph, float size = 88, Color? color = null) =>
        new Box { Fill = (color ?? Theme.Accent).Faded(0.14f), Radius = size * 0.28f }.Sized(size)
            .Holding(Icon(glyph, size * 0.52f, color ?? Theme.Accent));

    /// <summary>A small quiet icon before a short text, such as a count of players.</summary>
    public static Stack Fact(Glyph glyph, Label text) => Row(10, Icon(glyph, 32, text.Color), text);

    extension(Label label)
    {
        public Label Colored(Color color) => label.Set(self => self.Color = color);

        public Label FontSize(float size) => label.Set(self => self.Style = self.Style with { Size = size });

        public Label Centered() => label.Set(self => self.TextAlign = Align.Center);

        public Label Right() => label.Set(self => self.TextAlign = Align.End);

        /// <summary>Wraps to at most so many lines, or to any number.</summary>
        public Label Wrapping(int lines = 0) => label.Set(self => self.MaxLines = lines);

        /// <summary>Shrinks before it is cut short, as an amount should.</summary>
        public Label Shrinking(float to = 0.6f) => label.Set(self => self.ShrinkTo = to);
    }

    public static void Show(this Icon icon, Glyph glyph) => icon.CodePoint = (int)glyph;
}
