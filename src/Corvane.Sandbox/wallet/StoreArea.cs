/*
 * A promo passes through three steps: the lists show the codes a player has not used, validation
 * issues a token in a reply header, and PaymentArea trades that token for the promo when an order
 * is placed. Only Spend, called when an order is paid, marks the promo as used. Until then a
 * player may hold several tokens and open orders for one promo. Tokens and used promos live in
 * memory.
 */
namespace Corvane.Sandbox;

/// <summary>The store's packs and offers, and the promo codes with the tokens that prove one was validated.</summary>
public sealed class StoreArea : Area
{
    static readonly int[] PackAmounts = [100, 250, 500, 1_000, 5_000, 10_000];

    /// <summary>
    /// A token is bound to the player who validated the code. Its entry stays after the promo is
    /// spent, and the used set is what makes it invalid.
    /// </summary>
    readonly Dictionary<string, (Account Holder, Promo Promo)> tokens = [];
    /// <summary>
    /// Spend relies on Add returning false for a pair that is already here.
    /// </summary>
    readonly HashSet<(Account, Promo)> used = [];

    public StoreArea(SandboxServer server) : base(server)
    {
        Promos =
        [
            NewPromo("WELCOME100", percent: 100, cap: 500, minimum: 500, Emblem.Gift, Tone.Amber),
            NewPromo("BOOST25", percent: 25, cap: 1_000, minimum: 1_000, Emblem.Bolt, Tone.Blue),
            NewPromo("HOTSEAT30", percent: 30, cap: 2_000, minimum: 2_500, Emblem.Flame, Tone.Red),
            NewPromo("ROYAL40", percent: 40, cap: 5_000, minimum: 5_000, Emblem.Crown, Tone.Violet),
            NewPromo("DIAMOND50", percent: 50, cap: 10_000, minimum: 10_000, Emblem.Gem, Tone.Teal),
        ];
        // Any type other than "Offer" gets the packs.
        On("store/list", request => Ok(request.Text("eType") == "Offer" ? Offers(request.Account) : Packs(request.Account)));
        On("promocode/list", request =>
            Ok(new JsonObject { ["aPromoCode"] = CodesFor(request.Account, request.Number("nAmount")) }));
        On("promocode/validate", Validate);
    }

    public List<Promo> Promos { get; }

    /// <summary>The promo behind a token; refuses the request unless it is this player's and suits the amount.</summary>
    internal Promo PromoOf(string token, Account account, decimal amount)
    {
        // An unknown token, another player's token and a spent promo all get the same answer.
        if (!tokens.TryGetValue(token, out var issued) || issued.Holder != account || used.Contains(issued))
            throw new Refusal(406, "This promo code is no longer valid.");
        // Validate does not look at the amount, so the minimum is enforced here: BOOST25 with a
        // deposit of 900 is refused.
        if (amount < issued.Promo.Minimum)
            throw new Refusal(406, $"{issued.Promo.Code} needs at least ₹{issued.Promo.Minimum}.");
        return issued.Promo;
    }

    /// <summary>False if the player has had this promo already.</summary>
    internal bool Spend(Account account, Promo promo) => used.Add((account, promo));

    Promo NewPromo(string code, int percent, int cap, int minimum, Emblem emblem, Tone tone) =>
        new(Server.NewId(), code, percent, cap, minimum, Server.Pictures.Emblem(emblem, tone));

    IEnumerable<Promo> OpenTo(Account account) => Promos.Where(promo => !used.Contains((account, promo)));

    /// <summary>
    /// For 1,000 a player who has used nothing gets WELCOME100 and BOOST25, as the other minimums
    /// are higher.
    /// </summary>
    JsonArray CodesFor(Account account, decimal amount) =>
        OpenTo(account).Where(promo => amount >= promo.Minimum).ToJson(promo => promo.ToJson());

    /// <summary>
    /// Index counts from 0 and the pictures from 1, so the pack of 100 takes picture 1 and that of
    /// 10,000 picture 6.
    /// </summary>
    JsonArray Packs(Account account) => PackAmounts.Index().ToJson(pack => new JsonObject
    {
        ["_id"] = $"pack-{pack.Item}",
        ["nAmount"] = pack.Item,
        ["sIcon"] = Server.Pictures.Pack(pack.Index + 1),
        ["aPromoCode"] = CodesFor(account, pack.Item),
    });

    /// <summary>
    /// Offers are not filtered by amount, unlike the codes in a pack.
    /// </summary>
    JsonArray Offers(Account account) => OpenTo(account).ToJson(promo => new JsonObject
    {
        ["_id"] = promo.Id,
        ["sIcon"] = promo.Picture,
        ["aPromoCode"] = new JsonArray(promo.ToJson()),
    });

    Reply Validate(Request request)
    {
        if (Promos.Find(known => known.Id == request.Text("iPromoCodeId")) is not { } promo)
            return Refuse(404, "There is no such promo code.");
        if (used.Contains((request.Account, promo)))
            return Refuse(409, "You have already used this promo code.");

        var token = Unguessable.Text();
        // Issuing a token does not use up the promo, so validating again before paying simply adds
        // another token.
        tokens[token] = (request.Account, promo);
        return Ok().WithHeader("verification", token);
    }
}
