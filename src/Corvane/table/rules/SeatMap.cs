namespace Corvane.Gameplay;

/// <summary>Which of the server's seats each slot on the screen shows. Seats descend as the slots go up.</summary>
public static class SeatMap
{
    public static int[] Initial(int seats) => [.. Enumerable.Range(0, seats).Reverse()];

    /// <summary>The slot at the bottom of the screen, which is the player's own.</summary>
    public static int BottomSlot(int seats) => seats / 2;

    /// <summary>The map turned so that the bottom slot shows <paramref name="seat"/>.</summary>
    public static int[] TurnedTo(int seat, int seats) =>
        [.. Enumerable.Range(0, seats).Select(slot => ((seat + BottomSlot(seats) - slot) % seats + seats) % seats)];
}
