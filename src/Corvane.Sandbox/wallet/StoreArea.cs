using System.Security.Cryptography;

namespace Corvane.Sandbox;

/// <summary>The store's packs and offers, and the promo codes with the tokens that prove one was validated.</summary>
public sealed class StoreArea : Area
{
    static readonly int[] PackAmounts = [100, 250, 500, 1_000, 5_000, 10_000];

    readonly Dictionary<string, (Account Holder, Promo Promo)> tokens = [];
    readonly HashSet<(Account, Promo)> used = [];

    public StoreArea(SandboxServer server) : base(server)
    {
        Promos =
        [
            new(server.NewId(), "WELCOME100", Percent: 100, Cap: 500, Minimum: 500, server.Pictures.Emblem(Emblem.Gift, Tone.Amber)),
            new(server.NewId(), "BOOST25", Percent: 25, Cap: 1_000, Minimum: 1_000, server.Pictures.Emblem(Emblem.Bolt, Tone.Blue)),
            new(server.NewId(), "ROYAL40", Percent: 40, Cap: 5_000, Minimum: 5_000, server.Pictures.Emblem(Emblem.Crown, Tone.Violet)),
        ];
        On("store/list", request => Ok(request.Text("eType") == "Offer" ? Offers(request.Account) : Packs(request.Account)));
        On("promocode/list", request => Ok(new JsonObject { ["aPromoCode"] = CodesFor(request.Account, request.Number("nAmount")) }));
        On("promocode/validate", Validate);
    }

    public List<Promo> Promos { get; }

    /// <summary>The promo behind a token; refuses the request unless it is this player's and suits the amount.</summary>
    internal Promo PromoOf(string token, Account account, decimal amount)
    {
        if (!tokens.TryGetValue(token, out var issued) || issued.Holder != account || used.Contains(issued))
            throw new Refusal(406, "This promo code is no longer valid.");
        if (amount < issued.Promo.Minimum)
            throw new Refusal(406, $"{issued.Promo.Code} needs at least ₹{issued.Promo.Minimum}.");
        return issued.Promo;
    }

    /// <summary>False if the player has had this promo already.</summary>
    internal bool Spend(Account account, Promo promo) => used.Add((account, promo));

    IEnumerable<Promo> OpenTo(Account account) => Promos.Where(promo => !used.Contains((account, promo)));

    JsonArray CodesFor(Account account, decimal amount) =>
        OpenTo(account).Where(promo => amount >= promo.Minimum).ToJson(promo => promo.ToJson());

    JsonArray Packs(Account account) => PackAmounts.Index().ToJson(pack => new JsonObject
    {
        ["_id"] = $"pack-{pack.Item}",
        ["nAmount"] = pack.Item,
        ["sIcon"] = Server.Pictures.Pack(pack.Index + 1),
        ["aPromoCode"] = CodesFor(account, pack.Item),
    });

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

        var token = RandomNumberGenerator.GetHexString(32, lowercase: true);
        tokens[token] = (request.Account, promo);
        return Ok().WithHeader("verification", token);
    }
}
