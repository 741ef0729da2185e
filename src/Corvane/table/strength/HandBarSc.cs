namespace Corvane.Gameplay;

/// <summary>The pieces of a table's action panel that the raise bar is made of, and those that it replaces.</summary>
/// <param name="btnBg">What lies behind the quick bets.</param>
/// <param name="raiseBar">The slider's panel, laid out where it stands when open.</param>
public sealed record RaiseBarParts(
    Node foldBtn, Node checkBtn, Node raiseBtn, Node x2Btn, Node x3Btn, Node x4Btn, Node btnBg, Node raiseBar, Node handle);

/// <summary>
/// Shows how strong the player's hand is, opens the ladder of hands, and slides the raise bar in and out. Its own node
/// is the ladder, which goes on top of the table; the table places the <see cref="Meter"/>.
/// </summary>
public sealed class HandBarSc(RaiseBarParts? raise = null) : Component
{
    const float LadderSeconds = 0.3f, QuickBetSeconds = 0.2f, BarSeconds = 0.3f, BarClosedY = -730;

    static readonly float[] QuickBetPlaces = [-500, -350, -200];

    readonly HandLadderView ladder = new();

    /// <summary>The bar of the table in play: the first to start, until a table names its own.</summary>
    public static HandBarSc Instance { get; set; } = null!;

    public StrengthMeter Meter { get; } = new();

    public Hand_type? Level { get; private set; }

    /// <summary>Whether the ladder of hands is out, or on its way out.</summary>
    public bool IsLadderOpen => ladder.Overlay.Active && ladder.BGButton.Active;

    public void SetHandLevel(Hand_type HandLevel) => Show(HandLevel);

    public void ResetHandBar() => Show(null);

    public void ExpandingBar()
    {
        var opens = ladder.HandCards.Scale == Vector2.Zero;
        (ladder.Overlay.Active, ladder.BGButton.Active) = (true, opens);
        ladder.HandCards.ScaleTo(opens ? 1 : 0, LadderSeconds).Eased(Ease.OutCubic).Then(() => ladder.Overlay.Active = opens);
    }

    /// <summary>Folds the ladder away if it is out.</summary>
    public void CloseLadder()
    {
        if (IsLadderOpen)
            ExpandingBar();
    }

    public void OpenRaiseBar() => SlideRaiseBar(open: true);

    public void CloseRaiseBar() => SlideRaiseBar(open: false);

    protected override Node Build() => ladder.Build();

    protected override void OnCreate()
    {
        Meter.OnClick(ExpandingBar);
        ladder.BGButton.OnClick(ExpandingBar);
        ladder.Close.OnClick(ladder.BGButton.Click);
        ladder.Overlay.With(new ClosesOnBack(ladder.BGButton.Click));
    }

    protected override void OnStart()
    {
        if (Instance is not { IsAlive: true })
            Instance = this;
    }

    void Show(Hand_type? level)
    {
        Level = level;
        Meter.Light((int)(level ?? 0));
        ladder.Outline(level);
    }

    void SlideRaiseBar(bool open)
    {
        if (raise is null)
            return;
        raise.checkBtn.Active = raise.foldBtn.Active = raise.raiseBtn.Active = !open;
        foreach (var (button, x) in new[] { raise.x2Btn, raise.x3Btn, raise.x4Btn }.Zip(QuickBetPlaces))
            button.MoveTo(button.Position with { X = open ? x : 0 }, QuickBetSeconds);
        raise.btnBg.Active = raise.raiseBar.Active = raise.handle.Active = open;

        raise.raiseBar.StopTweens();
        if (open)
            raise.raiseBar.MoveTo(raise.raiseBar.Position with { Y = 0 }, BarSeconds).Eased(Ease.OutCubic);
        else
            raise.raiseBar.Position = raise.raiseBar.Position with { Y = BarClosedY };
    }
}
