/*
 * Sells extra chips to entrants, as re-buys for those who run out and as one add-on at a pause of
 * the whole tournament. BetweenHands calls TryOfferReBuy, which holds up that table alone until an
 * answer or the timeout reaches CloseReBuyOffer and BetweenHands runs again. The add-on is a
 * queued pause: RunPauses starts it through OpenAddOn, waits the seconds it returns, and clears
 * the open offers on its next run. Both kinds of sale go through BuyChips.
 */
namespace Corvane.Sandbox;

public sealed partial class MultiTable
{
    public const int MostReBuys = 2;

    static readonly TimeSpan OfferLength = TimeSpan.FromSeconds(15);

    readonly Dictionary<Entrant, DateTimeOffset> reBuyOffers = [];
    /// <summary>
    /// Keeps BetweenHands, when it runs again after an unanswered or refused offer, from making the
    /// same offer anew instead of eliminating the entrant.
    /// </summary>
    readonly HashSet<Entrant> declinedReBuy = [];
    readonly HashSet<Entrant> addOnOffers = [];
    DateTimeOffset addOnEnds;

    /// <summary>Whether bots take re-buys and add-ons now and then.</summary>
    public bool BotsBuyChips { get; set; } = true;

    public void AnswerReBuy(Player player, bool wanted)
    {
        if (EntrantOf(player) is not { } entrant || !reBuyOffers.ContainsKey(entrant))
            throw new Refusal(419, "No re-buy is on offer");

        // Buying comes before closing, because CloseReBuyOffer judges by the stack whether the
        // offer was declined.
        if (wanted)
            ReBuy(entrant);
        CloseReBuyOffer(entrant);
    }

    public void AnswerAddOn(Player player, bool wanted)
    {
        if (EntrantOf(player) is not { } entrant || !addOnOffers.Contains(entrant))
            throw new Refusal(419, "No add-on is on offer");

        if (wanted)
            AddOn(entrant);
        addOnOffers.Remove(entrant);
    }

    public override void CatchUp(Table table, Player player)
    {
        base.CatchUp(table, player);
        if (EntrantOf(player) is { } entrant && reBuyOffers.ContainsKey(entrant))
            PushReBuyOffer(entrant);
        if (Server.Now < addOnEnds)
            PushAddOnOffer(table, player);
        if (Server.Now < breakEnds)
            table.PushTo(player, "resBreakOption", DescribeBreak());
    }

    /// <summary>Gives a player without chips their chance of more; true while the table must wait for an answer.</summary>
    bool TryOfferReBuy(Entrant entrant)
    {
        // With the limits at level 3 and 2 re-buys, an entrant who busts in level 3 after one
        // re-buy still gets an offer; in level 4, or after two, none.
        if (Clock.Level > LastReBuyLevel || entrant.ReBuys >= MostReBuys || declinedReBuy.Contains(entrant))
            return false;

        if (entrant.Player.IsBot)
        {
            if (BotsBuyChips && Random.Next(3) == 0)
                ReBuy(entrant);
            // A bot decides at once, so the table need not wait; the caller reads the stack to see
            // whether it bought.
            return false;
        }

        // The deadline must be stored before the push, which reads it to work out the time left.
        reBuyOffers[entrant] = Server.Now + OfferLength;
        PushReBuyOffer(entrant);
        entrant.Table.Timeline.Next(OfferLength.TotalSeconds, () => CloseReBuyOffer(entrant));
        return true;
    }

    void CloseReBuyOffer(Entrant entrant)
    {
        reBuyOffers.Remove(entrant);
        if (entrant.Player.Stack <= 0)
            declinedReBuy.Add(entrant);
        // Replaces the pending timeout when a player has answered, so the offer is not closed
        // twice.
        entrant.Table.Timeline.Next(0.5, () => BetweenHands(entrant.Table));
    }

    double OpenAddOn()
    {
        addOnEnds = Server.Now + OfferLength;
        foreach (var entrant in Alive.Where(entrant => !entrant.TookAddOn))
        {
            if (!entrant.Player.IsBot)
                addOnOffers.Add(entrant);
            else if (BotsBuyChips && Random.Next(2) == 0)
                AddOn(entrant);
        }

        foreach (var table in Tables)
        {
            foreach (var player in table.Players)
                PushAddOnOffer(table, player);
        }

        return OfferLength.TotalSeconds;
    }

    void ReBuy(Entrant entrant)
    {
        BuyChips(entrant, "Re-buy in");
        // PrizePool counts this, so each re-buy adds one buy-in to it.
        entrant.ReBuys++;
    }

    void AddOn(Entrant entrant)
    {
        BuyChips(entrant, "Add-on in");
        entrant.TookAddOn = true;
    }

    void BuyChips(Entrant entrant, string what)
    {
        Charge(entrant, Terms.BuyIn, what);
        entrant.Player.Stack += Terms.StartingChips;
        entrant.Table.PushBalances();
    }

    JsonObject DescribeChipsForSale() => new() { ["nFee"] = Terms.BuyIn, ["nChips"] = Terms.StartingChips };

    void PushReBuyOffer(Entrant entrant) =>
        entrant.Table.PushTo(entrant.Player, "resReBuyOption", DescribeChipsForSale().With(new()
        {
            ["nLimit"] = MostReBuys,
            ["nReBuyCount"] = entrant.ReBuys,
            ["nReBuyDelay"] = (reBuyOffers[entrant] - Server.Now).ToMilliseconds(),
        }));

    /// <summary>
    /// Goes to watchers and bots' tables alike; only a player whose offer is still open is told
    /// that buying is allowed.
    /// </summary>
    void PushAddOnOffer(Table table, Player player) => table.PushTo(player, "resAddOnOption", DescribeChipsForSale().With(new()
    {
        ["isAddOnAllowed"] = addOnOffers.Any(entrant => entrant.Player == player),
        ["nAddOnDelay"] = (addOnEnds - Server.Now).ToMilliseconds(),
    }));
}
