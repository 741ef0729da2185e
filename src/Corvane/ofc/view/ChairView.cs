namespace Corvane.Gameplay;

/// <summary>One chair of the open-face table: the seat, the board with its results, and the tray of dealt cards.</summary>
public sealed class ChairView : Node
{
    const float MoveSeconds = 0.25f;

    readonly Node board = new(), tray = new();

    public ChairView(ChineseTableCards cards, ChairSpot spot)
    {
        Cards = cards;
        var isOwn = spot == ChairSpot.Own;
        var (width, gap) = isOwn ? (CardArt.Width, 12f) : (80, 6);
        var pitch = new Vector2(width + gap, CardArt.HeightAt(width) + gap);
        var ribbon = isOwn ? 54 : 36;
        RowResults = Array.ConvertAll(cards.Rows, row =>
            ScoreTag.Ribbon(isOwn ? 34 : 26, new Vector2(row.Length * pitch.X - gap + 4, ribbon), width / 10));
        Total = new ScoreTag(isOwn ? 84 : 52, "POINTS");
        Foul = FoulArt.Cover(isOwn ? 58 : 33, gap).At(0, 0).Sized(pitch.X * 5, pitch.Y * 3);

        LayOutBoard(width, gap, pitch, ribbon);
        if (isOwn)
            cards.discardedCards[0].View.Add(Kit.Detail("Discards").FontSize(26).Centered().At(63, 76).Wide(200));
        Spread(tray, cards.userCards, isOwn ? width : 64, isOwn ? gap : -12, Vector2.Zero);

        Seat.Holding(Dealer.At(0, 0), new Node(Bet.At(0, -170).Inactive(), Winnings.At(0, 66)).At(0, 0).Wide(300));
        Seat.Add(Halo).SiblingIndex = 0;
        this.Holding(board, tray.Holding(Total.At(0, 0)), Seat.At(0, 0));
        (Seat.Position, board.Position, tray.Position, Dealer.Position) = (spot.Seat, spot.Board, spot.Tray, spot.Dealer);
    }

    public ChineseTableCards Cards { get; }

    public SeatPlate Seat { get; } = new();

    public Node Dealer { get; } = SeatPlate.DealerButton();

    public ChipPill Bet { get; } = new(48, ChipArt.Red);

    public ScoreTag Winnings { get; } = new(36);

    /// <summary>Shines round the portrait of a winner.</summary>
    public Node Halo { get; } = Burst.Win();

    /// <summary>The name and points of each row, from the top.</summary>
    public ScoreTag[] RowResults { get; }

    public ScoreTag Total { get; }

    public Node Foul { get; }

    /// <summary>Slides the chair to another spot of the same size of board.</summary>
    public void MoveTo(ChairSpot spot)
    {
        Seat.MoveTo(spot.Seat, MoveSeconds);
        Dealer.MoveTo(spot.Dealer, MoveSeconds);
        board.MoveTo(spot.Board, MoveSeconds);
        board.ScaleTo(spot.Scale, MoveSeconds);
        tray.MoveTo(spot.Tray, MoveSeconds);
        tray.ScaleTo(spot.Scale, MoveSeconds);
    }

    /// <summary>Stacks the rows, with the discards beside the top one, and the glass and the results over them.</summary>
    void LayOutBoard(float width, float gap, Vector2 pitch, float ribbon)
    {
        foreach (var (index, row) in Cards.Rows.Index())
            Spread(board, row, width, gap, new Vector2(0, (1 - index) * pitch.Y));
        Spread(board, Cards.discardedCards, width * 0.52f, -width * 0.22f, new Vector2(pitch.X * 2.27f, pitch.Y * 0.92f));
        board.Add(Foul);
        foreach (var (index, result) in RowResults.Index())
            board.Add(result.At(0, (0.5f - index) * pitch.Y + (ribbon + gap) / 2 - 2));
    }

    /// <summary>Lays places side by side round a point; a negative gap fans them.</summary>
    static void Spread(Node parent, ChineseCard[] places, float width, float gap, Vector2 middle)
    {
        foreach (var (column, place) in places.Index())
        {
            parent.Add(place.Node);
            place.View.Fit(width, Math.Max(gap, 0)).At(middle.X + (column - (places.Length - 1) / 2f) * (width + gap), middle.Y);
        }
    }
}
