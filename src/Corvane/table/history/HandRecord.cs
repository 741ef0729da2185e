namespace Corvane.Gameplay;

/// <summary>One line of a street: who did what, for how much, and the stack they had before.</summary>
public sealed record LoggedAction(string Badge, string Name, decimal Amount, decimal BalanceBefore);

/// <summary>A street with the cards that lay on the table then, and the pot once its betting was over.</summary>
/// <param name="Cards">A null card is face down.</param>
public sealed record LoggedStreet(
    string Title, IReadOnlyList<CardValue?> Cards, IReadOnlyList<LoggedAction> Actions, decimal Pot);

/// <summary>How the hand ended for one player.</summary>
/// <param name="Position">"BB", "SB" or nothing.</param>
/// <param name="Hand">The cards, of the hole and the board, that make the player's hand.</param>
public sealed record LoggedResult(
    string Name, string Position, string Description, decimal Won,
    IReadOnlyList<CardValue?> Hole, IReadOnlyList<CardValue?> Hand);

/// <summary>A finished hand, read from the server's log of it. Whatever the log lacks is left out.</summary>
public sealed class HandRecord
{
    readonly int holeCards;

    /// <param name="holeCards">How many cards each player was dealt: a hand that the log withholds is that many backs.</param>
    /// <param name="readerId">The player who reads the log, whose own cards are shown from the first street.</param>
    /// <param name="ante">What each player dealt in paid before the blinds; the log does not list it.</param>
    public HandRecord(Json log, int holeCards, string readerId, decimal ante)
    {
        this.holeCards = holeCards;
        var showdown = log["showDown"][0]["oData"];
        CreatedDate = log[0][0]["dCreatedDate"].Text;
        Board = [.. CardsOf(showdown["aCommunityCard"]).Take(5)];
        HasShowdown = log["showDown"].Count > 0;
        Results = [.. showdown["aParticipant"].Items.Select(player => ResultOf(player, log))];
        var own = showdown["aParticipant"].Items.FirstOrDefault(player => player["iUserId"].Text == readerId);
        Streets = [.. StreetsOf(log, own is null ? [] : [.. CardsOf(own["aHoleCard"]).Take(4)], ante * Results.Count)];
    }

    public string CreatedDate { get; }

    public IReadOnlyList<CardValue?> Board { get; }

    public IReadOnlyList<LoggedStreet> Streets { get; }

    public bool HasShowdown { get; }

    public IReadOnlyList<LoggedResult> Results { get; }

    public decimal ShowdownTotal => Results.Sum(result => result.Won);

    static LoggedAction ActionOf(string badge, Json entry)
    {
        var amount = entry["nAmount"].Decimal;
        return new(badge, entry["sUserName"].Text, amount, entry["oData"]["nClosingBalance"].Decimal + amount);
    }

    LoggedResult ResultOf(Json player, Json log) => new(
        player["sUserName"].Text,
        Posted(player, log["bb"]) ? "BB" : Posted(player, log["sb"]) ? "SB" : "",
        player["eState"].Text == "fold" ? "Fold" : player["rankDescription"].Text,
        player["nWinningAmount"].Decimal,
        player["aHoleCard"].Count > 0 ? [.. CardsOf(player["aHoleCard"]).Take(4)] : new CardValue?[holeCards],
        [.. CardsOf(player["hand"])]);

    static bool Posted(Json player, Json blind) => blind.Count > 0 && blind[0]["iUserId"].Text == player["iUserId"].Text;

    static IEnumerable<CardValue?> CardsOf(Json codes) =>
        codes.Items.Select(code => code.Exists ? CardValue.FromCode(code.Int) : null);

    IEnumerable<LoggedStreet> StreetsOf(Json log, IReadOnlyList<CardValue?> ownCards, decimal pot)
    {
        if (log["bb"].Count > 0)
        {
            var small = log["sb"].Items.Take(1).Select(entry => ActionOf("SB", entry));
            var cards = ownCards.Count > 0 ? ownCards : new CardValue?[holeCards];
            yield return Street("Preflop", cards, [ActionOf("BB", log["bb"][0]), .. small, .. ActionsOf(log, "preflop")]);
        }

        foreach (var (title, cards) in new[] { ("Flop", 3), ("Turn", 4), ("River", 5) })
        {
            if (log[title.ToLowerInvariant()].Count > 0)
                yield return Street(title, [.. Board.Take(cards)], [.. ActionsOf(log, title.ToLowerInvariant())]);
        }

        LoggedStreet Street(string title, IReadOnlyList<CardValue?> cards, IReadOnlyList<LoggedAction> actions)
        {
            pot += actions.Sum(action => action.Amount) - Uncalled(actions);
            return new(title, cards, actions, pot);
        }
    }

    // The entries of a street, less the one that marks the street itself.
    static IEnumerable<LoggedAction> ActionsOf(Json log, string street) =>
        from entry in log[street].Items
        let action = entry["sAction"].Text
        where action != street
        select ActionOf(string.Concat(action.Take(1)).ToUpperInvariant(), entry);

    // What the highest bet of a street had above the next was never matched, and went back to its player.
    static decimal Uncalled(IEnumerable<LoggedAction> actions)
    {
        var bets = actions.GroupBy(action => action.Name, (_, paid) => paid.Sum(action => action.Amount))
            .OrderDescending().ToList();
        return bets.Count > 1 ? bets[0] - bets[1] : bets.Sum();
    }
}
