namespace Corvane.Gameplay;

/// <summary>The buttons of the player's turn, and the raise bar that takes their place while an amount is chosen.</summary>
public sealed class ActionPanel : Node
{
    public const float RowHeight = 132, RowBottom = 30, Side = 36, UpperRowHeight = 88, UpperRowBottom = 180;

    const float ButtonWidth = 320, ButtonStep = 344, QuickBetHome = 292;

    public ActionPanel()
    {
        var (left, middle, right) = (Cell(Fold, -ButtonStep), Cell(CheckOrCall, 0), Cell(BetOrRaise, ButtonStep));
        var backdrop = new Node(
            Back.At(Anchor.Left).Sized(200, RowHeight),
            x2Btn, x3Btn, potBtn,
            raiseBtn.At(ButtonStep, 0).Sized(ButtonWidth, RowHeight),
            betBtn.At(ButtonStep, 0).Sized(ButtonWidth, RowHeight)).Inactive();
        var amount = new Box { Fill = Theme.Bar, Border = Theme.Accent, Radius = Theme.Corner, Padding = Edges.Of(16, 0) }
            .Sized(ButtonWidth, UpperRowHeight).Holding(raiseTxt);
        var handle = Kit.Row(8, Less, Slider.Grown(), More).Grown();
        var bar = Kit.Row(Theme.Gap, handle, amount).At(Anchor.BottomEdge).Tall(UpperRowHeight)
            .Margined(new(Side, 0, Side, UpperRowBottom)).Inactive();

        // The row is opaque, because it lies over the line that says whom the table is waiting for.
        var row = new Box { Fill = Theme.Background }.Holding(left, middle, right, backdrop).At(Anchor.BottomEdge)
            .Tall(RowHeight).Margined(new(Side, 0, Side, RowBottom));
        this.Named("Actions").Inactive().Holding(bar, row);
        RaiseBar = new RaiseBarParts(left, middle, right, x2Btn, x3Btn, potBtn, backdrop, bar, handle);
    }

    public Button Fold { get; } = Kit.DangerButton("FOLD").Staking();

    public Button CheckOrCall { get; } = Kit.GoodButton("CHECK").Staking();

    public Button BetOrRaise { get; } = Kit.PrimaryButton("RAISE").Staking();

    public Button Back { get; } = Kit.SecondaryButton("Back").Named("Close raise bar");

    public Button x2Btn { get; } = QuickBet("2X");

    public Button x3Btn { get; } = QuickBet("3X");

    public Button potBtn { get; } = QuickBet("POT");

    public Button raiseBtn { get; } = Kit.PrimaryButton("RAISE").Staking();

    public Button betBtn { get; } = Kit.PrimaryButton("BET").Staking();

    public Slider Slider { get; } = Kit.Slider("Amount");

    public Button Less { get; } = Nudge(Glyph.Minus, "Less");

    public Button More { get; } = Nudge(Glyph.Plus, "More");

    public Label raiseTxt { get; } = Kit.Title().Colored(Theme.Accent).Centered();

    public RaiseBarParts RaiseBar { get; }

    // A button has a cell of its own so that the raise bar and the turn can each hide it without undoing the other.
    static Node Cell(Button button, float x) => new Node(button.Tall(RowHeight)).At(x, 0).Sized(ButtonWidth, RowHeight);

    // The raise bar moves a quick bet by its position, so its home under the confirm button is set by the margin.
    static Button QuickBet(string text) => Kit.FilledButton(text, Theme.Raised, Theme.Text)
        .At(0, 0).Margined(new(Left: QuickBetHome * 2)).Sized(134, RowHeight).Padded(0).Staking();

    static Button Nudge(Glyph glyph, string name) =>
        Kit.IconButton(glyph, name, size: 80).Filled(Theme.Raised);
}
