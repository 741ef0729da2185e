namespace Corvane.Gameplay;

/// <summary>Where the pieces of an open-face chair lie, from the middle of the canvas.</summary>
/// <param name="Tray">The cards of a street, and the total at the showdown.</param>
/// <param name="Dealer">The dealer button, from the seat.</param>
public sealed record ChairSpot(Vector2 Seat, Vector2 Board, Vector2 Tray, Vector2 Dealer, float Scale = 1)
{
    public static readonly ChairSpot Own = new(new(-412, -712), new(0, -214), new(0, -742), new(102, 4));
    public static readonly ChairSpot Left = new(new(-356, 694), new(-236, 366), new(-118, 646), new(102, 26));
    public static readonly ChairSpot Right = new(new(356, 694), new(236, 366), new(118, 646), new(-102, 26));

    /// <summary>A lone rival faces the player, with larger cards.</summary>
    public static readonly ChairSpot Opposite = new(new(-352, 688), new(0, 452), new(322, 652), new(102, 26), 1.3f);
}
