using Corvane.Sandbox;
using Corvane.UI;

namespace Corvane.Tests.Soaking;

public enum VisitKind
{
    CashHoldem, PracticeHoldem, PotLimitOmaha, NoLimitOmaha, OpenFace, ClubHoldem, ClubOpenFace, SpinUp, MultiTable, Watching,
}

/// <summary>A player who goes from the lobby to one table after another, by taps, with the window drawn now and then.</summary>
sealed class Evening
{
    const double Frame = 0.25, SecondsBetweenDrawings = 10;

    readonly Game game;
    readonly Random random = new(Soak.Seed);
    readonly List<VisitKind> visits = [];
    readonly Dictionary<VisitKind, int> handsByKind = [];

    /// <param name="game">On the sign-in page, so that this scene too is among those that are left.</param>
    public Evening(Game game)
    {
        this.game = game;
        game.Server.IsRecording = false;
        game.Server.Answer(PokerEvents.BannerList, "[]");
        game.Engine.Viewport.Resize(360, 640);
        game.Engine.Life.Every(SecondsBetweenDrawings, () => game.Buffer.Draw());

        game.Type(game.Sandbox.Settings.Account.Mobile);
        game.Press(Key.Tab);
        game.Type(game.Sandbox.Settings.Account.Password);
        game.Press(Key.Enter);
        game.WaitForScene(SceneName.Poker);
    }

    /// <summary>The hands that have ended with the player at the table.</summary>
    public int Hands => handsByKind.Values.Sum();

    /// <summary>How far the evening has come, for a failure to tell.</summary>
    public string Story => $"Seed {Soak.Seed}, visit {visits.Count}, hand {Hands}, after {string.Join(", ", visits.TakeLast(3))}";

    /// <summary>Runs each time a hand ends.</summary>
    public Action AfterHand { get; set; } = () => { };

    Account Account => game.Account;

    Table Table => game.ServerTable!;

    public int HandsAt(VisitKind kind) => handsByKind.GetValueOrDefault(kind);

    /// <summary>Plays so many hands, or fewer if a tournament ends first, and comes back to a lobby that is at rest.</summary>
    public void Visit(VisitKind kind, int hands)
    {
        foreach (var purse in new[] { Account.Cash, Account.Practice, Account.Data<Memberships>()[0].Chips })
        {
            if (purse.Balance < 10_000)
                game.Sandbox.Ledger.Credit(purse, 10_000, new Memo("bonus", "For the next table"));
        }

        visits.Add(kind);
        try
        {
            Route(kind, hands)();
        }
        catch (InvalidOperationException failure)
        {
            throw new InvalidOperationException(Story, failure);
        }

        // The server announces when it likes. With one each time, every lobby has been through the same.
        game.Wait(3, Frame);
        game.Server.Push(PokerEvents.ResAnnouncement, new { message = "Good luck at the tables" });
        game.WaitUntil(() => !Announcement.Instance.Node.Active, seconds: 90, Frame);
        game.Buffer.Draw();
        game.Device.Audio.Played.Clear();
        game.Device.Http.Calls.Clear();
    }

    Action Route(VisitKind kind, int hands) => kind switch
    {
        VisitKind.CashHoldem => () => Listed("Cash", "HOLD'EM", Any("Marine Drive", "Charminar", "Chowpatty"), hands),
        VisitKind.PracticeHoldem => () => Listed("Practice", "HOLD'EM", Any("Juhu Beach", "Lodhi Garden", "Hampi"), hands),
        VisitKind.PotLimitOmaha => () => Listed("Cash", "OMAHA", Any("Howrah", "Baga"), hands),
        VisitKind.NoLimitOmaha => () => Listed("Practice", "OMAHA", Any("Varkala", "Gulmarg"), hands),
        VisitKind.OpenFace => () => Listed("Cash", "CHINESE", Any("Tangra", "Fort Kochi"), hands),
        VisitKind.ClubHoldem => () => Club(Any("Durbar Hall", "Peacock Room"), hands),
        VisitKind.ClubOpenFace => () => Club("Amber Fort", hands),
        VisitKind.SpinUp => () => Tournament(Any("Quick Spin", "Omaha Spin"), "REGISTER", hands),
        VisitKind.MultiTable => () => Tournament("Deccan Classic", "LATE REG.", hands),
        _ => () => Tournament("Omaha Express", "OBSERVE", hands),
    };

