/*
 * Draws one bank account as a card and holds the options menu that belongs to it. BankListUI owns
 * the view: it writes the label texts, attaches the click handlers, and opens or closes the menu
 * through the Active flag of options. ShowPrimary and ShowStatus turn the account's state into
 * colours, a badge and an icon, so that callers pass meaning and not looks.
 */
using Corvane.UI;

namespace Corvane;

/// <summary>The card of one bank account, with the menu that opens over it.</summary>
public sealed class BankCardView
{
    static readonly Brush Navy = Brush.Linear(Color.Hex(0x1F4E96), Color.Hex(0x111F3D), 160);

    readonly Badge isPrimary = new("PRIMARY", Theme.Gold);
    readonly Label isVerified = Kit.Strong().FontSize(30).Wrapping(3);
    readonly Icon statusIcon = Kit.Icon(Glyph.Clock, 40);
    readonly Stack card;

    public BankCardView()
    {
        // The labels used here come from property initializers, which run before the constructor's
        // body, so they already exist.
        card = Kit.Panel(
            Kit.Row(24, Kit.IconTile(Glyph.Landmark, 88, Theme.Text), bankName.Grown(), isPrimary, More),
            accountNo,
            Kit.Row(Theme.Gap, Stat("Account holder", holder).Grown(), Stat("IFSC code", IFSCcode).Wide(300)),
            Kit.Divider().Filled(Color.White.Faded(0.1f)),
            Kit.Row(16, statusIcon, isVerified.Grown()));

        var menu = Kit.Menu(SetPrimary, Delete).Wide(560).At(Anchor.TopRight, -136, -24).Floating(Theme.Raised, Theme.WideCorner);
        // Going back clicks CloseMenu, so it ends in the same handler as a click on the scrim.
        options = Kit.Modal(CloseMenu, menu).With(new ClosesOnBack(CloseMenu.Click));

        static Stack Stat(string name, Label value) =>
            Kit.Column(4, Kit.Caption(name).FontSize(26).Colored(Theme.Pale), value);
    }

    public Label bankName { get; } = Kit.Heading();

    public Label accountNo { get; } =
        new Label(Theme.Title with { Size = 52, Spacing = 5, Weight = Weight.SemiBold }).Shrinking();

    public Label holder { get; } = Kit.Strong().FontSize(34);

    public Label IFSCcode { get; } = Kit.Strong().FontSize(34).Shrinking();

    public Button More { get; } = Kit.IconButton(Glyph.EllipsisVertical, "Options", size: 88);

    public Button CloseMenu { get; } = Kit.Hotspot("Close options").Filled(Theme.Scrim, Theme.WideCorner);

    public Button SetPrimary { get; } = Kit.MenuRow(Glyph.Star, "Set as Primary", new Node());

    public Button Delete { get; } = Kit.MenuRow(Glyph.Trash, "Delete", new Node(), Theme.BadText);

    public Node options { get; }

    public Node Build() => new(card, options);

    /// <summary>
    /// Sets badge and fill both ways, so a card that stops being primary also returns to the plain
    /// panel colour.
    /// </summary>
    public void ShowPrimary(bool primary) => (isPrimary.Active, card.Fill) = (primary, primary ? Navy : Theme.Panel);

    public void ShowStatus(string text, Standing standing)
    {
        (isVerified.Text, isVerified.Color, statusIcon.Color) = (text, standing.ToColor(), standing.ToColor());
        // Accepted and Unknown share the badge icon and differ only by the colour set above.
        statusIcon.Show(standing switch
        {
            Standing.Pending => Glyph.Clock,
            Standing.Refused => Glyph.CircleX,
            _ => Glyph.BadgeCheck,
        });
    }
}
