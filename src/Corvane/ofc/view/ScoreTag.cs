namespace Corvane.Gameplay;

/// <summary>A result on a dark plate, which is there only while it has something to say.</summary>
public sealed class ScoreTag : Stack
{
    public ScoreTag(float size, string caption = "")
    {
        (Fill, Border, Align, Active) = (Theme.Bar, Theme.Line, Align.Center, false);
        (Radius, Padding) = caption == "" ? (Theme.Round, Edges.Of(size * 0.6f, size * 0.14f)) : (Theme.Corner, Edges.Of(28, 14));
        Label = Add(new Label(new TextStyle(size, Theme.Text, Weight.Bold)));
        if (caption != "")
            Add(new Label(Theme.Small with { Spacing = 2 }, caption));
        this.With(Entrance.Pop());
    }

    public Label Label { get; }

    public string Text
    {
        get => Label.Text;
        set => (Label.Text, Active) = (value, value != "");
    }

    /// <summary>A band across the foot of a row of cards, which leaves their ranks and suits to be read.</summary>
    public static ScoreTag Ribbon(float size, Vector2 extent, float corner) => new(size)
    {
        MinSize = extent,
        Radius = corner,
        Padding = Edges.Of(8, 0),
        Justify = Align.Center,
    };

    /// <summary>Green for a gain and red for a loss; nought changes nothing.</summary>
    public void ColorBy(decimal amount) => Label.Color = amount > 0 ? Theme.Good : amount < 0 ? Theme.BadText : Label.Color;

    public void Reset() => (Text, Label.Color) = ("", Theme.Text);
}
