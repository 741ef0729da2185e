namespace Corvane.Sandbox;

/// <summary>Plays a deal by trying every placement against the same few draws of the cards still to come.</summary>
public static class OpenFaceBot
{
    const int Draws = 20, TriesPerDraw = 3;

    public static OpenFaceBoard Decide(OpenFaceBoard board, int[] deal, IEnumerable<int> seen, Random random)
    {
        int[] known = [.. seen, .. board.AllCards, .. deal];
        var draws = Enumerable.Range(0, Draws).Select(_ => Cards.Shuffle(random, known).ToArray()).ToList();

        // The best of a few fillings stands in for the choice that later streets will offer.
        return board.Placements(deal).MaxBy(next => draws.Sum(draw =>
            Enumerable.Range(0, TriesPerDraw).Max(attempt => Worth(next, draw.AsSpan(attempt * 3)))))!;
    }

    static double Worth(OpenFaceBoard board, ReadOnlySpan<int> coming)
    {
        var ranks = new HandRank[3];
        foreach (var (index, row) in board.Rows.Index())
        {
            var missing = OpenFaceBoard.RowSizes[index] - row.Length;
            ranks[index] = HandRank.Of([.. row, .. coming[..missing]]);
            coming = coming[missing..];
        }

        return OpenFaceScore.IsFoul(ranks)
            ? -OpenFaceScore.FoulCost
            : ranks.Select((rank, row) => OpenFaceScore.Royalty(row, rank) + (int)rank.Category * 0.5 + rank.Lead * 0.02).Sum();
    }
}
