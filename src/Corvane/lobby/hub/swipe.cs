namespace Corvane.UI;

/// <summary>Makes a carousel snap to its nearest slide, which grows to full size while the others shrink.</summary>
public sealed class @swipe(CarouselView view) : Component
{
    const float NeighbourScale = 0.8f, EntryDistance = 250, EntrySpeed = 6, TapSeconds = 1;

    // The shares of the remaining way that are covered in a sixtieth of a second.
    const float SnapRate = 0.1f, GrowRate = 0.2f;

    float time;

    /// <summary>The scroll position that the carousel aims at, 0 to 1.</summary>
    public float scroll_pos { get; private set; }

    /// <summary>The scroll position of each slide.</summary>
    public float[] pos { get; } = [.. view.Slides.Select((_, index) => index / Math.Max(view.Slides.Count - 1f, 1))];

    /// <summary>False while the entry animation plays.</summary>
    public bool isOn { get; private set; }

    /// <summary>Whether it is on its way to a tapped slide.</summary>
    public bool runIt { get; private set; }

    /// <summary>The slide that was tapped last.</summary>
    public Button? takeTheBtn { get; private set; }

    public int btnNumber => takeTheBtn?.SiblingIndex ?? 0;

    /// <summary>The slide nearest to the aim.</summary>
    public int Current => Math.Clamp((int)MathF.Round(scroll_pos * (pos.Length - 1)), 0, pos.Length - 1);

    ScrollView joinTableScrlrect => view.Scroll;

    public void WhichBtnClicked(Button btn) => (takeTheBtn, time, runIt, scroll_pos) = (btn, 0, true, pos[btn.SiblingIndex]);

    /// <summary>Slides the carousel in from the right, at its first slide.</summary>
    public void AnimateTableList()
    {
        (isOn, runIt, scroll_pos, joinTableScrlrect.CanDrag) = (false, false, 0, false);
        Initialize();
        joinTableScrlrect.MoveTo(Vector2.Zero, 1 / EntrySpeed).Then(() => isOn = joinTableScrlrect.CanDrag = true);
    }

    public void Initialize()
    {
        view.FitSlides(NeighbourScale);
        joinTableScrlrect.Position = new Vector2(EntryDistance, 0);
        joinTableScrlrect.Share = pos[Current];
        Resize(1);
    }

    /// <summary>The carousel has no arrows; a slide is reached by dragging or by a tap.</summary>
    public void SideButton(int increase) { }

    protected override void OnStart() => AnimateTableList();

    protected override void OnUpdate()
    {
        if (!isOn || !Node.IsShown)
            return;

        view.FitSlides(NeighbourScale);
        if (runIt)
        {
            Glide(pos[btnNumber], Engine.DeltaTime);
            runIt = (time += Engine.DeltaTime) <= TapSeconds;
        }

        if (joinTableScrlrect.IsDragging)
            (scroll_pos, runIt) = (joinTableScrlrect.Share, false);
        else
            Glide(pos[Current], ThisFrame(SnapRate));
        Resize(ThisFrame(GrowRate));
    }

    static float ThisFrame(float rate) => 1 - MathF.Pow(1 - rate, Engine.DeltaTime * 60);

    // Arrives exactly once it is near enough, so that a carousel at rest changes nothing and draws nothing.
    static float Approach(float value, float target, float share, float nearEnough) =>
        MathF.Abs(target - value) < nearEnough ? target : float.Lerp(value, target, Math.Min(share, 1));

    void Glide(float to, float share) =>
        joinTableScrlrect.Offset = Approach(joinTableScrlrect.Offset, to * joinTableScrlrect.Range, share, 1);

    void Resize(float share)
    {
        view.MarkSlide(Current);
        foreach (var (index, slide) in view.Slides.Index())
            slide.Scale = new Vector2(Approach(slide.Scale.X, index == Current ? 1 : NeighbourScale, share, 0.002f));
    }
}
