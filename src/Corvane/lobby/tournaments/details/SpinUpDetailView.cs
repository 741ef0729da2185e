using Corvane.Gameplay;

namespace Corvane.UI;

/// <summary>The page of one Spin-up.</summary>
public sealed class SpinUpDetailView : DetailsView
{
    public SpinUpDetailView()
    {
        (entryFeeTxt, gameTypeTxt) = (Value(), Value());
        blindsObj = Kit.Column(0, DetailsRows.Heads(DetailsRows.LevelColumns, "LEVEL", "BLINDS", "ANTE", ""), bsParent);
    }

    public Label entryFeeTxt { get; }

    public Label gameTypeTxt { get; }

    public Label regDateTxt { get; } = Kit.Detail().Shrinking(0.8f);

    public Node blindsObj { get; }

    public Toggle blindsBtn => TabOf(blindsObj);

    public override Node Build()
    {
        detailsObj.Content.Holding(
            new Grid(2, 20).Holding(
                Tile(Glyph.IndianRupee, "Buy In", buyInTxt), Tile(Glyph.Ticket, "Entry Fee", entryFeeTxt),
                Tile(Glyph.Spade, "Game Type", gameTypeTxt), Tile(Glyph.Users, "Entries", totalEntriesTxt),
                Tile(Glyph.Coins, "Starting Chips", startingChipsTxt), Tile(Glyph.Timer, "Blinds Up", blindUpTxt)),
            Kit.Section("How it works"),
            Kit.Panel(
                Step(Glyph.Armchair, "Take a seat. The game starts when the table is full."),
                Step(Glyph.RefreshCw, "The wheel spins, and decides the prize."),
                Step(Glyph.Trophy, "Outlast the others as the blinds rise.")));
        var eyebrow = new Label(Theme.Small with { Size = 28, Color = Theme.Gold, Spacing = 2 }, "PRIZE WHEEL");
        return Frame(
            "Spin-up",
            Banner(Theme.Violet, new Picture(WheelArt.Emblem).Sized(220), eyebrow, tournamentNameTxt, regDateTxt),
            [("DETAILS", detailsObj), ("ENTRIES", entriesObj), ("BLINDS", blindsObj)],
            registerButton);
    }

    public override void Clear()
    {
        base.Clear();
        regDateTxt.Text = "";
    }

    static Node Step(Glyph glyph, string text) =>
        Kit.Row(24, Kit.Icon(glyph, 44, Theme.Lilac), Kit.Detail(text).Wrapping().Grown()).Padded(Edges.Of(0, 8));
}
