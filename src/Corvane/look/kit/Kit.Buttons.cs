namespace Corvane.Look;

public static partial class Kit
{
    const float CompactHeight = 100;

    /// <summary>The one thing that a page is for.</summary>
    public static Button PrimaryButton(string text, Glyph? glyph = null) => FilledButton(text, Theme.Accent, Theme.Ink, glyph);

    public static Button SecondaryButton(string text, Glyph? glyph = null) =>
        FilledButton(text, Color.Clear, Theme.Text, glyph).Set(button => (button.Border, button.BorderWidth) = (Theme.Line, 3));

    public static Button GoodButton(string text, Glyph? glyph = null) => FilledButton(text, Theme.Good, Theme.Ink, glyph);

    public static Button DangerButton(string text, Glyph? glyph = null) => FilledButton(text, Theme.Bad, Theme.Text, glyph);

    public static Button FilledButton(string text, Color fill, Color ink, Glyph? glyph = null)
    {
        var caption = new Label(Theme.Heading with { Color = ink }, text) { ShrinkTo = 0.6f, TextAlign = Align.Center };
        var content = glyph is { } icon ? Row(18, Icon(icon, 44, ink), caption) : Row(0, caption);
        content.Justify = Align.Center;
        var button = new Button { Caption = caption, Fill = fill, Radius = Theme.Corner, Height = Theme.ControlHeight };

        // Dark ink would be lost on the fill of a disabled or settling button, which is dimmed to nearly as dark.
        var wasLive = true;
        button.StateChanged += () =>
        {
            var isLive = button is { Interactable: true, IsSettling: false };
            if (isLive != wasLive)
                caption.Color = (wasLive = isLive) ? ink : Theme.Text;
        };
        return button.Padded(Edges.Of(28, 0)).Holding(content);
    }

    /// <summary>
    /// Makes a control that stakes chips take no press for a moment after a panel over it has gone, so that a press
    /// meant for the panel cannot land on it. A turn is long enough to spare the moment.
    /// </summary>
    public static T Staking<T>(this T control) where T : Control => control.Set(self => self.UncoverSeconds = 0.4f);

    /// <summary>The same button at the size that suits the end of a row.</summary>
    public static Button Compact(this Button button, float minWidth = 190)
    {
        (button.Height, button.MinSize) = (CompactHeight, new Vector2(minWidth, 0));
        button.Caption?.FontSize(36);
        return button;
    }

    /// <summary>Words in the accent colour that can be clicked.</summary>
    public static Button LinkButton(string text, Weight weight = Weight.SemiBold)
    {
        var caption = new Label(new TextStyle(34, Theme.Accent, weight), text) { TextAlign = Align.Center };
        return new Button { Caption = caption, Radius = 16 }.Padded(Edges.Of(14, 14)).Holding(caption);
    }

    /// <param name="name">What the button does, in a word or two, since it has no caption.</param>
    public static Button IconButton(Glyph glyph, string name, Color? color = null, float size = 104) =>
        new Button { Name = name, Radius = Theme.Round }.Sized(size).Holding(Icon(glyph, size * 0.52f, color));

    /// <summary>The cross at the end of the title of a dialog, a sheet or a side panel.</summary>
    public static Button CloseButton(string name = "Close") => IconButton(Glyph.X, name, Theme.Soft, 96);

    /// <summary>Takes clicks without looking like a button, or being reached by the keyboard.</summary>
    public static Button Hotspot(string name = "") =>
        new() { Name = name, ShowsState = false, IsTabStop = false, Cursor = Cursor.Arrow };

    /// <summary>An entry of a list that leads on: its content, left to right, and then a chevron.</summary>
    public static Button LinkRow(float gap, params IEnumerable<Node> content) =>
        new Button { Fill = Theme.Panel, Radius = Theme.WideCorner, Cached = true }.Padded(new Edges(32, 32, 20, 32))
            .Holding(Row(gap, [.. content, Icon(Glyph.ChevronRight, 44, Theme.Quiet)]));

    /// <summary>A row of a menu: an icon, a caption, and a chevron unless something else ends it.</summary>
    public static Button MenuRow(Glyph glyph, string text, Node? end = null, Color? color = null)
    {
        var caption = Body(text).Colored(color ?? Theme.Text).Grown();
        return new Button { Caption = caption, Radius = Theme.Corner, Height = 112 }.Padded(Edges.Of(24, 0))
            .Holding(Row(28, Icon(glyph, 48, color ?? Theme.Quiet), caption, end ?? Icon(Glyph.ChevronRight, 40, Theme.Quiet)));
    }

    /// <summary>A sliding on-and-off switch.</summary>
    public static Toggle Switch(string name)
    {
        const float travel = 24;
        var knob = new Box { Fill = Theme.Text, Radius = Theme.Round }.Sized(52);
        var toggle = new Toggle { Name = name, Radius = Theme.Round }.Sized(116, 68).Holding(knob);
        return toggle.Showing(on =>
        {
            toggle.Fill = on ? Theme.Good : Theme.Line;
            var place = new Vector2(on ? travel : -travel, 0);
            if (toggle.IsShown)
                knob.MoveTo(place, 0.12);
            else
                knob.Set(self => self.StopTweens()).Position = place;
        });
    }

    public static Toggle Checkbox(string text)
    {
        var (tick, caption) = (Icon(Glyph.Check, 38, Theme.Ink), Detail(text).Shrinking(0.8f));
        var box = new Box { Radius = 12, BorderWidth = 3 }.Sized(50).Holding(tick);
        return new Toggle { Caption = caption, Radius = 16 }.Padded(12).Holding(Row(text.Length > 0 ? 20 : 0, box, caption))
            .Showing(on =>
                (box.Fill, box.Border, tick.Visible) = (on ? Theme.Accent : Color.Clear, on ? Theme.Accent : Theme.Quiet, on));
    }

    /// <summary>A pill that is lit while it is chosen, for filters and small choices.</summary>
    public static Toggle Chip(string text)
    {
        var caption = new Label(Theme.Strong with { Size = 32 }, text).Centered().Shrinking(0.8f);
        var chip = new Toggle { Caption = caption, Radius = Theme.Round, Height = 80 }.Padded(Edges.Of(32, 0)).Holding(caption);
        return chip.Showing(on => (chip.Fill, chip.Border, caption.Color) =
            on ? (Theme.Accent.Faded(0.14f), Theme.Accent, Theme.Accent) : (Theme.Panel, Theme.Line, Theme.Soft));
    }
}
