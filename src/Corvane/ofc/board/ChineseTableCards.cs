namespace Corvane.Gameplay;

/// <summary>One chair's card places: three rows, the discards, and the cards dealt in this street.</summary>
public sealed class ChineseTableCards
{
    public ChineseCard[] topRow { get; } = Places(PlaceKind.Top, 3);

    public ChineseCard[] middleRow { get; } = Places(PlaceKind.Middle, 5);

    public ChineseCard[] bottomRow { get; } = Places(PlaceKind.Bottom, 5);

    public ChineseCard[] discardedCards { get; } = Places(PlaceKind.Discard, 4);

    public ChineseCard[] userCards { get; } = Places(PlaceKind.Given, 3);

    /// <summary>The rows, from the top.</summary>
    public ChineseCard[][] Rows => [topRow, middleRow, bottomRow];

    public IEnumerable<ChineseCard> RowPlaces => [.. topRow, .. middleRow, .. bottomRow];

    public IEnumerable<ChineseCard> AllPlaces => [.. RowPlaces, .. discardedCards, .. userCards];

    /// <summary>Gives places the cards of an array of codes, unseen as yet. An entry that is no card is skipped.</summary>
    public static List<ChineseCard> Fill(ChineseCard[] places, Json codes) =>
        [.. places.Zip(codes.Items).Where(pair => pair.First.Fill(pair.Second)).Select(pair => pair.First)];

    /// <summary>Where a deal of so many cards lands.</summary>
    public ChineseCard[] PlacesForDeal(int count) => count > userCards.Length ? bottomRow : userCards;

    /// <summary>Shows the confirmed cards of a "hand" in place of the rows and the dealt cards. Earlier discards stay.</summary>
    public void ShowConfirmed(Json hand, bool withDiscards)
    {
        var known = RowPlaces.Select(place => place.card_name).ToHashSet();
        Empty([.. RowPlaces, .. userCards]);
        Show(topRow, hand["top"], locked: true);
        Show(middleRow, hand["middle"], locked: true);
        Show(bottomRow, hand["bottom"], locked: true);
        if (withDiscards)
            Show(discardedCards, hand["discard"], locked: true);
        foreach (var place in RowPlaces.Where(place => place.IsFilled && !known.Contains(place.card_name)))
            place.View.TurnUp();
    }

    /// <summary>Shows cards that have been dealt but not yet confirmed.</summary>
    public void ShowDeal(Json codes) => Show(PlacesForDeal(codes.Count), codes, locked: false);

    public void Clear() => Empty(AllPlaces);

    /// <summary>The board as a confirmation sends it. The dealt card that is left over counts among the discards.</summary>
    public Json Describe() => new()
    {
        ["top"] = Codes(topRow),
        ["middle"] = Codes(middleRow),
        ["bottom"] = Codes(bottomRow),
        ["discard"] = Codes(discardedCards.SelectMany((discard, column) => userCards.Skip(column).Take(1).Append(discard))),
        ["deal"] = Json.Array(),
    };

    static ChineseCard[] Places(PlaceKind kind, int count) =>
        [.. Enumerable.Range(0, count).Select(column => new ChineseCard(kind, column))];

    static Json Codes(IEnumerable<ChineseCard> places) =>
        Json.Array(places.Where(place => place.IsFilled).Select(place => (Json)$"{place.card_o_number}"));

    static void Show(ChineseCard[] places, Json codes, bool locked)
    {
        foreach (var place in Fill(places, codes))
        {
            (place.isLocked, place.Node.Active) = (locked, true);
            place.RevealCard();
        }
    }

    static void Empty(IEnumerable<ChineseCard> places)
    {
        foreach (var place in places)
        {
            place.EmptyCard();
            place.Node.Active = place.IsInRow;
        }
    }
}
