/*
 * Connects the table's server channels and buttons to the chairs and the deck. PrepareTable
 * subscribes to the pushes and fills the deck's card list, and handlers registered through OnPush
 * finish by refreshing the hint. One ChineseTableView owns the chairs, the deck and the controls,
 * while the deck's PlayPlayers list records who is seated. SetData loads a snapshot over several
 * waits, so a push can arrive while some rivals are still without a chair.
 */
namespace Corvane.Gameplay;

/// <summary>Turns the server's pushes into the chairs and boards of an open-face table, and sends the player's streets.</summary>
public abstract partial class ChineseTableBase : TableScreen
{
    static readonly string[] EarlierTablesChannels =
    [
        PokerEvents.ResPlayerJoined, PokerEvents.ResCards, PokerEvents.ResPot, PokerEvents.ConfirmHand,
        PokerEvents.ResCommunityCards, PokerEvents.ResShowdown, PokerEvents.ResParticipantUpdate, PokerEvents.ResTableUpdate,
        PokerEvents.ResStandup, PokerEvents.resPotRefund, PokerEvents.ResPlayerLeft, PokerEvents.ResPlayerTurn,
    ];

    readonly ChineseTableView view = new();

    protected ChineseTableBase(bool isTournament) => this.isTournament = isTournament;

    public IReadOnlyList<Player_chinese> players => view.Chairs;

    public ChineseCardDeck cardDeck => view.Deck;

    /// <summary>The chair of the local player.</summary>
    public int playerInd => 0;

    /// <summary>The local player's seat as the server counts.</summary>
    public int playerSeat { get; private set; }

    /// <summary>How many of this street's cards the player has moved onto the rows.</summary>
    public int givenCardCount { get; set; }

    public Node confirmBtns => view.Confirm;

    public Sprite emptyCardSprite => CardArt.Slot;

    public Label blindsTxt => view.Header.Stakes;

    public ScoreTag CenterTxt => view.Announcement;

    public Player_chinese OwnChair => players[playerInd];

    /// <summary>
    /// This is the deck's own list, not a copy. A deal checks it again before each chair, so a
    /// change here affects a deal under way, and a loop that unseats players must run over a copy.
    /// </summary>
    protected List<Player_chinese> PlayPlayers => cardDeck.PlayPlayers;

    protected override TableHeader Header => view.Header;

    /// <summary>
    /// The confirm button's visibility decides this: while it is hidden, no turn is reported as
    /// waiting.
    /// </summary>
    protected override TurnTimer? WaitingTurn => confirmBtns.Active ? OwnChair.Timer : null;

    protected override string LeaveChannel => PokerEvents.LeaveTable;

    protected override float RefreshPauseSeconds => 6.5f;

    public override void PrepareTable()
    {
        AddListners();
        cardDeck.setCards();
    }

    public void AddListners()
    {
        // ResPlayerJoined stands for the whole set: if it already has a listener, the channels in
        // EarlierTablesChannels are cleared before new ones are added.
        if (SocketEventManager.Instance.HasListener(PokerEvents.ResPlayerJoined))
            RemoveListners();

        Log.Info("Added Listners");
        this.Listen(PokerEvents.ResPlayerJoined, PlayerJoined);
        AddTopUpListener();
        OnPush(PokerEvents.ResCards, "resCards Response-->", DealCards);
        OnPush(PokerEvents.ResHighCards, "resHighCards Response-->", data => MarkDealer(players, data));
        // The empty handler still has an effect, because OnPush logs the message and refreshes the
        // hint after it.
        OnPush(PokerEvents.ConfirmHand, "Confirm Hand Response-->", _ => { });
        OnPush(PokerEvents.ResPlayerHand, "resPlayerHand Response-->", ShowBoard);
        this.Listen(PokerEvents.ResShowdown, ShowDown);
        OnPush(PokerEvents.ResParticipantUpdate, null, ShowBalances);
        OnPush(PokerEvents.ResTableUpdate, "ResTableUpdate Response-->", data => MarkDealer(PlayPlayers, data));
        OnPush(PokerEvents.ResStandup, "GameStandup Response-->", PlayerStoodUp);
        OnPush(PokerEvents.resPotRefund, "resPotRefund Response-->", Refund);
        OnPush(PokerEvents.ResPlayerLeft, "ResPlayerLeft Response-->", PlayerLeft);
        this.Listen(PokerEvents.ResPlayerTurn, PlayerTurnResponse);
    }

    public void RemoveListners()
    {
        foreach (var channel in EarlierTablesChannels)
            SocketEventManager.Instance.RemoveListener(channel);
    }

    public void ResetTable()
    {
        EndOwnTurn();
        ClearHand();
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Confirm.OnClick(ConfirmHand);
        view.TopUp.OnClick(ShowTopupSCreen);
        view.Refresh.OnClick(() => RefreshPopUP(view.Refresh));
        Header.Info.OnClick(showGameInfo);
        foreach (var chair in players)
            chair.SitHere.OnClick(TakeSeat);
        MountMenu(Node);
    }

    protected override void OnLeaving() => StopTimers();

    protected override void OnStart() => Engine.Viewport.Match = GS.Instance.GetCanvasMatch();

    protected virtual void AddTopUpListener() { }

    /// <summary>
    /// The hint is refreshed after the handler, so that it reflects the new state. Channels
    /// registered with Listen directly skip this step.
    /// </summary>
    void OnPush(string channel, string? logAs, Action<Json> handle) => this.Listen(channel, Ours(data =>
    {
        handle(data);
        ShowHint();
    }, logAs));

    /// <summary>
    /// Searches occupied chairs only, so null means that the user has no seat yet; Load relies on
    /// that to decide whether to seat the player.
    /// </summary>
    Player_chinese? ChairOf(Json record) => PlayPlayers.Find(chair => chair.userId == record["iUserId"].Text);

    /// <summary>Ends whatever of the last hand is still under way, and empties the boards.</summary>
    void ClearHand()
    {
        EndShowdown();
        // Cancels the deal before the boards are emptied; otherwise its next landing could put
        // cards on a cleared board.
        cardDeck.ResetPoolCards();
        unconfirmed = [];
        foreach (var chair in PlayPlayers)
        {
            chair.ResetCards();
            // ResetCards leaves the total standing, so it is cleared separately.
            chair.totalScoreTxt.Reset();
        }

        ShowHint();
    }
}
