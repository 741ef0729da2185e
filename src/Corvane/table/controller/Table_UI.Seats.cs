namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    // The map that a rotation is about to put in force; otherwise the same as the one in force.
    int[] tempArray = SeatMap.Initial(9);

    /// <summary>For each slot, the server's seat that it shows.</summary>
    public int[] pTransform { get; private set; } = SeatMap.Initial(9);

    /// <summary>The seats of the layout in use, by slot.</summary>
    public Player[] players => pTransform.Length switch { 3 => _3players, 6 => _6players, _ => _9players };

    /// <summary>The slot at the bottom of the screen.</summary>
    public int playerInd => SeatMap.BottomSlot(pTransform.Length);

    /// <summary>The seat at the bottom: the player's own while they are seated.</summary>
    public Player Bottom => players[playerInd];

    Player[] _3players => field ??= MakeSeats(3);

    Player[] _6players => field ??= MakeSeats(6);

    Player[] _9players => field ??= MakeSeats(9);

    /// <summary>Holds the delayed steps that change who sits where. A snapshot overtakes them all.</summary>
    Lifetime Seating => field ??= Life.Branch();

    IEnumerable<Player> FreeSeats => players.Where(seat => !seat.isSeated);

    /// <summary>The seat of a user, if they have one.</summary>
    public Player? SeatOf(string userId) => cardDeck.PlayPlayers.Find(seat => seat.userId == userId);

    /// <summary>Empties a seat.</summary>
    public void Vacate(Player seat)
    {
        if (seat.IsMe)
        {
            EndTurn();
            cardDeck.HideHandLabel();
            HandBar.ResetHandBar();
            isStandUp = true;
        }

        seat.StandUp();
        cardDeck.PlayPlayers.Remove(seat);
    }

    /// <summary>Asks for the free chair that the player has clicked.</summary>
    public void SitDown(Player player)
    {
        Preloader.Instance.Show();
        OfferFreeSeats(false);
        var slot = Array.IndexOf(players, player);
        MyDebug.LOG($"Player Seat->{slot}");
        TakeSeat(pTransform[slot]);
    }

    public void TakeSeat(int seatNo) => this.RequestOnce(PokerEvents.TakeSeat, BodyWith("nSeat", seatNo), reply =>
    {
        MyDebug.LOG($"Take Seat Response-->{reply}");
        if (reply.IsOk)
            return;
        Notice.Show("Take Seat", reply.Message);
        RefreshTable();
        OfferFreeSeats();
        OpenTopup();
    });

    public void Standup()
    {
        if (!Bottom.IsMe)
            return;
        this.Request(PokerEvents.GameStandup, Body, reply =>
        {
            if (!reply.IsOk)
                Notice.Show("Stand Up", reply.Message);
            else if (Bottom.IsMe)
                LeaveMySeat();
        });
    }

    Player[] MakeSeats(int seats)
    {
        Player[] made = [.. TableLayout.Places(seats).Select(place => new Player(this, place))];
        View.Seats.Holding(made.Select(seat => seat.Node));
        return made;
    }

    void UseLayout(int seats)
    {
        Seating.Cancel();
        if (seats != pTransform.Length)
            VacateAll();
        pTransform = tempArray = SeatMap.Initial(seats);
        var shown = players.Select(seat => seat.Node).ToHashSet();
        foreach (var seat in View.Seats.Children)
            seat.Active = shown.Contains(seat);
    }

    /// <summary>The slot that shows one of the server's seats, going by a rotation that is on its way.</summary>
    Player? ChairOf(int seatNo) => players.ElementAtOrDefault(Array.IndexOf(tempArray, seatNo));

    /// <summary>Seats the player that a snapshot or a join describes.</summary>
    void Occupy(Player seat, Json player)
    {
        seat.IsMe = player["iUserId"].Text == MyId;
        seat.SitDown(player["iUserId"].Text, player["sUserName"].Text, player["nBalance"].Decimal,
            player["nSeat"].Int, player["sAvatar"].Text);
        if (!cardDeck.PlayPlayers.Contains(seat))
            cardDeck.PlayPlayers.Add(seat);
    }

    void VacateAll()
    {
        foreach (var seat in cardDeck.PlayPlayers.ToArray())
            Vacate(seat);
    }

    void LeaveMySeat()
    {
        Prefs.CurrentBalance.Value = Bottom.chips;
        Vacate(Bottom);
        OfferFreeSeats();
        ShowStatus();
    }

    void OfferFreeSeats(bool isOffered = true)
    {
        foreach (var seat in FreeSeats)
        {
            if (isOffered)
                seat.ShowSeat();
            else
                seat.HideSeat();
        }
    }
}
