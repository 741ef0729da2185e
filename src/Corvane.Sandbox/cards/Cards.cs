namespace Corvane.Sandbox;

/// <summary>Card numbers: 0 to 51: thirteen each of clubs, diamonds, hearts and spades, from the two to the ace.</summary>
public static class Cards
{
    const string Ranks = "23456789TJQKA";
    const string Suits = "cdhs";

    /// <summary>From 2 to 14, the ace being 14.</summary>
    public static int RankOf(int card) => card % 13 + 2;

    public static int SuitOf(int card) => card / 13;

    /// <summary>Reads a list such as "As Td 7c".</summary>
    public static int[] Parse(string names) => [.. names.Split(' ', StringSplitOptions.RemoveEmptyEntries).Select(ParseOne)];

    public static string NameOf(int card) => $"{Ranks[card % 13]}{Suits[SuitOf(card)]}";

    /// <summary>A shuffled deck, less the cards that have been set aside.</summary>
    public static Queue<int> Shuffle(Random random, IEnumerable<int>? without = null)
    {
        var deck = Enumerable.Range(0, 52).Except(without ?? []).ToArray();
        random.Shuffle(deck);
        return new Queue<int>(deck);
    }

    public static int[] Draw(this Queue<int> deck, int count) => [.. Enumerable.Range(0, count).Select(_ => deck.Dequeue())];

    static int ParseOne(string name) => name is [var rank, var suit] && Ranks.Contains(rank) && Suits.Contains(suit)
        ? Suits.IndexOf(suit) * 13 + Ranks.IndexOf(rank)
        : throw new FormatException($"'{name}' is not a card.");
}
