/*
 * Draws the prize wheel and animates it to a prize chosen beforehand. Load stores the amounts and
 * the winning index, then a trigger on spinUpAnimator plays a clip: Begin plans the motion at its
 * start, Pose sets disc, pointer and bulbs on each update, and timed events change the amount,
 * celebrate and check for a re-spin. Load must come before the trigger, as Begin uses the winner
 * and the number of prizes. The disc's rotation carries over from one spin to the next.
 */
namespace Corvane.Gameplay;

/// <summary>The Spin-up's prize wheel, which takes the whole screen while it is active.</summary>
public sealed class PrizeWheel : Component
{
    /// <summary>
    /// Each is both the name of a clip and the trigger that plays it, and Begin compares against
    /// Spin to choose the headline.
    /// </summary>
    public const string Spin = "spin", ReSpin = "respin";

    /// <summary>
    /// PegReach and PointerSwing are in degrees, the first of the disc and the second of the
    /// pointer.
    /// </summary>
    const float Lift = 70, FlickerSeconds = 0.1f, ShowSeconds = 1.6f, PointerSwing = 26, PegReach = 9;

    static readonly AudioClip Tick = Synth.Clip("wheelTick", new Tone(1500, 0.03f, 0.08f), Synth.Noise(4200, 0.012f, 0.1f));

    readonly Label headline = Kit.Figure().Centered();
    readonly Label subline = Kit.Body().Colored(Theme.Soft).Centered();
    readonly Picture pointer = new(WheelArt.Pointer);
    readonly Confetti confetti = new();
    readonly Drawing spotlight;
    readonly Node hub;
    Picture[] bulbs = [];
    decimal[] prizes = [];
    WheelMotion motion;
    /// <summary>
    /// The index of the prize to stop at, and the whole slice number of the last pose, kept to
    /// notice when a peg goes by.
    /// </summary>
    int winner, passing;

    public PrizeWheel()
    {
        // The painters read the prizes field when they draw, not now, which is why Load has to ask
        // for a redraw.
        Face = new Drawing((sketch, area) => WheelArt.PaintFace(sketch, area, prizes));
        spotlight = new Drawing((sketch, area) => WheelArt.PaintSpotlight(sketch, area, prizes.Length)) { Bleed = 30 };
        var caption = new Label(Theme.Small with { Color = Theme.Soft, Spacing = 3 }, "PRIZE ₹").Centered();
        hub = new Picture(WheelArt.Hub).Holding(Kit.Column(0, caption, Amount).Wide(220).At(0, 0));
        spinUpAnimator = new Animator(NewClip(Spin, turns: 6, seconds: 7.6f), NewClip(ReSpin, turns: 4, seconds: 5.4f));
    }

    public SpinAmount Amount { get; } = new();

    /// <summary>The disc that turns.</summary>
    public Drawing Face { get; }

    /// <summary>Plays <see cref="Spin"/> or <see cref="ReSpin"/> to the prize last given to <see cref="Load"/>.</summary>
    public Animator spinUpAnimator { get; }

    /// <summary>
    /// Keeps the given array itself, so changing it afterwards would change the wheel.
    /// </summary>
    public void Load(decimal[] amounts, int prizeIndex)
    {
        (prizes, winner) = (amounts, prizeIndex);
        Face.Redraw();
        spotlight.Redraw();
    }

    protected override Node Build()
    {
        bulbs = [.. WheelArt.BulbPlaces.Select(place => new Picture(WheelArt.Bulb).At(place.X, place.Y))];
        pointer.At(0, WheelArt.Side / 2 + 14).Pivot = new Vector2(0.5f, 0.67f);

        // It slides in: a change of size would have all its art drawn twice.
        var wheel = new Picture(WheelArt.Rim).At(0, Lift).Sized(WheelArt.Side).With(Entrance.Slide(new Vector2(0, -90)))
            .Holding(Face.At(0, 0).Sized(WheelArt.FaceSide), spotlight.At(0, 0).Sized(WheelArt.FaceSide), hub.At(0, 0))
            .Holding([.. bulbs, pointer]);
        var eyebrow = new Label(Theme.Heading with { Color = Theme.Gold, Size = 34, Spacing = 10 }, "SPIN-UP").Centered();
        return new Node(
            Celebration.Sky(Color.Hex(0x5B2BB8), Lift), wheel, Kit.Column(8, eyebrow, headline).Wide(960).At(0, Lift + 690),
            subline.Wide(960).At(0, Lift - 570), confetti).Named("Wheel").Inactive().With(spinUpAnimator);
    }

