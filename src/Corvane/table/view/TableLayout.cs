namespace Corvane.Gameplay;

/// <summary>Where a seat is on the canvas, and where its things lie, measured from its portrait's centre.</summary>
/// <param name="Inward">1 if the table lies to its right, -1 if to its left, 0 for the bottom seat.</param>
/// <param name="BetPivot">Which point of the bet stays put as its amount grows: 0 its left end, 1 its right end.</param>
public sealed record SeatPlace(Vector2 Center, int Inward, Vector2 Bet, float BetPivot, Vector2 Button)
{
    public bool IsBottom => Inward == 0;

    /// <summary>The place opposite, across the table's long axis.</summary>
    public SeatPlace Mirrored => new(Flip(Center), -Inward, Flip(Bet), 1 - BetPivot, Flip(Button));

    static Vector2 Flip(Vector2 point) => point with { X = -point.X };
}

/// <summary>The plan of the Hold'em and Omaha table, in units from the centre of the canvas.</summary>
public static class TableLayout
{
    public const float BoardCardWidth = 124, BoardStep = 136, BoardY = 80, DealerY = 716;

    /// <summary>How far from the centre anything may reach to either side.</summary>
    public const float EdgeX = 524;

    static readonly SeatPlace Bottom = new(new(0, -486), 0, new(0, 410), 0.5f, new(-128, -4));
    static readonly SeatPlace Corner = new(new(-335, -392), 1, new(-14, 134), 0, new(104, 84));
    static readonly SeatPlace Lower = new(new(-424, -92), 1, new(160, -22), 0, new(130, -66));
    static readonly SeatPlace Upper = new(new(-424, 388), 1, new(116, -124), 0, new(134, -62));
    static readonly SeatPlace Top = new(new(-262, 700), 1, new(26, -172), 0.5f, new(126, -122));
    static readonly SeatPlace Shoulder = new(new(-360, 604), 1, new(4, -172), 0, new(134, -74));

    // Slots run anticlockwise from the top left, so that play, which takes them backwards, goes clockwise.
    static readonly SeatPlace[] Nine =
        [Top, Upper, Lower, Corner, Bottom, Corner.Mirrored, Lower.Mirrored, Upper.Mirrored, Top.Mirrored];

    // The dealer has the head of the table, so five rivals sit three to one side and two, spread wider, to the other.
    static readonly SeatPlace[] Six = [Top, Upper, Lowered(Lower), Bottom, Lowered(Lower).Mirrored, Shoulder.Mirrored];
    static readonly SeatPlace[] Three = [Upper, Bottom, Upper.Mirrored];

    public static IReadOnlyList<SeatPlace> Places(int seats) => seats switch { 3 => Three, 6 => Six, _ => Nine };

    static SeatPlace Lowered(SeatPlace place) =>
        place with { Center = place.Center + new Vector2(6, -104), Bet = new(112, 92), Button = new(134, -74) };
}
