namespace Corvane.Sandbox;

public abstract partial class Table
{
    readonly List<Player> players = [];

    /// <summary>Everyone at the table, seated or not.</summary>
    public IReadOnlyList<Player> Players => players;

    /// <summary>The seated players, by seat number.</summary>
    public IReadOnlyList<Player> Seated => [.. players.Where(player => player.IsSeated).OrderBy(player => player.Seat)];

    public IReadOnlyList<Player> Bots => [.. Seated.Where(player => player.IsBot)];

    public bool IsFull => Seated.Count >= Rules.Seats;

    public Player? PlayerOf(Account account) => players.Find(player => player.Account == account);

    public bool IsFree(int seat) => !IsFull && seat >= 0 && seat < Rules.Chairs && players.All(player => player.Seat != seat);

    /// <summary>Lets someone in to watch.</summary>
    public void Admit(Player player)
    {
        if (!players.Contains(player))
            players.Add(player);
    }

    /// <summary>Seats a player, by default so that a small table is spread evenly round the chairs.</summary>
    public void Seat(Player player, int? seat = null)
    {
        var spread = Enumerable.Range(0, Rules.Seats).Select(index => index * Rules.Chairs / Rules.Seats);
        player.Seat = seat ?? spread.First(IsFree);
        Admit(player);
        Push("resPlayerJoined", player.Describe());
    }

    /// <summary>Stands a player up, who keeps their chips and goes on watching.</summary>
    public void Unseat(Player player, string channel = "resStandup", JsonObject? more = null)
    {
        Vacate(player);
        Push(channel, player.Describe().With(more ?? []));
    }

    /// <summary>Takes a player away. They are not told themselves, since that would close their table.</summary>
    public void Remove(Player player)
    {
        var wasSeated = player.IsSeated;
        Vacate(player);
        players.Remove(player);
        Hide(player);
        player.Account?.ForgetTable(Id);
        if (wasSeated)
            Push("resPlayerLeft", player.Describe());
    }

    /// <summary>Changes a stack out of thin air, to set a scene.</summary>
    public void SetStack(Player player, decimal stack)
    {
        player.Stack = stack;
        PushBalances();
    }

    void Vacate(Player player)
    {
        if (!IsClosed && IsInHand(player))
            Forfeit(player);
        player.Seat = -1;
    }
}
