namespace Corvane.Sandbox;

/// <summary>
/// What every game's table has: seats, a dealer button, pushes and one timeline. A game derives from it and plays single
/// hands, from <see cref="PlayHand"/> to <see cref="FinishHand"/>; its <see cref="Host"/> decides what lies between them.
/// </summary>
public abstract partial class Table(SandboxServer server, TableRules rules, TableHost host)
{
    // Clients wipe the felt one second after the snapshot that follows a showdown.
    const double ClearingSeconds = 1.3;

    int buttonSeat = -1;

    public string Id { get; } = server.NewId();
    public TableRules Rules => rules;
    public TableHost Host => host;

    /// <summary>The blinds of the next hand.</summary>
    public Blinds Blinds { get; set; } = rules.Blinds;

    /// <summary>The number of the hand in play, or of the next one between hands.</summary>
    public int Round { get; private set; } = 1;

    /// <summary>Who has the button; nobody before the first hand.</summary>
    public Player? Dealer { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>Every timed step of the table goes through here, so that a rejoining client can be waited for.</summary>
    public Timeline Timeline { get; } = new(server);

    protected SandboxServer Server => server;
    protected Random Random { get; } = server.NewRandom();

    /// <summary>Whether the player was dealt into a hand that has not been paid out yet.</summary>
    public abstract bool IsInHand(Player player);

    /// <summary>Starts a hand if at least two seated players have chips.</summary>
    public bool TryDeal()
    {
        var dealt = WithChips();
        if (dealt.Count < 2)
            return false;

        if (Dealer is null || !dealt.Contains(Dealer))
            MoveButton();
        PlayHand([.. dealt.OrderBy(player => player.Seat <= Dealer!.Seat).ThenBy(player => player.Seat)]);
        return true;
    }

    /// <summary>Gives a seated player the button of the next hand.</summary>
    public void PlaceButton(Player player) => (Dealer, buttonSeat) = (player, player.Seat);

    /// <summary>A person has no chips left after a hand.</summary>
    public virtual void OnBroke(Player player) => Unseat(player);

    /// <summary>The whole table as <paramref name="viewer"/> may see it.</summary>
    public JsonObject Snapshot(Player viewer) => rules.Describe().With(Blinds.Describe()).With(new()
    {
        ["_id"] = Id,
        ["iTableId"] = Id,
        ["iProtoId"] = rules.Id,
        ["nRound"] = Round,
        ["iDealerId"] = Dealer?.Id ?? "",
        ["aParticipant"] = Seated.ToJson(player => player.Describe().With(DescribeSeat(player, viewer))),
    }).With(DescribeHand()).With(host.DescribeTable());

    /// <summary>Puts the table on a person's screen, and waits while their client draws it.</summary>
    public void Show(Player viewer, string channel = "resGameState")
    {
        viewer.Account!.Data<Screen>().Table = this;
        viewer.MissedTurns = 0;
        PushTo(viewer, channel, Snapshot(viewer));
        Timeline.Hold(host.LoadingSeconds + 0.3);
        server.After(host.LoadingSeconds, () =>
        {
            if (IsClosed || !IsShownTo(viewer))
                return;

            host.CatchUp(this, viewer);
            CatchUp(viewer);
        });
    }

    /// <summary>Whether this is the table that a person opened last and has not left.</summary>
    public bool IsShownTo(Player player) => player.Account?.Data<Screen>().Table == this;

    public void Hide(Player player)
    {
        if (IsShownTo(player))
            player.Account!.Data<Screen>().Table = null;
    }

    /// <summary>Sends a push, with the table's id added, to everyone who has the table open.</summary>
    public void Push(string channel, JsonObject data, Player? except = null)
    {
        foreach (var player in players.Where(player => player != except))
            PushTo(player, channel, data);
    }

    public void PushTo(Player player, string channel, JsonObject data)
    {
        if (IsShownTo(player))
            server.Push(player.Account!, channel, new JsonObject { ["iTableId"] = Id }.With(data));
    }

    public void PushBalances()
    {
        var balances = Seated.Select((player, index) => KeyValuePair.Create($"{index}", (JsonNode?)player.Describe()));
        Push("resParticipantUpdate", new JsonObject(balances));
    }

    /// <summary>Ends play for good, in the middle of a hand if need be.</summary>
    public void Close()
    {
        IsClosed = true;
        Timeline.Stop();
        foreach (var player in players)
            player.Account?.ForgetTable(Id);
    }

    /// <summary>Plays one hand. <paramref name="dealt"/> starts left of the button and ends with the dealer.</summary>
    protected abstract void PlayHand(IReadOnlyList<Player> dealt);

    /// <summary>A player in the hand is about to give up their seat: settle what they owe and play on without them.</summary>
    protected abstract void Forfeit(Player player);

    /// <summary>The game's own members of a participant in a snapshot, "eState" among them.</summary>
    protected abstract JsonObject DescribeSeat(Player player, Player viewer);

    /// <summary>The game's own members of a snapshot.</summary>
    protected virtual JsonObject DescribeHand() => [];

    /// <summary>Repeats what a snapshot does not carry, such as whose turn it is, once the client has drawn it.</summary>
    protected abstract void CatchUp(Player viewer);

    /// <summary>After the pay-out: leaves the result up for a while, clears the table and hands it to the host.</summary>
    protected void FinishHand(double showSeconds)
    {
        Round++;
        Timeline.Next(showSeconds, () =>
        {
            MoveButton();
            foreach (var player in players.Where(IsShownTo))
                PushTo(player, "resGameState", Snapshot(player));
            PushBalances();
            Timeline.Next(ClearingSeconds, () => host.BetweenHands(this));
        });
    }

    protected JsonObject DescribeButton() => new() { ["iDealerId"] = Dealer?.Id ?? "" };

    List<Player> WithChips() => [.. Seated.Where(player => player.Stack > 0)];

    void MoveButton()
    {
        if (WithChips() is [var first, ..] dealt)
            PlaceButton(dealt.Find(player => player.Seat > buttonSeat) ?? first);
    }

    sealed class Screen
    {
        public Table? Table { get; set; }
    }
}
