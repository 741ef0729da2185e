namespace Corvane.Sandbox;

/// <summary>What a tournament costs and how it is played. The buy-in goes to the prizes, the fee to the house.</summary>
public sealed record TournamentTerms(string Name, string PokerType, decimal Fee, decimal BuyIn, string Thumbnail)
{
    public decimal StartingChips { get; init; } = 3_000;
    public TimeSpan LevelLength { get; init; } = TimeSpan.FromMinutes(1);

    /// <summary>The least that a multi-table tournament pays out.</summary>
    public decimal Guarantee { get; init; }

    /// <summary>Steep, so that a tournament is over in minutes.</summary>
    public IReadOnlyList<Blinds> Levels { get; init; } =
    [
        new(50, 100), new(100, 200), new(200, 400, 25), new(500, 1_000, 100), new(1_000, 2_000, 200), new(2_000, 4_000, 400),
        new(4_000, 8_000, 800), new(8_000, 16_000, 1_600), new(15_000, 30_000, 3_000),
    ];
}

/// <summary>When registration opens, when play starts, and when registration closes.</summary>
public sealed record Schedule(DateTimeOffset Opens, DateTimeOffset Starts, DateTimeOffset Closes);

/// <summary>The stages of a tournament's life, as a list tells them apart.</summary>
public enum Phase { Announced, Registering, LateRegistration, Closed, Completed, Canceled }
