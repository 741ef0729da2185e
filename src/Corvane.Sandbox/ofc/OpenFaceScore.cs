namespace Corvane.Sandbox;

/// <summary>The points that one board takes from others: for each row with its royalties, and for winning all three.</summary>
public readonly record struct OpenFaceScore(int Top, int Middle, int Bottom, int Scoop)
{
    /// <summary>What a foul costs against a board without royalties.</summary>
    public const int FoulCost = 3 + ScoopBonus;

    const int ScoopBonus = 3;

    // By category, from the high card to the royal flush.
    static readonly int[] MiddleRoyalties = [0, 0, 0, 2, 4, 8, 12, 20, 30, 50];
    static readonly int[] BottomRoyalties = [0, 0, 0, 0, 2, 4, 6, 10, 15, 25];

    public int Total => Top + Middle + Bottom + Scoop;

    public static OpenFaceScore operator +(OpenFaceScore a, OpenFaceScore b) =>
        new(a.Top + b.Top, a.Middle + b.Middle, a.Bottom + b.Bottom, a.Scoop + b.Scoop);

    public static HandRank[] RanksOf(OpenFaceBoard board) => [.. board.Rows.Select(row => HandRank.Of(row))];

    /// <summary>Whether a row beats the one below it.</summary>
    public static bool IsFoul(HandRank[] rows) => rows[0].Value > rows[1].Value || rows[1].Value > rows[2].Value;

    public static int Royalty(int row, HandRank rank) => (row, rank.Category) switch
    {
        (0, HandCategory.Pair) => Math.Max(0, rank.Lead - 5),
        (0, HandCategory.ThreeOfAKind) => rank.Lead + 8,
        (0, _) => 0,
        (1, _) => MiddleRoyalties[(int)rank.Category - 1],
        _ => BottomRoyalties[(int)rank.Category - 1],
    };

    /// <summary>Scores two full boards. A fouled one loses every row and earns no royalties; two fouls tie.</summary>
    public static OpenFaceScore Between(OpenFaceBoard own, OpenFaceBoard rival)
    {
        var (mine, theirs) = (Worth(own), Worth(rival));
        int[] wins = [.. mine.Zip(theirs, (a, b) => Math.Sign(a.Value - b.Value))];
        int Row(int row) => wins[row] + mine[row].Royalty - theirs[row].Royalty;
        return new(Row(0), Row(1), Row(2), wins.Sum() / 3 * ScoopBonus);
    }

    static (int Value, int Royalty)[] Worth(OpenFaceBoard board)
    {
        var ranks = RanksOf(board);
        return [.. ranks.Select((rank, row) => IsFoul(ranks) ? (0, 0) : (rank.Value, Royalty(row, rank)))];
    }
}
