/*
 * Checks hand rating against known totals and against hands written out as text. One test deals
 * each five-card combination of the deck and tallies the categories; the others build their cards
 * through Cards and compare a category or the exact cards chosen. Card lists are compared element
 * by element, so the order in which the rating returns cards is part of what is tested.
 */
using Corvane.Gameplay;
using static Corvane.Gameplay.Hand_type;

namespace Corvane.Tests;

public class HandRatingTests
{
    [Fact]
    public void Every_five_card_hand_falls_into_the_known_counts()
    {
        var deck = Enumerable.Range(0, 52).Select(code => CardValue.FromCode(code)!.Value).ToArray();
        var (hand, counts) = (new CardValue[5], new int[10]);

        Deal(0, 0);

        Assert.Equal([1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);

        // Codes only rise along a hand, so each combination comes up once, 2,598,960 in all. Every
        // depth writes into the same array, so the tally relies on Category leaving its order
        // alone.
        void Deal(int held, int from)
        {
            if (held == hand.Length)
                counts[(int)HandRating.Category(hand) - 1]++;
            for (var code = from; held < hand.Length && code < deck.Length; code++)
            {
                hand[held] = deck[code];
                Deal(held + 1, code + 1);
            }
        }
    }

    [Theory]
    [InlineData("", HighCards)]
    [InlineData("7c 7d", OnePair)]
    [InlineData("7c 7d 7h", ThreeOfaKind)]
    [InlineData("Qc Kd Ah 2s 3c", HighCards)]
    [InlineData("2c 2d 5h 5s 9c 9d Kh", TwoPair)]
    [InlineData("3c Ad 2h 4s 3d 5c Kh", Straight)]
    [InlineData("Qs Qh Qd 5c 5d 5h 9s", FullHouse)]
    [InlineData("9s Th Jh Qh Kh 2h", Flush)]
    [InlineData("9h As Th Jh Qh Kh 2c", StraightFlush)]
    [InlineData("Ah 3h Th Jh Qh Kh 2c", RoyalFlush)]
    public void Fewer_or_more_than_five_cards_rate_as_the_best_hand_among_them(string cards, Hand_type category) =>
        Assert.Equal(category, HandRating.Category(Cards(cards)));

    [Fact]
    public void The_cards_of_a_category_can_be_picked_out()
    {
        var cards = Cards("Kh 5h Kc 5d Kd 2h 9h Jh");

        Assert.Equal(Cards("Kh 5h 2h 9h Jh"), HandRating.ReturnFlushCard(cards));
        Assert.Equal(Cards("5h 5d Kh Kc Kd"), HandRating.ReturnFullHouse(cards));
        Assert.Equal(Cards("Kh Kc Kd 5h 5d"), HandRating.ReturnTwoPair(cards));
        Assert.Empty(HandRating.ReturnFourOfKind(cards));
        // The ace ends the run, the first of two queens is kept, and the 9 drops out because the
        // highest five of six ranks win.
        Assert.Equal(Cards("Tc Jd Qs Kh Ah"), HandRating.ReturnSequenceCard(Cards("Ah 9c Kh Tc Jd Qs Qd")));
    }

    /// <summary>
    /// In the first row the board has four hearts but the hand only one, so no flush counts. In the
    /// last, all six pairs of aces tie and the last pair wins.
    /// </summary>
    [Theory]
    [InlineData("Ah Ks Qd Jc", "9h 8h 7h 2h 2c", OnePair, "Ah Ks 9h 2h 2c")]
    [InlineData("Ah 2s 6d Kc", "3h 4c 5s", Straight, "Ah 2s 3h 4c 5s")]
    [InlineData("Ah As Ad Ac", "3h 8c Js", OnePair, "Ad Ac 3h 8c Js")]
    public void Omaha_takes_two_from_the_hand_and_breaks_ties_by_score_then_by_order(
        string hole, string board, Hand_type category, string chosen)
    {
        var best = OmahaRating.Best(OmahaRating.Candidates(Cards(hole), Cards(board)))!;

        Assert.Equal(category, best.CardRank);
        Assert.Equal(Cards(chosen), best.cards);
    }

    static CardValue[] Cards(string names) =>
    [
        .. from name in names.Split(' ', StringSplitOptions.RemoveEmptyEntries)
           select CardValue.FromParts("A23456789TJQK".IndexOf(name[0]) + 1, name[1..])!.Value,
    ];
}
