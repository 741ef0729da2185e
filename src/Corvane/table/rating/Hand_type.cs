namespace Corvane.Gameplay;

/// <summary>The categories of a poker hand, weakest first. The value is also the level of the strength bar.</summary>
public enum Hand_type
{
    HighCards = 1,
    OnePair,
    TwoPair,
    ThreeOfaKind,
    Straight,
    Flush,
    FullHouse,
    FourOfaKind,
    StraightFlush,
    RoyalFlush,
}

/// <summary>What the hand label calls each category.</summary>
public static class HandLabels
{
    public static string Holdem(Hand_type category) => category switch
    {
        Hand_type.RoyalFlush => "Royal Flush",
        Hand_type.StraightFlush => "Straight Flush",
        Hand_type.FourOfaKind => "Four Of Kind",
        Hand_type.FullHouse => "Full House",
        Hand_type.Flush => "Flush",
        Hand_type.Straight => "Straight",
        Hand_type.ThreeOfaKind => "Three Of Kind",
        Hand_type.TwoPair => "Two Pair",
        Hand_type.OnePair => "One Pair",
        _ => "High Cards",
    };

    public static string Omaha(Hand_type category) => category switch
    {
        Hand_type.FourOfaKind => "Four Of A Kind",
        Hand_type.ThreeOfaKind => "Three Of A Kind",
        _ => Holdem(category),
    };
}
