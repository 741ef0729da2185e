/*
 * Makes the player's pointer gestures: taps, double clicks, drags, holds and turns of the wheel.
 * Most get their spot from Aim, which picks a reachable control at random, favours those seldom
 * tried, and records the choice in the tried counts, the coverage and the diary. Spots are world
 * positions around the centre of the view, and Pixel turns them into window pixels just before
 * they go to Input.
 */
namespace Corvane.Tests.Soaking;

sealed partial class CarelessPlayer
{
    /// <summary>
    /// Counts under the full name of the control. The counts last as long as the player, which is
    /// one outing.
    /// </summary>
    readonly Dictionary<(string Place, string Control), int> tried = [];

    /// <summary>
    /// Reaches slightly past the edges: in a view 400 wide, x runs from -210 to 210, while the
    /// edges are at ±200. Each read draws a new spot, so keep it in a local if it is needed twice.
    /// </summary>
    Vector2 Anywhere => new Vector2(random.NextSingle() - 0.5f, random.NextSingle() - 0.5f) * Game.Engine.Viewport.Size * 1.05f;

    void Tap() => Click(Aim("tap"));

    void TapAnywhere()
    {
        var spot = Anywhere;
        Note($"tap {(Input.ControlAt(spot) is { } control ? WatchedWindow.NameOf(control) : "nothing")} at {spot:0}");
        Click(spot);
    }

    void DoubleClick()
    {
        var spot = Aim("double-click");
        // Three clicks come once in four times. Each press carries its number in the series.
        for (var (click, clicks) = (1, Pick([2, 2, 2, 3])); click <= clicks; click++)
        {
            Click(spot, click);
            Linger();
        }
    }

    void Drag()
    {
        // Passing a condition replaces Aim's default one, so scroll views can be dragged here.
        var from = Aim("drag", control => control is not Button);
        var to = Chance(0.6) ? Aim("  to", control => control is not Button) : Anywhere;
        Input.PointerDown(Pixel(from));
        MoveHeld(from, to);
        Input.PointerUp(Pixel(to));
    }

    /// <summary>Does something else with the button down, as when a turn runs out in the middle of a drag.</summary>
    void HoldAndPress()
    {
        var from = Aim("hold", control => Chance(0.3) || control is not Button);
        var to = Chance(0.5) ? from : Anywhere;
        Input.PointerDown(Pixel(from));
        MoveHeld(from, to);
        Pick<Action>([PressKey, () => Press(Key.Escape), Wheel, Resize, Minimise, Pause])();
        Pause();
        // Converted only now, as the window may have been resized meanwhile. Without this release
        // the button would stay down into the next input.
        Input.PointerUp(Pixel(to));
    }

    void Wheel()
    {
        Note("turn the wheel");
        Input.PointerMove(Pixel(Anywhere * 0.7f));
        // The upper bound is exclusive, so the turn is from -12 to 7.
        Input.Wheel(random.Next(-12, 8));
    }

    void Click(Vector2 spot, int clicks = 1)
    {
        Input.PointerMove(Pixel(spot));
        Input.PointerDown(Pixel(spot), clicks);
        Linger();
        Input.PointerUp(Pixel(spot));
    }

    void MoveHeld(Vector2 from, Vector2 to)
    {
        // From 0 to 100 the pointer stops at 20, 60 and 100, with a frame after each, so the
        // client sees a movement and not a jump.
        foreach (var share in new[] { 0.2f, 0.6f, 1 })
        {
            Input.PointerMove(Pixel(Vector2.Lerp(from, to, share)));
            window.Pass(Driver.FrameSeconds);
        }
    }

    Vector2 Pixel(Vector2 world) => Game.Engine.Viewport.ToPixel(world);

    /// <summary>A spot on a control that the pointer can reach, by preference one that has seldom been tried.</summary>
    Vector2 Aim(string gesture, Func<Control, bool>? suits = null)
    {
        var place = window.Place;
        // Sorts by a random draw stretched by reluctance, smallest first. An untried control (1)
        // comes before one tried three times (4) in four cases out of five, yet none is ever ruled
        // out.
        var candidates = window.Controls().Where(control => suits?.Invoke(control) ?? control is not ScrollView)
            .Select(control => (Control: control, Name: WatchedWindow.NameOf(control)))
            .OrderBy(each => -Math.Log(random.NextDouble()) * Reluctance(place, each.Name));
        foreach (var (control, name) in candidates)
        {
            // Varies only sideways, within the middle half of the control's width.
            var spot = control.WorldCenter + new Vector2((random.NextSingle() - 0.5f) * control.Size.X / 2, 0);
            if (!window.Reaches(control, spot))
                continue;
            tried[(place, name)] = tried.GetValueOrDefault((place, name)) + 1;
            // Only letters count here, so a button whose amount changes remains one control in the
            // coverage.
            coverage.CountControl(place, string.Concat(name.Where(char.IsLetter)));
            Note($"{gesture} {name}");
            return spot;
        }

        Note($"{gesture} nothing");
        return Anywhere;
    }

    // A player who left every table at the first chance would never see a hand through.
    double Reluctance(string place, string control) =>
        control == "Yes" && Game.Dialog is ("Leave Table", _) ? 12 : 1 + tried.GetValueOrDefault((place, control));
}