    string Any(params string[] names) => names[random.Next(names.Length)];

    void Listed(string mode, string tab, string table, int hands)
    {
        Tap(mode, tab);
        Play(table, hands);
    }

    void Club(string table, int hands)
    {
        Tap("Clubs", "Royal Circle", "NLH");
        Play(table, hands);
    }

    void Play(string name, int hands)
    {
        game.Tap("Join", beside: name);
        game.WaitUntil(() => game.CanTap("Menu"), frame: Frame);
        var session = new TableSession(game) { Frame = Frame };
        var (table, me) = (Table, Table.PlayerOf(Account)!);
        for (var hand = 0; hand < hands; hand++)
        {
            if (table is OpenFaceTable)
                game.PlayOpenFaceHand();
            else
                session.PlayHands(1, random);
            if (me.Stack < table.Rules.MinimumBuyIn)
                table.SetStack(me, table.Rules.MaximumBuyIn / 2);
            EndHand();
        }

        // Every other visit is left in the middle of a deal, with cards in the air and clocks running.
        game.Wait(random.Next(2) * 9, Frame);
        LeaveThroughTheMenu();
        GoHome("Yes");
    }

    // Whatever turns begin meanwhile, the menu and its question stay until the player answers: one press each.
    void LeaveThroughTheMenu() => Tap("Menu", "Leave Table");

    // The back key asks about leaving only while nothing modal lies over the table, such as a notice of the tournament's,
    // so it is pressed again until the question shows.
    void AskToLeave(Action ask) => game.WaitUntil(() =>
    {
        if (!game.CanTap("Yes"))
            ask();
        return game.CanTap("Yes");
    }, frame: Frame);

    void Tournament(string series, string action, int hands)
    {
        var player = new TournamentSession(game) { Frame = Frame };
        player.OpenList();
        game.WaitUntilIdle();
        var open = game.Sandbox.Area<TournamentArea>().List()
            .Last(edition => edition.Terms.Name.StartsWith(series, StringComparison.Ordinal) && !edition.IsOver);
        game.Tap(action, beside: open.Terms.Name);
        player.WaitForTable();
        for (var hand = 0; hand < hands && !player.IsOver && IsAtTable(); hand++)
        {
            var (table, round) = (Table, Table.Round);
            player.PlayUntil(() => table.Round > round || player.IsOver || !IsAtTable() || Table != table, folds: true);
            if (table.Round > round)
                EndHand();
        }

        player.PlayUntil(() => player.IsOver || (IsAtTable() && game.CanTap("Menu")), folds: true);
        if (!player.IsOver)
        {
            AskToLeave(() =>
            {
                game.Press(Key.Escape);
                game.Wait(0.5, Frame);
            });
        }

        GoHome(player.IsOver ? "Back to Lobby" : "Yes");

        bool IsAtTable() => game.ServerTable is not null;
    }

    void EndHand()
    {
        handsByKind[visits[^1]] = HandsAt(visits[^1]) + 1;
        AfterHand();
    }

    void Tap(params string[] controls)
    {
        foreach (var control in controls)
        {
            game.WaitUntil(() => game.CanTap(control), frame: Frame);
            game.Tap(control);
            game.Wait(0.5, Frame);
            game.WaitUntil(() => !game.IsBusy, frame: Frame);
            game.Buffer.Draw();
        }
    }

    void GoHome(string button)
    {
        var left = ScreenManager.ins;
        Tap(button);
        game.WaitUntil(() => !left.IsAlive, frame: Frame);
    }
}
