namespace Corvane.Sandbox;

/// <summary>The three rows of an open-face hand and the cards thrown away, each in the order they were laid.</summary>
public sealed record OpenFaceBoard(int[] Top, int[] Middle, int[] Bottom, int[] Discard)
{
    public static readonly OpenFaceBoard Empty = new([], [], [], []);

    /// <summary>How many cards each row holds, from the top.</summary>
    public static readonly int[] RowSizes = [3, 5, 5];

    public int[][] Rows => [Top, Middle, Bottom];

    public IEnumerable<int> AllCards => [.. Top, .. Middle, .. Bottom, .. Discard];

    public bool Fits => Rows.Zip(RowSizes, (row, size) => row.Length <= size).All(fits => fits);

    /// <summary>Rows written as in "As Td 7c".</summary>
    public static OpenFaceBoard Of(string top, string middle, string bottom) =>
        new(Cards.Parse(top), Cards.Parse(middle), Cards.Parse(bottom), []);

    /// <summary>Reads a confirmation's "hand"; whatever is not a number becomes a card that nobody was dealt.</summary>
    public static OpenFaceBoard Read(JsonNode? hand)
    {
        int[] Codes(string name) => [.. hand.Items(name).Select(code => int.TryParse($"{code}", out var card) ? card : -1)];
        return new(Codes("top"), Codes("middle"), Codes("bottom"), Codes("discard"));
    }

    /// <summary>This board with one more card in a row, counted from the top; 3 stands for the discards.</summary>
    public OpenFaceBoard With(int card, int row) => row switch
    {
        0 => this with { Top = [.. Top, card] },
        1 => this with { Middle = [.. Middle, card] },
        2 => this with { Bottom = [.. Bottom, card] },
        _ => this with { Discard = [.. Discard, card] },
    };

    /// <summary>Why <paramref name="next"/> cannot follow from playing <paramref name="deal"/> here, or null if it can.</summary>
    public string? FaultOf(OpenFaceBoard next, int[] deal)
    {
        if (!next.AllCards.Order().SequenceEqual(AllCards.Concat(deal).Order()))
            return "Those are not the cards that you were dealt";
        if (Rows.Zip(next.Rows).Any(row => row.First.Except(row.Second).Any()) || Discard.Except(next.Discard).Any())
            return "A card that has been confirmed cannot be moved";
        if (!next.Fits)
            return "A row holds too many cards";
        if (next.Discard.Length != Discard.Length + DiscardsOf(deal))
            return DiscardsOf(deal) == 0 ? "Place all five cards" : "Place two cards and leave one";
        return null;
    }

    /// <summary>Every legal way of playing a deal.</summary>
    public IEnumerable<OpenFaceBoard> Placements(int[] deal) => deal
        .Aggregate(
            Enumerable.Repeat(this, 1),
            (boards, card) => boards.SelectMany(board => Enumerable.Range(0, 4).Select(row => board.With(card, row))))
        .Where(board => board.Fits && board.Discard.Length == Discard.Length + DiscardsOf(deal));

    static int DiscardsOf(int[] deal) => deal.Length == 3 ? 1 : 0;
}