    Clip NewClip(string name, int turns, float seconds)
    {
        // One change every 0.1 s. Leaving out the last step ends them at about 7.4 s in a spin of
        // 7.6 s, so that none overwrites the final prize.
        var flickers = Enumerable.Range(0, (int)(seconds / FlickerSeconds) - 1)
            .Select(step => (step * (double)FlickerSeconds, (Action)Amount.ChangeRandomPrize));
        // The clip outlasts the turning by 1.6 s for the celebration, which makes 9.2 s for a spin
        // and 7 s for a re-spin.
        var length = seconds + ShowSeconds;
        return new Clip(name, length, progress =>
        {
            // Planning waits for the clip's start because the prizes are not known when the clip
            // is made. It must precede Pose, which reads the motion.
            if (progress == 0)
                Begin(name, turns);
            Pose(progress * length, seconds);
        })
        { Events = [.. flickers, (seconds, Amount.SetFinalPrize), (seconds, Celebrate), (length, Amount.CheckRespin)] };
    }

    void Begin(string clip, int turns)
    {
        // Starts from where the disc stands, so a re-spin goes on from the last prize without a
        // jump.
        motion = WheelMotion.Toward(Face.Rotation, winner, prizes.Length, turns);
        (headline.Text, subline.Text) = (clip == Spin ? "Spinning for the prize" : "One more spin", "Good luck!");
        spotlight.Active = false;
    }

    void Pose(float time, float stopsAt)
    {
        // With no prizes loaded, one slice is assumed to avoid dividing by zero.
        var count = Math.Max(prizes.Length, 1);
        // Once the wheel has stopped the argument goes above 1, up to about 1.21 at the end of a
        // spin.
        Face.Rotation = motion.At(time / stopsAt);

        // A peg lifts the pointer as it nears the top, and lets it fall back once it has passed.
        var slices = WheelMotion.SlicesAt(Face.Rotation, count);
        // Degrees to the next peg and since the last one. With 8 slices of 45 degrees, a position
        // of 2.1 gives 4.5 and 40.5.
        var (toPeg, sincePeg) = (slices % 1 * 360 / count, (1 - slices % 1) * 360 / count);
        // Never more than half a slice, so neighbouring pegs do not overlap on a wheel with many
        // prizes.
        var reach = Math.Min(PegReach, 180f / count);
        // Rises over the whole reach and falls back in a third of it. At 4.5 degrees before a peg
        // with a reach of 9, the pointer stands at half its swing, 13 degrees.
        pointer.Rotation = PointerSwing * Math.Max(0, Math.Max(1 - toPeg / reach, 1 - 3 * sincePeg / reach));
        // No tick at time zero, when the stored slice may be left from an earlier spin.
        if (passing != (int)slices && time > 0 && GS.Instance.gameSettings.bSoundEnabled)
            Device.Audio.Play(Tick);
        passing = (int)slices;

        // The lights chase the wheel, flash when it stops, and then stay lit.
        var (chase, flash) = ((int)(MathF.Abs(Face.Rotation) / 30 + time * 3), (time - stopsAt) / ShowSeconds);
        // While turning, every third bulb is lit. After the stop, odd and even bulbs swap each
        // tenth of the show time, 0.16 s, and for the last tenth all stay on.
        foreach (var (index, bulb) in bulbs.Index())
            bulb.Visible = flash < 0 ? (index + chase) % 3 == 0 : flash > 0.9f || (index + (int)(flash * 10)) % 2 == 0;
    }

    /// <summary>
    /// Listed after Amount.SetFinalPrize for the same moment, because the headline takes its text
    /// from the amount's label.
    /// </summary>
    void Celebrate()
    {
        // A winner outside the list, which includes any index into an empty one, gets no
        // celebration.
        if (winner < 0 || winner >= prizes.Length)
            return;
        (headline.Text, subline.Text) = ($"Playing for ₹{Amount.prizeTxt.Text}", "Get ready for the first hand");
        (spotlight.Active, spotlight.Alpha, hub.Scale) = (true, 0, new Vector2(1.3f));
        spotlight.FadeTo(1, 0.3);
        hub.ScaleTo(1, 0.5).Eased(Ease.OutBack);
        confetti.Throw(new Vector2(0, Lift + WheelArt.Side / 4));
        TableSoundManager.Instance.PlaySound(TableSound.winning);
    }
}
