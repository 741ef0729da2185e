/*
 * Acts as a player without a plan: each call of Act makes one weighted random gesture, lets time
 * pass, and then may change the circumstances, such as a lagging line or an order to the sandbox.
 * Act throws if a single input sent a costly request more than once. The choices, the typist's
 * included, draw on one Random, so a seed can repeat an outing, and one more draw anywhere shifts
 * all that follow. Gestures note themselves in the diary before they act, so that a failure can be
 * traced to its cause.
 */
using Corvane.Look;

namespace Corvane.Tests.Soaking;

/// <summary>Gives the client one random input at a time, through the same calls as the desktop's window.</summary>
sealed partial class CarelessPlayer
{
    static readonly byte[] Photo = new Sprite(8, 8, (sketch, area) => sketch.Fill(Shape.Round(area), Theme.Card)).EncodePng();

    // A top-up that the server has put off is sent again by the client itself.
    static readonly string[] Costly = [.. MoneyWatch.Costly.Except([PokerEvents.CreditChips])];

    /// <summary>
    /// Commands for the sandbox that can come at any moment, whatever the player is doing.
    /// </summary>
    static readonly string[] News =
        ["announce", "approve", "reject", "logout", "drop", "maintenance schedule 30", "maintenance start 1"];

    readonly WatchedWindow window;
    readonly Random random;
    readonly Diary diary;
    readonly Coverage coverage;
    readonly Typist typist;
    readonly Action[] gestures;

    public CarelessPlayer(WatchedWindow window, Random random, Diary diary, Coverage coverage)
    {
        (this.window, this.random, this.diary, this.coverage) = (window, random, diary, coverage);
        typist = new Typist(Game.Sandbox, random);
        (int Weight, Action Make)[] habits =
        [
            (44, Tap), (8, DoubleClick), (6, TapAnywhere), (10, Drag), (3, HoldAndPress), (5, Wheel),
            (5, Type), (4, FillForm), (8, PressKey), (4, () => Press(Key.Escape)), (1, Minimise), (2, Resize),
        ];
        // Each gesture is repeated by its weight, so an even pick follows the weights. They add up
        // to 100, which makes Tap 44 in 100.
        gestures = [.. habits.SelectMany(habit => Enumerable.Repeat(habit.Make, habit.Weight))];
        window.Shrink();
    }

    Game Game => window.Game;

    Input Input => Game.Engine.Input;

    public void Act()
    {
        // Mostly the player waits for the overlay, which would otherwise swallow many of the inputs.
        while (Game.IsBusy && !Chance(0.05))
            window.Pass(0.2);

        coverage.CountInput(window.Place);
        // The check below counts requests, so those of earlier inputs, and of the wait just above,
        // must be gone first.
        Game.Server.ClearRecord();
        Game.LogLines.Clear();
        Pick(gestures)();
        // Gives a second copy of a request time to be sent before they are counted.
        Pause();
        if (Costly.FirstOrDefault(channel => Game.Server.Received(channel).Count > 1) is { } twice)
            throw window.Failure($"One input sent {twice} twice.");
        if (Chance(0.04))
            window.Draw();
        // Comes after the check, so that what it sets off is not blamed on this input. The next
        // call clears it from the record.
        ChangeCircumstances();
    }

    bool Chance(double share) => random.NextDouble() < share;

    /// <summary>
    /// Needs at least one item. Listing an item twice doubles its chance.
    /// </summary>
    T Pick<T>(IReadOnlyList<T> items) => items[random.Next(items.Count)];

