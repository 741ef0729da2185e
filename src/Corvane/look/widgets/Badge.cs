namespace Corvane.Look;

/// <summary>A word on a pill in its colour, for a state such as pending or approved.</summary>
public sealed class Badge : Box
{
    public Badge(string text = "", Color? color = null)
    {
        (Radius, Padding, Height) = (Theme.Round, Edges.Of(20, 0), 52);
        Label = Add(new Label(Theme.Small with { Weight = Weight.Bold }).Centered());
        Show(text, color ?? Theme.Accent);
    }

    public Label Label { get; }

    /// <summary>An empty text hides the pill.</summary>
    public void Show(string text, Color color) =>
        (Label.Text, Label.Color, Fill, Active) = (text, color, color.Faded(0.16f), text.Length > 0);
}
