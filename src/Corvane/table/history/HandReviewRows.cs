/*
 * Turns a finished hand into the nodes that show it. HandReviewView passes in the streets, the
 * hand and the results of a HandRecord, and gets back a new node from each call, as no state is
 * kept here. Streets and the showdown share one block and heading layout, while a player's result
 * has a row of its own. A null card is drawn as a back throughout.
 */
namespace Corvane.Gameplay;

/// <summary>The rows of the hand history: a street with its actions, and a player's result.</summary>
public static class HandReviewRows
{
    /// <summary>
    /// AmountWidth also caps the total in a heading, so a long sum shrinks instead of pushing the
    /// cards aside.
    /// </summary>
    const float CardWidth = 72, AmountWidth = 170;

    static readonly Color Spare = Color.Hex(0x70757D);

    public static Node detailRoundObj(LoggedStreet street) =>
        Block([Heading(street.Title, street.Cards, street.Total), .. street.Actions.Select(detailUserObj)]);

    public static Node Showdown(HandRecord hand) => Block(Heading("ShowDown", hand.Board, hand.ShowdownTotal));

    public static Node summaryObj(LoggedResult result, IReadOnlyList<CardValue?> board)
    {
        // The colour follows whole chips: a result of -0.5 truncates to 0, is no loss, and so is
        // shown as Good.
        var won = Kit.Strong(GS.Shortest(result.Won)).FontSize(32).Shrinking()
            .Colored(result.IsLoss ? Theme.BadText : Theme.Good);
        var who = Kit.Column(0, Kit.Strong(result.Name).FontSize(32), Kit.Caption(result.Description).FontSize(26), won);
        var position = new Badge(result.Position, Theme.Info).Padded(Edges.Of(12, 0)).Tall(44);
        // Fills the board up to five places: three cards leave Range(3, 2), so two empty slots. A
        // board of more than five would make the count negative and throw, which HandRecord
        // prevents by taking five at most.
        var slots = Enumerable.Range(board.Count, 5 - board.Count).Select(_ => CardArt.Card(CardArt.Slot, CardWidth));
        // More than two hole cards overlap: four take 4 × 72 - 3 × 30 = 198, where two take 2 × 72
        // + 6 = 150.
        var holeCards = Kit.Row(result.Hole.Count > 2 ? -30 : 6, result.Hole.Select(Shaded));
        var boardCards = Kit.Row(6, [.. board.Select(Shaded), .. slots]).Margined(new(Left: 12));
        return Kit.ListRow(who.Grown(), position, holeCards, boardCards)
            .Padded(Edges.Of(28, 14)).Spaced(14).Filled(Theme.Panel, Theme.Corner);

        // Only cards that make the player's hand keep full colour. The null test comes first
        // because the hand may itself hold nulls, which a face-down card would match.
        Picture Shaded(CardValue? card) =>
            Card(card).Set(picture => picture.Tint = card is not null && result.Hand.Contains(card) ? Color.White : Spare);
    }

    static Stack Block(params IEnumerable<Node> rows) =>
        Kit.Panel(rows).Padded(Edges.Of(28, 20)).Set(block => (block.Gap, block.Radius, block.Cached) = (14, Theme.Corner, true));

    static Stack Heading(string title, IEnumerable<CardValue?> cards, decimal total) => Kit.Row(
        16,
        Kit.Heading(title).Wide(250),
        Kit.Row(6, cards.Select(Card)).Grown(),
        new Picture(ChipArt.Red).Sized(40),
        Kit.Heading(GS.Shortest(total)).Colored(Theme.Accent).Shrinking().Set(label => label.MaxSize = new(AmountWidth, 60)));

    static Stack detailUserObj(LoggedAction action) => Kit.Column(14, Kit.Divider(), Kit.Row(
        20,
        new Badge(action.Badge, ColorOf(action.Badge)).Padded(0).Wide(76),
        Kit.Detail(action.Name).Colored(Theme.Text).Grown(),
        Kit.Strong(GS.Shortest(action.Amount)).FontSize(32).Right().Shrinking().Wide(AmountWidth),
        Kit.Fact(Glyph.Coins, Kit.Caption(GS.Shortest(action.BalanceBefore)).Shrinking()).Wide(210)
            .Justified(Align.End)));

    static Picture Card(CardValue? card) => CardArt.Card(card?.Face ?? CardArt.Back, CardWidth);

    /// <summary>
    /// Apart from the blinds, HandRecord makes a badge of an action's first letter in upper case,
    /// so actions that share that letter share a colour. Unlisted letters, and an empty badge, come
    /// out quiet.
    /// </summary>
    static Color ColorOf(string badge) => badge switch
    {
        "BB" or "SB" => Theme.Info,
        "C" => Theme.Good,
        "B" or "R" => Theme.Accent,
        "A" => Theme.BadText,
        _ => Theme.Quiet,
    };
}
