namespace Corvane.Gameplay;

/// <summary>The open-face table: a blue felt with the rivals' boards above the player's own, and the controls below it.</summary>
public sealed class ChineseTableView
{
    static readonly Color ClothLight = Color.Hex(0x24609F), ClothDark = Color.Hex(0x11305A);

    public ChineseTableView() => Deck = new ChineseCardDeck(Chairs);

    /// <summary>The player's chair, and then the rivals', which are shown once somebody sits on them.</summary>
    public Player_chinese[] Chairs { get; } = [new(ChairSpot.Own), new(ChairSpot.Left), new(ChairSpot.Right)];

    public ChineseCardDeck Deck { get; }

    public TableHeader Header { get; } = new();

    public ScoreTag Announcement { get; } = new(34);

    public Button Confirm { get; } = Kit.PrimaryButton("Confirm").Staking().Inactive();

    /// <summary>What the player is to do, or is waiting for.</summary>
    public Label Hint { get; } = Kit.Caption().Colored(Theme.Soft).Centered().Shrinking(0.87f);

    public Label Watching { get; } = Kit.Detail("You are watching. Sit down to be dealt in.").Inactive();

    public Button TopUp { get; } = Kit.IconButton(Glyph.Coins, "Top Up", Theme.Soft);

    public Button Refresh { get; } = Kit.IconButton(Glyph.RefreshCw, "Refresh", Theme.Soft);

    public Node Build()
    {
        foreach (var rival in Chairs.Skip(1))
            rival.Node.Active = false;
        var felt = Felt.Table(ClothLight, ClothDark, 130, (sketch, cloth) =>
            Felt.PrintName(sketch, cloth.Center - new Vector2(0, 42)));
        var table = new Node(
        [
            felt.At(0, 104).Sized(1032, 1436),
            .. Chairs.Select(chair => chair.Node),
            Deck.Node.At(0, 146),
            Announcement.At(0, 146),
            Confirm.At(378, -742).Wide(244).With(Entrance.Pop()),
            Hint.At(0, -892).Wide(560),
            Watching.At(40, -712),
            TopUp.At(340, -892),
            Refresh.At(452, -892),
        ]);
        return new Node(table.With(new FitsCanvas()), Header) { Name = "Open-face table", BlocksPointer = true };
    }

    /// <summary>Shows or hides a rival's chair. Two rivals sit side by side, and a lone one opposite the player.</summary>
    public void ShowChair(Player_chinese chair, bool shown)
    {
        if (chair == Chairs[0] || chair.Node.Active == shown)
            return;
        chair.Node.Active = shown;
        var (left, right) = (Chairs[1].View, Chairs[2].View);
        left.MoveTo(right.Active ? ChairSpot.Left : ChairSpot.Opposite);
        right.MoveTo(left.Active ? ChairSpot.Right : ChairSpot.Opposite);
    }
}
