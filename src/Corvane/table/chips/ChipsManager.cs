namespace Corvane.Gameplay;

/// <summary>
/// Shows a table's pots, and flies chips to and from them out of a fixed pool. Its node is the layer they fly in.
/// </summary>
/// <param name="centerPots">The pot displays: the main pot, then the side pots.</param>
public sealed class ChipsManager(IReadOnlyList<ChipPill> centerPots, int maxchips = 48) : Component
{
    const float ChipSide = 48, CollectSeconds = 0.5f, minAnimDuration = 0.3f, maxAnimDuration = 0.7f;
    const Ease easeType = Ease.InOutCubic;

    static readonly Sprite[] potSprites = [ChipArt.Red, ChipArt.Blue, ChipArt.Green, ChipArt.Gold, ChipArt.Black];

    readonly Queue<Picture> chipsQueue = [];

    /// <summary>The manager of the table that was prepared last.</summary>
    public static ChipsManager? Instance { get; set; }

    /// <summary>Shows <see cref="chips"/>, on a table that wants the count.</summary>
    public Label? chipUIText { get; init; }

    /// <summary>How many flights have ended.</summary>
    public int chips
    {
        get;
        set
        {
            field = value;
            chipUIText?.Text = $"{value}";
        }
    }

    /// <summary>The chip that stands for a pot.</summary>
    public static Sprite ChipOf(int pot) => potSprites[pot % potSprites.Length];

    /// <summary>Flies one chip from a bet to the main pot.</summary>
    public void AnimateChipsToCenter(Node collectedchipPosition) =>
        Fly(ChipOf(0), collectedchipPosition.WorldCenter, centerPots[0].Chips.WorldCenter, CollectSeconds);

    /// <summary>Flies chips from a pot to a point of the world; none if the table has no such pot.</summary>
    public void Animate(Vector2 collectedchipPosition, int amount, int pot)
    {
        if (centerPots.ElementAtOrDefault(pot) is not { } display)
            return;
        var from = (display.Active ? display : centerPots[0]).Chips.WorldCenter;
        for (var i = 0; i < amount; i++)
            Fly(ChipOf(pot), from, collectedchipPosition, FlightSeconds());

        static float FlightSeconds() => float.Lerp(minAnimDuration, maxAnimDuration, Engine.Random.NextSingle());
    }

    public void Addchips(Vector2 collectedchipPosition, int amount, int potNo) => Animate(collectedchipPosition, amount, potNo);

    /// <summary>Fades a pot that has been paid out, until the next <see cref="ResetPot"/>.</summary>
    public void FadePot(int potNo) => centerPots.ElementAtOrDefault(potNo)?.FadeTo(0, maxAnimDuration);

    /// <summary>Hides the side pots.</summary>
    public void ResetPot()
    {
        foreach (var pot in centerPots)
        {
            pot.StopTweens();
            pot.Alpha = 1;
        }

        foreach (var pot in centerPots.Skip(1))
            (pot.Active, pot.Amount.Text) = (false, "");
    }

    public void ShowPot(string amount, int potNO)
    {
        if (centerPots.ElementAtOrDefault(potNO) is { } pot)
            (pot.Active, pot.Amount.Text) = (true, amount);
    }

    protected override void OnStart()
    {
        for (var i = 0; i < maxchips; i++)
            chipsQueue.Enqueue(Node.Add(animatedchipPrefab()));
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    static Picture animatedchipPrefab() => new Picture { Visible = false }.At(0, 0).Sized(ChipSide);

    void Fly(Sprite picture, Vector2 from, Vector2 to, float seconds)
    {
        if (!chipsQueue.TryDequeue(out var chip))
            return;
        (chip.Sprite, chip.WorldCenter, chip.Visible) = (picture, from, true);
        chip.MoveTo(chip.PositionFor(to), seconds).Eased(easeType).Then(() =>
        {
            (chip.Position, chip.Visible) = (Vector2.Zero, false);
            chipsQueue.Enqueue(chip);
            chips++;
        });
    }
}