    void Note(string what) =>
        diary.Note($"{window.Place}{(Game.Dialog is { } dialog ? $" under \"{dialog.Title}\"" : "")}: {what}");

    /// <summary>Anything from no frame at all to a doze, in which a table moves on.</summary>
    void Pause() => window.Pass(random.Next(100) switch
    {
        < 10 => 0,
        < 35 => Driver.FrameSeconds * random.Next(1, 8),
        < 80 => 0.15 + random.NextDouble() * 0.5,
        < 97 => 1 + random.NextDouble() * 2,
        _ => window.Tables.Any() ? 5 + random.NextDouble() * 25 : 4,
    });

    /// <summary>
    /// The line begins to lag after 8 inputs in 100. It recovers after 45 in 100, or 78 while the
    /// overlay is up (0.45 + 0.55 × 0.6), so lags stay short.
    /// </summary>
    void ChangeCircumstances()
    {
        // A slow line lets inputs fall between a request and its reply, at times after the overlay has given up.
        if (Chance(Game.Server.IsLagging ? 0.45 : 0.08) || (Game.Server.IsLagging && Game.IsBusy && Chance(0.6)))
        {
            Game.Server.IsLagging ^= true;
            Note(Game.Server.IsLagging ? "(the line lags)" : "(the line catches up)");
        }

        // These orders only go out at a tournament table. A cancellation follows just 2 in 1,000
        // inputs there (0.04 × 0.05).
        if (window.Place == "mtt" && Chance(0.04))
            Order("tournament " + (Chance(0.05) ? "cancel" : Pick(["start", "addon", "break", "switch"])));
        if (Chance(0.004))
            Order(Pick(News));
        // One time in five the "photo" is three bytes that are no picture, which the client has to
        // cope with when it is picked.
        if (Chance(0.05))
            Game.Device.PutInGallery("photo.png", Chance(0.8) ? Photo : [1, 2, 3]);
    }

    void Order(string command)
    {
        Note($"({command})");
        Game.Sandbox.Command(command);
    }

    void Type()
    {
        var text = Input.Focused is TextField field && Chance(0.5) ? typist.Fitting(field) : typist.Anything();
        Note($"type {text[..Math.Min(text.Length, 20)]}");
        // Leaves something to paste, should a later key press happen to ask for it.
        Game.Device.Clipboard = text;
        Input.Text(text);
    }

    void FillForm()
    {
        Note("fill the form");
        foreach (var field in window.Controls().OfType<TextField>())
        {
            Input.Focus(field, byKeyboard: true);
            // Selects what the field holds, so that the new text replaces it and is not added to
            // it.
            Input.KeyDown(Key.A, Modifiers.Control);
            Input.Text(Chance(0.93) ? typist.Fitting(field) : typist.Anything());
        }

        if (Chance(0.6))
            Press(Key.Enter);
    }

    /// <summary>
    /// Half of the presses are keys that move between controls or set them off. The other half can
    /// be any key, and half of all presses have no modifier.
    /// </summary>
    void PressKey() => Press(
        Chance(0.5) ? Pick([Key.Tab, Key.Tab, Key.Enter, Key.Space]) : Pick(Enum.GetValues<Key>()),
        Pick([Modifiers.None, Modifiers.None, Modifiers.Shift, Modifiers.Control]));

    void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        // Noted before the key goes down, because the press may move the focus.
        Note($"press {key} ({modifiers}) on {(Input.Focused is { } focused ? WatchedWindow.NameOf(focused) : "nothing")}");
        Input.KeyDown(key, modifiers);
        Linger();
        Input.KeyUp(key);
    }

    /// <summary>The time for which a key or the button stays down.</summary>
    void Linger() => window.Pass(Pick([0, 0, Driver.FrameSeconds, 0.1]));

    void Minimise()
    {
        Note("minimise and restore");
        Game.Engine.SetPaused(true);
        // Time passes while the engine is paused. It must be resumed afterwards, or the following
        // inputs would meet a stopped client.
        Pause();
        Game.Engine.SetPaused(false);
    }

    void Resize()
    {
        // The upper bounds are exclusive: 180 to 639 wide and 320 to 639 high.
        var (width, height) = (random.Next(180, 640), random.Next(320, 640));
        Note($"resize to {width} x {height}");
        Game.Engine.Viewport.Resize(width, height);
        Game.Engine.Repaint();
    }
}
