namespace Corvane.Gameplay;

public sealed partial class Player
{
    const float WinSeconds = 2;

    /// <summary>Adds a win or a refund to the stack, and writes it under the seat. A win is celebrated for two seconds.</summary>
    public void AddChips(decimal pChips, bool isWin)
    {
        SetChips(chips + pChips);
        View.ShowGain("+" + GS.AbbreviateNumber(pChips), isWin);
        if (!isWin)
            return;
        View.winParticle.Active = true;
        InvokeAnew(HidePlusChips, WinSeconds);
    }

    public void HidePlusChips()
    {
        View.HideGain();
        View.winParticle.Active = false;
    }

    /// <summary>Sets the bet on this street and shows it; a bet of nothing is not shown.</summary>
    public void SetBlindChips(decimal chips)
    {
        if (chips > currentRoundBet)
            View.SlideBetIn();
        (currentRoundBet, View.bidChipsTxt.Amount.Text) = (chips, GS.AbbreviateNumber(chips));
        ToggleBlindChips(chips != 0);
    }

    // At the head of the table the bet lies where the winnings do.
    public void ToggleBlindChips(bool val) => (View.bidChipsTxt.Active, View.Gain.Visible) = (val, !val);

    public void SendChipsToCenter()
    {
        if (View.bidChipsTxt.IsActiveInScene)
            table.Chips.AnimateChipsToCenter(View.bidChipsTxt.Chips);
    }
}
