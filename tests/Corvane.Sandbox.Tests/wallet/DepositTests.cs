/*
 * Checks how money and bonuses enter a player's account and how the history lists them, driving a
 * sandbox server through a connected client. Each test gets a fresh rig, whose account opens with
 * 12,450 in cash and some bonuses. An order only yields a payment link; serving that link with
 * POST is what credits the account. Refusals are read as codes in the reply, while balances are
 * read from the account itself.
 */
namespace Corvane.Sandbox.Tests;

public sealed class DepositTests : IDisposable
{
    const string Buy = "transaction/buyChipsCashFree";

    readonly Rig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void An_order_is_credited_once_and_only_by_its_button()
    {
        var link = rig.Player.Ok(Buy, new { nAmount = "1000" }).Text("paymentLink");
        Assert.Contains("PLAY MONEY", rig.Server.Serve("GET", link).BodyText);
        Assert.Equal(12_450, rig.Account.Cash.Balance);

        // The first POST pays. The second must neither pay again nor offer a button, so there is
        // one push of 12,450 + 1,000 = 13,450 chips.
        rig.Server.Serve("POST", link);
        Assert.DoesNotContain("<button", rig.Server.Serve("POST", link).BodyText);
        Assert.Equal(13_450, Assert.Single(rig.Player.Received("resChipsUpdate")).Number("nChips"));
        // A deposit raises the balance but not the part that may be withdrawn.
        Assert.Equal(8_000, rig.Account.Cash.Withdrawable);
        Assert.Equal(404, rig.Server.Serve("POST", "/pay/unknown").Status);
    }

    /// <summary>
    /// Both limits are inclusive: 100 and 50,000 pass while 99 and 50,001 do not. A fraction or a
    /// word gets the same 406 as an amount out of range.
    /// </summary>
    [Theory]
    [InlineData("99", 406)]
    [InlineData("100", 200)]
    [InlineData("50000", 200)]
    [InlineData("50001", 406)]
    [InlineData("150.5", 406)]
    [InlineData("lots", 406)]
    public void Only_whole_amounts_within_the_limits_are_taken(string nAmount, int code) =>
        Assert.Equal(code, rig.Player.Code(Buy, new { nAmount }));

    [Fact]
    public void A_promo_token_serves_its_holder_once_for_a_fitting_amount()
    {
        var promo = Assert.Single(rig.Player.Ok("promocode/list", new { nAmount = "600" }).Items("aPromoCode"));
        // The token comes back in the reply's headers rather than its data, so the whole reply is
        // kept.
        var validation = rig.Player.Send("promocode/validate", new { iPromoCodeId = promo.Text("_id") });
        var token = validation["headers"].Text("verification");
        var stranger = rig.Connect(rig.Server.Accounts.Create("Other", "9000000001", "other@example.com", "secret"));
        // Each client sends its own authorization, so the stranger is properly signed in and is
        // refused over the token alone.
        JsonNode Order(Client client, string nAmount) =>
            client.Send(Buy, new { nAmount }, new { authorization = client.Token, verification = token });

        Assert.Equal(406, Order(stranger, "600").Int("code"));
        Assert.Equal(406, Order(rig.Player, "499").Int("code"));

        var before = rig.Account.Bonus.Balance;
        // Both orders are placed while the array is built, before either is paid. The token is
        // thus accepted twice, yet only one payment may bring the 500 bonus.
        foreach (var order in new[] { Order(rig.Player, "600"), Order(rig.Player, "600") })
            rig.Server.Serve("POST", order["data"].Text("paymentLink"));
        Assert.Equal(before + 500, rig.Account.Bonus.Balance);
        Assert.Equal(406, Order(rig.Player, "600").Int("code"));
        Assert.Empty(rig.Player.Ok("promocode/list", new { nAmount = "600" }).Items("aPromoCode"));
    }

    [Fact]
    public void A_bonus_is_bought_with_points_once_and_not_after_it_expires()
    {
        int Redeem(string category) => rig.Player.Code("vip/redeemBonus", new
        {
            iBonusId = rig.Player.Ok("bonus/list", new { limit = 10 }).Items("transactions")
                .Single(bonus => bonus.Text("eCategory") == category).Text("_id"),
        });

        // Redeem looks the bonus up anew for each call, so a bonus already bought must stay listed
        // for the second Welcome to reach its 409.
        Assert.Equal([406, 200, 409], [Redeem("Loyalty"), Redeem("Welcome"), Redeem("Welcome")]);
        rig.Wait(TimeSpan.FromDays(4).TotalSeconds);
        Assert.Equal(409, Redeem("Weekend"));
        Assert.Equal((12_550, 250, 500), (rig.Account.Cash.Balance, rig.Account.Bonus.Balance, rig.Account.VipPoints));
    }

    /// <summary>
    /// With no sort the newest entry comes first. Amounts sort by size without their sign, so -300
    /// falls between 12,450 and 250. Closing balances run 250, 300 and 400 for the bonuses, then
    /// 12,150 after the debit and 12,450 before it.
    /// </summary>
    [Theory]
    [InlineData("", "", "", "", 0, new[] { -300, 100, 50, 250, 12_450 })]
    [InlineData("table", "", "", "", 0, new[] { -300 })]
    [InlineData("", "cash", "credit", "", 0, new[] { 12_450 })]
    [InlineData("", "bonus", "", "nAmount", 1, new[] { 50, 100, 250 })]
    [InlineData("", "", "", "nAmount", -1, new[] { 12_450, -300, 250, 100, 50 })]
    [InlineData("", "", "", "nClosingBalance", 1, new[] { 250, 50, 100, -300, 12_450 })]
    public void The_history_honours_its_filters_and_sorts(
        string eSource, string eAmountType, string eTransactionType, string sort, int sortBy, int[] amounts)
    {
        rig.Server.Ledger.Debit(rig.Account.Cash, 300, new Memo("table", "Buy-in"));
        var query = new { eSource, eAmountType, eTransactionType, sort, sortBy, limit = 20 };
        var data = rig.Player.Ok("transaction/listTransaction", query);
        Assert.Equal(amounts, data[0].Items("transactions").Select(entry => entry.Int("nAmount")));
    }
}
