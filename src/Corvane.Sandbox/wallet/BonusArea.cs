/*
 * Keeps each account's list of bonuses in step with its bonus purse. Grant records a bonus,
 * credits the purse and sets a timer; after that the amount leaves the purse once, either through
 * Redeem, which takes VIP points and moves it to cash, or through Expire when the timer runs out.
 * The two flags on the bonus decide which came first, so they must be set together with the
 * matching debit.
 */
namespace Corvane.Sandbox;

/// <summary>A bonus that VIP points turn into cash until it expires.</summary>
public sealed record Bonus(string Id, string Category, decimal Amount, DateTimeOffset ExpiresAt)
{
    public bool IsRedeemed { get; set; }

    public bool IsExpired { get; set; }
}

/// <summary>Grants, lists, redeems and expires bonuses, each of which lies in the bonus purse while it is open.</summary>
public sealed class BonusArea : Area
{
    /// <summary>The deposit that earns one VIP point.</summary>
    public const int RupeesPerVipPoint = 2;

    const int OpeningVipPoints = 1_500;

    public BonusArea(SandboxServer server) : base(server)
    {
        On("bonus/list", List);
        On("vip/redeemBonus", Redeem);

        // Grant puts the newest first, so this list reads Welcome, Weekend, Loyalty, with 400
        // credited to the bonus purse in all.
        var player = server.Accounts.Seeded;
        player.VipPoints = OpeningVipPoints;
        Grant(player, "Loyalty", 250, days: 60);
        Grant(player, "Weekend", 50, days: 3);
        Grant(player, "Welcome", 100);
    }

    public Bonus Grant(Account account, string category, decimal amount, double days = 30)
    {
        var bonus = new Bonus(Server.NewId(), category, amount, Server.Now.AddDays(days));
        BonusesOf(account).Insert(0, bonus);
        Server.Ledger.Credit(account.Bonus, amount, new Memo("vip", $"{category} bonus"));
        // The timer is not cancelled on redemption; Expire checks for that itself.
        Server.After(TimeSpan.FromDays(days), () => Expire(account, bonus));
        return bonus;
    }

    static List<Bonus> BonusesOf(Account account) => account.Data<List<Bonus>>();

    /// <summary>
    /// The total covers the whole list, redeemed and expired bonuses included, while the
    /// transactions are just the page asked for.
    /// </summary>
    static Reply List(Request request) => Ok(new JsonObject
    {
        ["bonusTotal"] = new JsonArray(new JsonObject { ["nTotal"] = BonusesOf(request.Account).Sum(bonus => bonus.Amount) }),
        ["transactions"] = BonusesOf(request.Account).Skip(request.Int("skip")).Take(request.Int("limit")).ToJson(Describe),
    });

    static JsonObject Describe(Bonus bonus) => new()
    {
        ["_id"] = bonus.Id,
        ["eCategory"] = bonus.Category,
        ["nBonus"] = bonus.Amount,
        ["nUsed"] = bonus.IsRedeemed ? bonus.Amount : 0,
        ["isExpired"] = bonus.IsExpired,
        ["dExpiredAt"] = bonus.ExpiresAt.ToIso(),
    };

    void Expire(Account account, Bonus bonus)
    {
        // A redeemed bonus has already left the purse, and a second debit would take money
        // belonging to other bonuses.
        if (bonus.IsRedeemed)
            return;
        bonus.IsExpired = true;
        Server.Ledger.Debit(account.Bonus, bonus.Amount, new Memo("vip", $"{bonus.Category} bonus expired"));
    }

    Reply Redeem(Request request)
    {
        var account = request.Account;
        if (BonusesOf(account).Find(known => known.Id == request.Text("iBonusId")) is not { } bonus)
            return Refuse(404, "There is no such bonus.");
        if (bonus.IsRedeemed || bonus.IsExpired)
            return Refuse(409, bonus.IsExpired ? "This bonus has expired." : "You have already redeemed this bonus.");
        // The cast applies before the multiplication, so the price is counted in whole rupees: a
        // bonus of 250 costs 250 times the rate.
        var price = (int)bonus.Amount * SettingsArea.VipPointsPerBonus;
        if (account.VipPoints < price)
            return Refuse(406, $"You need {price - account.VipPoints} more VIP points.");

        // All refusals lie above, so points, flag and purses change only for a bonus that is open
        // and affordable.
        account.VipPoints -= price;
        bonus.IsRedeemed = true;
        var memo = new Memo("vip", $"{bonus.Category} bonus redeemed");
        Server.Ledger.Debit(account.Bonus, bonus.Amount, memo);
        Server.Ledger.Credit(account.Cash, bonus.Amount, memo);
        return Ok(new JsonObject { ["nVIPPoint"] = account.VipPoints });
    }
}
