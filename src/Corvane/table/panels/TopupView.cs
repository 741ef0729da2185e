/*
 * Lays out the top-up dialog and exposes its controls, while TopupUI supplies the behaviour: it
 * wires the buttons, sets the slider's range and writes the amount and both end labels. The
 * constructor assembles the card from controls that their initializers have already made, and
 * Build then wraps it in a modal node that starts hidden.
 */
namespace Corvane.Gameplay;

/// <summary>The top-up dialog: the chosen amount over its slider, the wallet it comes from, and the button.</summary>
public sealed class TopupView
{
    readonly Label sourceName = Kit.Caption().FontSize(32), totalChipsTxt = Kit.Strong().Right().Shrinking(0.75f);

    public TopupView() => topupPanel = Kit.DialogCard(
        Kit.Row(28, Kit.IconTile(Glyph.Coins), Kit.Title("Top Up").Grown(), closeButton),
        Kit.Column(
            4,
            Kit.Caption("Chips to add to your stack").Centered(),
            Kit.Row(20, new Picture(ChipArt.Gold).Sized(76), chipsTxt).Justified(Align.Center)),
        Kit.Column(0, chipSlider, Kit.Split(0, Least, Most).Padded(Edges.Of(16, 0))),
        Kit.Row(20, Kit.Icon(Glyph.Wallet, 44, Theme.Quiet), sourceName, totalChipsTxt.Grown())
            .Padded(28).Filled(Theme.Bar, Theme.Corner),
        Confirm);

    public Stack topupPanel { get; }

    public Button closeButton { get; } = Kit.CloseButton();

    public Label chipsTxt { get; } = Kit.Figure("0").FontSize(104);

    public Slider chipSlider { get; } = Kit.Slider("Top-up amount");

    public Label Least { get; } = Kit.Caption();

    public Label Most { get; } = Kit.Caption().Right();

    public Button Confirm { get; } = Kit.PrimaryButton("Add Chips");

    /// <summary>
    /// The value is shown as given, so the caller formats it: an abbreviated balance, a dash
    /// without a wallet, or "Club chips".
    /// </summary>
    public void ShowSource(string name, string value) => (sourceName.Text, totalChipsTxt.Text) = (name, value);

    public Node Build()
    {
        // TopupUI opens the card by growing it to 1, so it has to start from zero; its Hide
        // restores the zero for the next opening.
        topupPanel.Scale = Vector2.Zero;
        return new Node(Kit.Backdrop(), topupPanel) { IsModal = true, BlocksPointer = true, Visible = false };
    }
}
