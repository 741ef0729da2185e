namespace Corvane.Gameplay;

/// <summary>One line of a street: who did what, for how much, and the stack they had before.</summary>
public sealed record LoggedAction(string Badge, string Name, decimal Amount, decimal BalanceBefore);

/// <summary>A street with the cards that lay on the table then. A null card is face down.</summary>
public sealed record LoggedStreet(string Title, IReadOnlyList<CardValue?> Cards, IReadOnlyList<LoggedAction> Actions)
{
    /// <summary>What the street's entries put in, each counted in whole chips.</summary>
    public decimal Total => Actions.Sum(action => decimal.Truncate(action.Amount));
}

/// <summary>How the hand ended for one player.</summary>
/// <param name="Position">"BB", "SB" or nothing.</param>
/// <param name="Hand">The cards, of the hole and the board, that make the player's hand.</param>
public sealed record LoggedResult(
    string Name, string Position, string Description, decimal Won,
    IReadOnlyList<CardValue?> Hole, IReadOnlyList<CardValue?> Hand)
{
    /// <summary>Whether a whole chip or more was lost: like the totals, the result counts whole chips.</summary>
    public bool IsLoss => decimal.Truncate(Won) < 0;
}

/// <summary>A finished hand, read from the server's log of it. Whatever the log lacks is left out.</summary>
public sealed class HandRecord
{
    readonly int holeCards;

    /// <param name="holeCards">How many cards each player was dealt: a hand that the log withholds is that many backs.</param>
    public HandRecord(Json log, int holeCards)
    {
        this.holeCards = holeCards;
        var showdown = log["showDown"][0]["oData"];
        CreatedDate = log[0][0]["dCreatedDate"].Text;
        Board = [.. CardsOf(showdown["aCommunityCard"]).Take(5)];
        HasShowdown = log["showDown"].Count > 0;
        Results = [.. showdown["aParticipant"].Items.Select(player => ResultOf(player, log))];
        Streets = [.. StreetsOf(log)];
    }

    public string CreatedDate { get; }

    public IReadOnlyList<CardValue?> Board { get; }

    public IReadOnlyList<LoggedStreet> Streets { get; }

    public bool HasShowdown { get; }

    public IReadOnlyList<LoggedResult> Results { get; }

    /// <summary>What the players won and lost, each counted in whole chips.</summary>
    public decimal ShowdownTotal => Results.Sum(result => decimal.Truncate(result.Won));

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

    // Before the flop the history shows the blinds alone, beside two cards face down.
    IEnumerable<LoggedStreet> StreetsOf(Json log)
    {
        if (log["bb"].Count > 0)
        {
            var small = log["sb"].Items.Take(1).Select(entry => ActionOf("SB", entry));
            yield return new("Preflop", [null, null], [ActionOf("BB", log["bb"][0]), .. small]);
        }

        foreach (var (title, cards) in new[] { ("Flop", 3), ("Turn", 4), ("River", 5) })
        {
            var street = title.ToLowerInvariant();
            var actions =
                from entry in log[street].Items
                let action = entry["sAction"].Text
                where action != street
                select ActionOf(string.Concat(action.Take(1)).ToUpperInvariant(), entry);
            if (log[street].Count > 0)
                yield return new(title, [.. Board.Take(cards)], [.. actions]);
        }
    }
}
