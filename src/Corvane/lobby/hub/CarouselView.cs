namespace Corvane.UI;

/// <summary>A row of slides that scrolls sideways, over a dot for each.</summary>
public sealed class CarouselView
{
    const float SlideHeight = 400, DotSize = 18;

    public CarouselView(params Button[] slides)
    {
        Slides = slides;
        Dots = [.. slides.Select((_, index) => NewDot(index))];
        Scroll = new ScrollView(Kit.Row(0, slides.Select(slide => slide.Tall(SlideHeight)))) { HasInertia = false };
    }

    public IReadOnlyList<Button> Slides { get; }

    public IReadOnlyList<Toggle> Dots { get; }

    public ScrollView Scroll { get; }

    public Node Build() => Kit.Column(
        0,
        Scroll.Tall(SlideHeight).Margined(new(Top: 12)),
        Kit.Row(0, Dots).Tall(72).Justified(Align.Center));

    /// <summary>Makes the slides as wide as the page allows, with room for the first and the last to reach the centre.</summary>
    public void FitSlides(float neighbourScale)
    {
        var width = Scroll.Size.X - 2 * Theme.Margin;
        foreach (var slide in Slides)
            slide.Width = width;

        // The places overlap by what a neighbour gives up in shrinking, so that its edge peeps in from the margin.
        Scroll.Content.Gap = Theme.Gap - width * (1 - neighbourScale) / 2;
        Scroll.Content.Padding = Edges.Of(Theme.Margin, 0);
    }

    public void MarkSlide(int index)
    {
        for (var i = 0; i < Dots.Count; i++)
            Dots[i].SetQuietly(i == index);
    }

    static Toggle NewDot(int index)
    {
        var dot = new Box { Radius = Theme.Round }.Sized(DotSize);
        return new Toggle { Name = $"Slide {index + 1}", Radius = Theme.Round, IsTabStop = false }.Sized(48).Holding(dot)
            .Showing(on => dot.Fill = on ? Theme.Accent : Theme.Line);
    }
}
