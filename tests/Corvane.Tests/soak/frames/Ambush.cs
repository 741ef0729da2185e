using System.Diagnostics;
using System.Reflection;
using Corvane.Gameplay;

namespace Corvane.Tests.Soaking;

/// <summary>
/// One run of a tour in a fresh game. It goes well up to a chosen frame, which arrives damaged; the player carries on for a
/// while through more damage; then damaged frames hail on every channel that is listened to.
/// </summary>
sealed class Ambush(Tour tour, IReadOnlyList<Json> script, int strikeAt, Random random)
{
    const double CarryOnSeconds = 6;

    static readonly Assembly?[] Client = [typeof(CorvaneApp).Assembly, typeof(Engine).Assembly];

    readonly Vandal vandal = new(random);
    readonly List<string> trail = [];
    double damageShare;

    /// <summary>The channel of each damaged frame that reached a handler.</summary>
    public List<string> Hits { get; } = [];

    /// <summary>Whether a table was still open at the end, and agreed with the server after a snapshot.</summary>
    public bool PutTableRight { get; private set; }

    public string Trail => $"\"{tour.Name}\", struck at frame {strikeAt}:\n{string.Join('\n', trail.TakeLast(12))}";

    /// <summary>The frames that reach a handler when nothing goes wrong.</summary>
    public static List<Json> Rehearse(Tour tour)
    {
        using var game = tour.Start();
        var (frames, money) = (new List<Json>(), new MoneyWatch(game));
        game.Server.Tamper = text =>
        {
            var frame = Json.Parse(text);
            money.Read(frame);
            if (IsHeard(frame))
                frames.Add(frame);
            return text;
        };
        tour.Play(game);
        game.Wait(0.1);
        return frames;
    }

    public void Run()
    {
        using var game = tour.Start();
        var (money, heard, struckAt) = (new MoneyWatch(game), 0, double.PositiveInfinity);
        game.Server.Tamper = text =>
        {
            var frame = Json.Parse(text);
            if (IsHeard(frame) && (heard++ == strikeAt || random.NextDouble() < damageShare))
            {
                if (double.IsInfinity(struckAt))
                    (struckAt, damageShare) = (game.Engine.Time, random.Next(3) * 0.25);
                frame = Damage(frame, game);
            }

            money.Read(frame);
            return frame.ToString();
        };

        CarryOn(game, until: () => game.Engine.Time > struckAt + CarryOnSeconds);
        Draw(game, chance: 0.5);
        damageShare = 1;
        Hail(game);
        damageShare = 0;

        game.Wait(3, frame: 0.25);
        Draw(game, chance: 0.25);
        trail.Add("the frames are good again");
        game.WaitUntil(() => HasUsableControl(game), seconds: 60, frame: 0.25);
        PutTableRight = TableRecovery.Check(game);
    }

    static bool IsHeard(Json frame) => SocketEventManager.Instance.HasListener(frame["channel"].Text);

    static bool IsMine(Json frame) => frame.Data["iUserId"].Text == GS.Instance.userProfile._id;

    static bool HasUsableControl(Game game) => !game.IsBusy && Driver.ShownIn(game.Engine.Root).OfType<Control>()
        .Any(control => control.Interactable && game.Engine.Input.ControlAt(control.WorldCenter) == control);

    /// <summary>A tour may miss the control that it wants next, or trip over a table that has gone. The client may not.</summary>
    static bool IsToursOwn(Exception failure) =>
        failure is not ClientFault && !failure.Message.StartsWith("The client failed", StringComparison.Ordinal)
        && !failure.Message.StartsWith("The sandbox failed", StringComparison.Ordinal)
        && !new StackTrace(failure).GetFrames().Any(call => Client.Contains(call.GetMethod()?.DeclaringType?.Assembly));

    Json Damage(Json frame, Game game)
    {
        var (damaged, damage) = vandal.Damage(frame);
        Hits.Add(frame["channel"].Text);
        trail.Add($"{game.Engine.Time:0.00} {Hits[^1]} {damage}");
        return damaged;
    }

    void Attempt(Action play)
    {
        try
        {
            play();
        }
        catch (Exception failure) when (Hits.Count > 0 && IsToursOwn(failure))
        {
            trail.Add("the player gives up");
        }
    }

    void CarryOn(Game game, Func<bool> until)
    {
        game.Stepped += StopInTime;
        Attempt(() =>
        {
            tour.Play(game);
            game.Wait(0.1);
        });
        game.Stepped -= StopInTime;

        void StopInTime()
        {
            if (until())
                throw new TimeoutException();
        }
    }

    // A channel is drawn before a frame, so that the rare pushes get as much as the common ones.
    void Hail(Game game)
    {
        var channels = script.GroupBy(frame => frame["channel"].Text, (_, frames) => frames.ToArray()).ToList();
        for (var left = random.Next(Soak.Size(10, 30) * channels.Count(frames => IsHeard(frames[0]))); left > 0; left--)
        {
            if (channels.FindAll(frames => IsHeard(frames[0])) is not { Count: > 0 } open)
                return;
            var frames = open[random.Next(open.Count)];
            var frame = frames[random.Next(frames.Length)];

            // Word that the player has left would end most hails after a few frames.
            if (frame["channel"].Text == PokerEvents.ResPlayerLeft && IsMine(frame))
                continue;
            game.Server.SendRaw(frame.ToString());
            if (frame["channel"].Text == PokerEvents.ResPlayerTurn && IsMine(frame))
                Attempt(() => PlayOffer(game));
            else if (random.Next(25) == 0)
                game.Wait(random.NextDouble() * 3, frame: 0.2);
            Draw(game, chance: 0.02);
        }
    }

    // A damaged range or step only shows once the slider is moved.
    void PlayOffer(Game game)
    {
        game.Wait(0.6, frame: 0.2);
        if (Table_UI.Instance is { playerActionBtns.BetOrRaise.IsShown: true } table)
            new TableSession(game, table) { Frame = 0.1 }.Raise(random.Next(3) / 2f);
    }

    void Draw(Game game, double chance)
    {
        if (random.NextDouble() < chance)
            game.Buffer.Draw();
    }
}
