/*
 * Pins down the table's pure rules: how seats are arranged around the player, how the bet slider's
 * value becomes an amount, and what a pre-chosen action does when the turn comes. Each theory
 * calls one rule directly, with no game running.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class TableRulesTests
{
    /// <summary>
    /// The given seat lands at index length / 2 and numbers fall from there, wrapping round: seat 6
    /// of 9 sits at index 4, and index 0 holds (6 + 4) % 9 = 1.
    /// </summary>
    [Theory]
    [InlineData(4, new[] { 8, 7, 6, 5, 4, 3, 2, 1, 0 })]
    [InlineData(6, new[] { 1, 0, 8, 7, 6, 5, 4, 3, 2 })]
    [InlineData(5, new[] { 2, 1, 0, 5, 4, 3 })]
    [InlineData(0, new[] { 1, 0, 2 })]
    public void The_map_turns_a_seat_to_the_bottom(int seat, int[] map) => Assert.Equal(map, SeatMap.TurnedTo(seat, map.Length));

    /// <summary>
    /// Rounding up must not pass the maximum: 1005 would go to 1010, so it falls back to 1000. A
    /// step of 1e-28 would overflow the division, and the value stays as it is.
    /// </summary>
    [Theory]
    [InlineData(150, 1000, 10, 150)]
    [InlineData(151, 1000, 10, 160)]
    [InlineData(1005, 1005, 10, 1000)]
    [InlineData(1000, 1005, 10, 1000)]
    [InlineData(6, 100, 2.5, 7.5)]
    [InlineData(151.25, 1000, 0, 151.25)]
    [InlineData(151.25, 1000, 1e-28, 151.25)]
    public void The_slider_snaps_upwards_to_exact_steps(decimal value, decimal max, decimal step, decimal snapped) =>
        Assert.Equal(snapped, BetRules.Snap(value, max, step));

    /// <summary>
    /// Halves round to the even chip. A value within one offset of the maximum counts as the end of
    /// the slider, because snapping can stop at 1000 below 1005.
    /// </summary>
    [Theory]
    [InlineData(149.5, false, 2000, 150, false)]
    [InlineData(148.5, false, 2000, 148, false)]
    [InlineData(1000, false, 2000, 2000, true)]
    [InlineData(1000, true, 2000, 1005, false)]
    [InlineData(1000, true, 1005, 1005, true)]
    public void The_slider_stands_for_whole_chips_the_pot_or_the_stack(
        decimal value, bool potLimit, decimal stack, decimal amount, bool allIn) =>
        Assert.Equal((amount, allIn), BetRules.Chosen(value, max: 1005, offset: 10, stack, potLimit));

    [Theory]
    [InlineData("F/C", "check bet", TableMove.Check)]
    [InlineData("F/C", "call raise", TableMove.Fold)]
    [InlineData("F/C", "all_in", TableMove.Fold)]
    [InlineData("F/C", "bet", TableMove.None)]
    [InlineData("Check", "all_in", TableMove.None)]
    [InlineData("Call 50", "call raise", TableMove.Call)]
    [InlineData("Call 50", "all_in", TableMove.None)]
    [InlineData("Call Any", "check raise", TableMove.Call)]
    [InlineData("Call Any", "check bet", TableMove.Check)]
    [InlineData("Call Any", "all_in", TableMove.AllIn)]
    [InlineData("Call Any", "bet", TableMove.None)]
    [InlineData("All In", "call", TableMove.AllIn)]
    public void A_pre_action_comes_to_what_the_turn_allows(string caption, string actions, TableMove move) =>
        Assert.Equal(move, new TurnOffer(actions.Split(' ')).Resolve(caption));
}
