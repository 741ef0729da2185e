/*
 * Builds the themed text fields, dropdown and slider. Field is the base that the digit and amount
 * fields extend, each calling the simpler one and then setting more, so the last setting wins.
 * Field and TextArea both go through Styled, which sets the colours and renews the outline at each
 * change of state. Padding keeps the text clear of ornaments: Field makes room at the left, Ending
 * at the right.
 */
namespace Corvane.Look;

public static partial class Kit
{
    const float FieldHeight = 128, FieldInset = 36, OrnamentRoom = 114;

    /// <summary>A text field. Tests find it by its placeholder, or by its name if that is set.</summary>
    public static TextField Field(string placeholder, Glyph? glyph = null)
    {
        var field = Styled(new TextField(Theme.Body) { Placeholder = placeholder, Height = FieldHeight });
        field.Padding = new Edges(glyph is null ? FieldInset : OrnamentRoom, 0, FieldInset, 0);
        // The icon spans 38 to 86 from the left edge, and the text starts at OrnamentRoom, 114,
        // which leaves a gap of 28.
        if (glyph is { } icon)
            field.Add(Icon(icon, 48, Theme.Quiet).At(Anchor.Left, FieldInset + 2));
        return field;
    }

    public static TextField DigitsField(string placeholder, int limit, Glyph? glyph = null) =>
        Field(placeholder, glyph).Set(field => (field.DigitsOnly, field.Limit) = (true, limit));

    /// <summary>Whole rupees.</summary>
    public static TextField AmountField(string placeholder = "Amount") =>
        DigitsField(placeholder, 12, Glyph.IndianRupee).Set(field => field.Style = Theme.Title with { Weight = Weight.SemiBold });

    /// <summary>The field for the amount that a page is about, in larger figures than any other.</summary>
    public static TextField MainAmountField() =>
        AmountField().Tall(148).Set(field => field.Style = field.Style with { Size = 56 });

    public static PasswordBox PasswordField(string placeholder) => new(placeholder);

    /// <summary>
    /// Skips Field, whose padding has no room above or below, and insets the text equally on all
    /// sides.
    /// </summary>
    public static TextField TextArea(string placeholder, float height = 340) =>
        Styled(new TextField(Theme.Body) { Placeholder = placeholder, Height = height, IsMultiline = true })
            .Padded(FieldInset);

    /// <summary>Puts a button or an icon inside the right end of a field.</summary>
    public static TextField Ending(this TextField field, Node ornament)
    {
        // Set the ornament's width before this call, since it is read once; without one, 200 is
        // assumed. A width of 104 reserves 124, and with the ornament 12 from the edge the text
        // stops 8 short of it. The left padding is kept, and a second call replaces the room
        // rather than adding to it.
        field.Padding = field.Padding with { Right = (ornament.Width ?? 200) + 20 };
        field.Add(ornament.At(Anchor.Right, -12));
        return field;
    }

    /// <summary>A caption over a control.</summary>
    public static Stack Labelled(string caption, Node control) => Column(12, Caption(caption).Margined(new(Left: 8)), control);

    public static Dropdown Dropdown(string name, Glyph? glyph = null)
    {
        var caption = Body().Grown();
        var content = Row(28, caption, Icon(Glyph.ChevronDown, 44, Theme.Quiet));
        if (glyph is { } icon)
            content.Add(Icon(icon, 48, Theme.Quiet)).SiblingIndex = 0;
        return new Dropdown(NewList, NewRow) { Name = name, Caption = caption, Height = FieldHeight }
            .Set(self => (self.Fill, self.Border, self.Radius) = (Theme.Panel, Theme.Line, Theme.Corner))
            .Padded(new Edges(FieldInset, 0, 24, 0)).Holding(content);

        // The height is capped at 760: seven rows of 96 with the padding come to 696 and fit,
        // while eight come to 792 and scroll.
        static ScrollView NewList() => new(Column(0).Padded(12))
        {
            Fill = Theme.Raised,
            Border = Theme.Line,
            Radius = Theme.Corner,
            MaxSize = new Vector2(float.PositiveInfinity, 760),
        };

        static Button NewRow(string option, bool chosen)
        {
            var text = Body(option).FontSize(36).Colored(chosen ? Theme.Accent : Theme.Text).Shrinking(0.8f);
            return new Button { Caption = text, Radius = 16, Height = 96 }.Padded(Edges.Of(24, 0)).Holding(text);
        }
    }

    public static Slider Slider(string name)
    {
        // The slider is 96 tall, well beyond its 14 bar and 68 handle.
        const float thickness = 14, reach = 96;
        var handle = new Box { Fill = Theme.Text, Border = Theme.Accent, BorderWidth = 10, Radius = Theme.Round }.Sized(68);
        var slider = new Slider(Bar(Theme.Line), Bar(Theme.Accent), handle) { Name = name };
        slider.StateChanged += () => handle.Border = slider.IsHovered || slider.IsFocused ? Theme.Gold : Theme.Accent;
        return slider.Tall(reach);

        static Box Bar(Color color) => new Box { Fill = color, Radius = Theme.Round }.Sized(thickness);
    }

    static TextField Styled(TextField field)
    {
        (field.Fill, field.Radius) = (Theme.Panel, Theme.Corner);
        (field.PlaceholderColor, field.CaretColor) = (Theme.Quiet, Theme.Accent);
        field.StateChanged += Outline;
        // Draws the resting outline now, without waiting for the first change of state.
        Outline();
        return field;

        // The first match wins, so focus outranks hover. A focused field that is read-only falls
        // through and looks hovered or at rest. A border set from outside lasts only until the
        // next change of state.
        void Outline() => (field.Border, field.BorderWidth) =
            field.IsFocused && !field.IsReadOnly ? (Theme.Accent, 3)
            : field.IsHovered && field.Interactable ? (Theme.Line.Mix(Theme.Quiet, 0.35f), 2)
            : (Theme.Line, 2);
    }
}
