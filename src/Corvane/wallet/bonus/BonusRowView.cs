/*
 * Lays out the card of one bonus and gives it one of three looks. BonusItem fills in the texts,
 * sets UsedShare for the bar, and calls Show whenever the state changes. Show alone decides
 * whether the button works and how it is worded and coloured, so text and behaviour stay in
 * agreement. The bubble with the VIP price lies beside the panel in the tree and is switched by
 * BonusItem.
 */
namespace Corvane.UI;

/// <summary>Whether a bonus can still be redeemed, and if not, why.</summary>
public enum BonusState { Redeemable, Redeemed, Expired }

/// <summary>The card of one bonus: what was won, how much of it is used, and the button that redeems it.</summary>
public sealed class BonusRowView
{
    /// <summary>
    /// The sprite is drawn at full length, and FillAmount then reveals a part of it from one end,
    /// so a changed share needs no new drawing.
    /// </summary>
    readonly Picture usedBar = new(new Sprite(912, 12, (sketch, area) => sketch.Fill(Shape.Round(area, 6), Theme.Good)))
    {
        Fit = Fit.Stretch,
        FillMethod = FillMethod.Horizontal,
    };

    /// <summary>
    /// The bubble starts hidden, and BonusItem activates it when the info button is clicked.
    /// </summary>
    public BonusRowView() =>
        vipInfoObj = new Box { Fill = Theme.Text, Radius = 20 }.Padded(Edges.Of(20, 22)).At(Anchor.BottomLeft, 32, 38)
            .Wide(520).Holding(vipInfoTxt.Centered()).Inactive();

    public Label winBonusTxt { get; } = Kit.Strong().Wrapping(2);

    public Label bonusAmount { get; } = Kit.Title().FontSize(52).Colored(Theme.Gold);

    public Label usedBonus { get; } = Kit.Detail().FontSize(30);

    public Label expireIn { get; } = Kit.Caption().FontSize(28).Shrinking(0.9f);

    public Button redeemBtn { get; } = Kit.PrimaryButton("Redeem Now").Compact(290).Tall(92);

    public Button infoBtn { get; } = Kit.IconButton(Glyph.Info, "VIP price", Theme.Quiet, 88);

    public Label vipInfoTxt { get; } = Kit.Strong().FontSize(28).Colored(Theme.Ink).Shrinking(0.8f);

    public Node vipInfoObj { get; }

    /// <summary>How much of the bonus is used, 0 to 1.</summary>
    public float UsedShare
    {
        set => usedBar.FillAmount = value;
    }

    public Node Build() => new(
        Kit.Panel(
            Kit.Row(24, Kit.IconTile(Glyph.Gift, 96, Theme.Gold), Kit.Column(4, winBonusTxt, expireIn).Grown(), bonusAmount),
            new Box { Fill = Theme.Line, Radius = 6 }.Tall(12).Margined(Edges.Of(0, 6)).Holding(usedBar),
            Kit.Row(12, usedBonus.Grown(), infoBtn, redeemBtn)).Padded(32),
        vipInfoObj)
    { Cached = true };

    public void Show(BonusState state)
    {
        var isOpen = state == BonusState.Redeemable;
        // One flag closes the button and removes the info button too, as the price matters only
        // while the bonus can be redeemed.
        redeemBtn.Interactable = redeemBtn.ShowsState = infoBtn.Active = isOpen;
        (redeemBtn.Text, redeemBtn.Fill, redeemBtn.Caption!.Color) = state switch
        {
            BonusState.Expired => ("Expired", Theme.BadText.Faded(0.14f), Theme.BadText),
            BonusState.Redeemed => ("Redeemed", Theme.Good.Faded(0.14f), Theme.Good),
            _ => ("Redeem Now", Theme.Gold, Theme.Ink),
        };
        // The amount is gold only while it can still be redeemed, and muted for both closed
        // states.
        bonusAmount.Color = isOpen ? Theme.Gold : Theme.Quiet;
    }
}
