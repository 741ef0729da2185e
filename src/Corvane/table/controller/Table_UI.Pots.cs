/*
 * Shows the bets and pots that a pot push carries. OnPot takes the highest bet, hands the bets to
 * the seats and then shows the pots; maxPotValue and PotValue remain as the basis for quick bets
 * and the cost of calling. curTableState remembers the street, so that a change of street sends
 * the old bets to the centre before new ones are shown.
 */
namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    string curTableState = "";

    /// <summary>The highest bet of the street.</summary>
    public decimal maxPotValue { get; private set; }

    /// <summary>All the pots together: the amount of the pot bet.</summary>
    public decimal PotValue { get; private set; }

    /// <summary>The total of the street's bets.</summary>
    public Label potTxt => View.potTxt;

    /// <summary>The main pot.</summary>
    public Label centerChipsTxt => View.Pots[0].Amount;

    void OnPot(Json data)
    {
        if (IsInvoking(ResetTable))
            BeginHand();
        var bets = data["oPlayerPot"];
        // The appended 0 keeps Max from throwing when there are no bets.
        maxPotValue = bets.Items.Select(bet => bet.Decimal).Append(0).Max();
        if (data["sTableState"].Text != "ante")
            ShowBets(bets, data["sTableState"].Text.ToLowerInvariant());

        // A leading 0 is dropped below if more pots follow: [0, 120] becomes [120], while [0]
        // stays.
        var pots = BetRules.PotAmounts(data["aTablePot"]);
        if (pots is [0, _, ..])
            pots.RemoveAt(0);
        ShowPots(pots);
        if (pots.Count > 0)
            View.ShowStreetBets(bets.Items.Sum(bet => bet.Decimal));
    }

    void ShowBets(Json bets, string street)
    {
        foreach (var seat in cardDeck.PlayPlayers)
        {
            if (curTableState != "" && curTableState != street)
                seat.SendChipsToCenter();
            seat.SetBlindChips(bets[seat.userId].Decimal);
        }

        curTableState = street;
    }

    void ShowPots(List<decimal> pots)
    {
        PotValue = pots.Sum();
        if (pots.Count == 0)
            return;
        View.ShowMainPot(pots[0]);
        // Hides the side pots first, so that one which is now missing or 0 does not stay on show.
        Chips.ResetPot();
        foreach (var (index, amount) in pots.Index().Skip(1).Where(pot => pot.Item > 0))
            Chips.ShowPot(GS.AbbreviateNumber(amount), index);
    }
}
