/*
 * Spawns chip effects straight into the table view's extras, with no push from the server, and
 * checks them after running the game's clock or adding chips by hand.
 */
using Corvane.Gameplay;

namespace Corvane.Tests;

public sealed class DecorativeChipTests : ScriptedTable
{
    [Fact]
    public void A_coin_draws_six_chips_from_the_pot_and_vanishes()
    {
        Open();
        var coin = Table.View.Extras.Spawn(new CoinSc());

        // The coin must outlast 4.9 seconds and be gone by 10.9, with six chips counted on the
        // way.
        Game.Wait(4.9);
        Assert.True(coin.IsAlive);
        Game.Wait(6);

        Assert.Equal((false, 6), (coin.IsAlive, Table.Chips.chips));
    }

    [Fact]
    public void A_heap_starts_its_second_tier_when_the_first_is_two_piles_wide()
    {
        var heap = Table.View.Extras.Spawn(new CoinStackSc());
        Game.Step();

        heap.AddChips(2);
        heap.AddChips(3);

        Assert.Equal((16, 3), (heap.StackDownParent.Children.Count, heap.StackUpParent.Children.Count));
    }
}
