/*
 * Checks hand ranking by counting every possible five-card hand, by comparing chosen pairs of
 * hands and by picking the best hand from hole cards and board.
 */
namespace Corvane.Sandbox.Tests;

public sealed class RankingTests
{
    [Fact]
    public void All_five_card_hands_fall_into_the_known_counts()
    {
        var counts = new int[11];
        var values = new HashSet<int>();
        // Strictly falling indices visit each set of five cards once, whatever its order:
        // 2,598,960 hands, which is also the sum of the expected counts.
        for (var a = 0; a < 52; a++)
            for (var b = 0; b < a; b++)
                for (var c = 0; c < b; c++)
                    for (var d = 0; d < c; d++)
                        for (var e = 0; e < d; e++)
                        {
                            var rank = HandRank.Of(a, b, c, d, e);
                            counts[(int)rank.Category]++;
                            values.Add(rank.Value);
                        }

        Assert.Equal([0, 1_302_540, 1_098_240, 123_552, 54_912, 10_200, 5_108, 3_744, 624, 36, 4], counts);
        Assert.Equal(7_462, values.Count);
    }

    /// <summary>
    /// The first row shows the ace counting low in a five-high straight; the last compares five
    /// cards with three.
    /// </summary>
    [Theory]
    [InlineData("6c 5d 4h 3s 2c", "Ac 2d 3h 4s 5c")]
    [InlineData("3c 3d 3h 2s 2c", "2c 2d 2h As Ac")]
    [InlineData("Kc Kd 2h 2s 3c", "Qc Qd Jh Js Ac")]
    [InlineData("9c 9d Ah 7s 3c", "9h 9s Ad 7c 2c")]
    [InlineData("Qc Qd 9h 3s 2c", "Qh Qs 9d")]
    public void The_better_hand_wins(string better, string worse) =>
        Assert.True(HandRank.Of(Cards.Parse(better)).Value > HandRank.Of(Cards.Parse(worse)).Value);

    /// <summary>
    /// With four hole cards, a lone Ah cannot complete the four hearts on the board, and four aces
    /// in hand play only as a pair.
    /// </summary>
    [Theory]
    [InlineData("Ah 2c", "Kh 9h 7h 3h 3c", HandCategory.Flush)]
    [InlineData("Ah 2c 4d Js", "Kh 9h 7h 3h 3c", HandCategory.Pair)]
    [InlineData("Ah Kh Qh Jh", "Th 2c 3d", HandCategory.HighCard)]
    [InlineData("Ah Ac Ad As", "", HandCategory.Pair)]
    public void Omaha_plays_exactly_two_hole_cards(string hole, string board, HandCategory expected) =>
        Assert.Equal(expected, BestHand.Of(Cards.Parse(hole), Cards.Parse(board)).Rank.Category);
}
