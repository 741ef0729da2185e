namespace Corvane.Sandbox;

/// <summary>Hosts a cash, practice or club table for one person: their money, and bots for company.</summary>
public sealed class RingGame(SandboxServer server, Purse purse) : TableHost
{
    const double OpeningSeconds = 3;
    const double SeatingSeconds = 1.8;
    const int MostMissedTurns = 3;

    readonly Random random = server.NewRandom();

    // What was brought to the table without being withdrawable goes back the same way.
    decimal restricted;

    /// <summary>Whether bots with chips leave and new ones take free seats. Enough for a game come anyway.</summary>
    public bool BotsComeAndGo { get; set; } = true;

    /// <summary>Whether a bot that goes broke is replaced before the next hand, so that every seat stays taken.</summary>
    public bool KeepsFull { get; set; }

    /// <summary>The chips that bots have brought to the table, less those that they took away.</summary>
    public decimal BotFunds { get; private set; }

    /// <summary>Buys the person in, fills the other seats and starts play.</summary>
    public Player Open(Table table)
    {
        var rules = table.Rules;
        var player = new Player(purse.Owner);
        BuyIn(table, player, Math.Max(rules.MinimumBuyIn, Math.Min(rules.MaximumBuyIn / 2, Math.Floor(purse.Balance))), "Buy-in");
        table.Seat(player);
        while (!table.IsFull)
            SeatBot(table);

        var kind = purse.Kind == PurseKind.Club ? TableKind.Club : TableKind.Lobby;
        purse.Owner.Tables.Add(new TableVisit(kind, table.Id, rules.PokerType));
        DealAfter(table, OpeningSeconds);
        return player;
    }

    public override void BetweenHands(Table table)
    {
        foreach (var player in table.Seated)
        {
            if (player.IsBot && player.Stack <= 0)
                Dismiss(table, player);
            else if (player.Stack <= 0)
                table.OnBroke(player);
            else if (player.MissedTurns >= MostMissedTurns)
                table.Unseat(player);
        }

        // One seat is always kept for the person.
        var room = table.Rules.Seats - 1;
        var fewest = Math.Min(2, room);
        var bots = table.Bots;
        if (BotsComeAndGo && bots.Count > fewest && random.Next(10) == 0)
            Dismiss(table, bots[random.Next(bots.Count)]);
        else if (BotsComeAndGo && bots.Count < room && random.Next(2) == 0)
            SeatBot(table);
        while (table.Bots.Count < (KeepsFull ? room : fewest))
            SeatBot(table);

        DealAfter(table, table.Bots.Count > bots.Count ? SeatingSeconds : 0.2);
    }

    public override void StandUp(Table table, Player player)
    {
        if (!player.IsSeated)
            throw new Refusal(419, "You are not seated");
        if (table.IsInHand(player) && player.Stack == 0)
            throw new Refusal(419, "You are all in. Wait for the hand to end.");

        table.Unseat(player);
    }

    public override void TakeSeat(Table table, Player player, int seat)
    {
        if (player.IsSeated)
            throw new Refusal(419, "You are already seated");
        if (!table.IsFree(seat))
            throw new Refusal(419, "That seat is not free");
        if (player.Stack < table.Rules.MinimumBuyIn)
            throw new Refusal(419, $"You need at least {table.Rules.MinimumBuyIn:0.##} chips to sit down");

        player.MissedTurns = 0;
        table.Seat(player, seat);
        table.Timeline.Hold(SeatingSeconds);
    }

    public override void TopUp(Table table, Player player, decimal amount)
    {
        // Clients read 419 as "try again after the showdown", so no other refusal may use it.
        if (amount <= 0 || amount != Math.Round(amount, 2))
            throw new Refusal(406, "Choose an amount to add");
        if (table.IsInHand(player))
            throw new Refusal(419, "Chips can be added once this hand is over");
        if (amount > table.Rules.MaximumBuyIn - player.Stack)
            throw new Refusal(409, $"You can have at most {table.Rules.MaximumBuyIn:0.##} chips at this table");

        BuyIn(table, player, amount, "Top-up");
        table.PushBalances();
    }

    public override void Leave(Table table, Player player)
    {
        table.Remove(player);
        table.Close();
        if (player.Stack > 0)
            server.Ledger.Credit(purse, player.Stack, MemoOf(table, "Cash-out"), withdrawable: player.Stack - restricted);
        player.Stack = 0;
    }

    static Memo MemoOf(Table table, string what) => new("table", $"{what} at {table.Rules.Name}", table.Id);

    static void DealAfter(Table table, double seconds) => table.Timeline.Next(seconds, () =>
    {
        if (!table.TryDeal())
            DealAfter(table, 1);
    });

    void BuyIn(Table table, Player player, decimal amount, string what)
    {
        restricted += amount - server.Ledger.Debit(purse, amount, MemoOf(table, what)).WithdrawableSpent;
        player.Stack += amount;
    }

    void SeatBot(Table table)
    {
        var rules = table.Rules;
        var bot = Player.NewBot(server, random, table.Players);
        var steps = (int)((rules.MaximumBuyIn - rules.MinimumBuyIn) / rules.Blinds.Big);
        bot.Stack = rules.MinimumBuyIn + random.Next(steps / 4, steps + 1) * rules.Blinds.Big;
        BotFunds += bot.Stack;
        table.Seat(bot);
    }

    void Dismiss(Table table, Player bot)
    {
        BotFunds -= bot.Stack;
        table.Remove(bot);
    }
}
