namespace Corvane.Sandbox;

/// <summary>The forced bets of a hand. An open-face table plays for <see cref="Big"/> a point.</summary>
public sealed record Blinds(decimal Small, decimal Big, decimal Ante = 0)
{
    public JsonObject Describe() => new() { ["nSmallBlind"] = Small, ["nBigBlind"] = Big, ["nAnte"] = Ante };
}

/// <summary>A kind of table as a list offers it: "NLH", "PLO", "NLO" or "OFC", its size and its stakes.</summary>
public sealed record TableRules(string Id, string Name, string PokerType, int Seats, Blinds Blinds)
{
    /// <summary>"cash", "practice", "club" or "tournament".</summary>
    public string GameType { get; init; } = "cash";

    public decimal MinimumBuyIn { get; init; } = Blinds.Big * 20;
    public decimal MaximumBuyIn { get; init; } = Blinds.Big * 100;
    public string Thumbnail { get; init; } = "";
    public string Banner { get; init; } = "";

    /// <summary>How many are playing tables of this kind, for the list.</summary>
    public int Crowd { get; init; } = Seats;

    public bool IsOmaha => PokerType is "PLO" or "NLO";
    public bool IsPotLimit => PokerType == "PLO";

    /// <summary>The chairs that a client draws. Outside tournaments it goes by the game, however few may sit down.</summary>
    public int Chairs => GameType == "tournament" || PokerType == "OFC" ? Seats : IsOmaha ? 6 : 9;

    /// <summary>The entry of a table list.</summary>
    public JsonObject Describe() => Blinds.Describe().With(new()
    {
        ["_id"] = Id,
        ["sName"] = Name,
        ["ePokerType"] = PokerType,
        ["eGameType"] = GameType,
        ["nBlind"] = Blinds.Big,
        ["nParticipant"] = Crowd,
        ["nPlayerPerTable"] = Seats,
        ["nMinimumBuyIn"] = MinimumBuyIn,
        ["nMaximumBuyIn"] = MaximumBuyIn,
        ["sThumbnail"] = Thumbnail,
        ["sBanner"] = Banner,
    });
}
