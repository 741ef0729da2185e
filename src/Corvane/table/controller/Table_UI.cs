namespace Corvane.Gameplay;

/// <summary>
/// The Hold'em and Omaha table. The server deals, decides and pays; this mirrors its state on the seats, and sends the
/// player's decisions. Its node starts out invisible, and its seats are made when it is prepared.
/// </summary>
public sealed partial class Table_UI : TableScreen
{
    int tournamentSeats;

    public Table_UI()
    {
        cardDeck = new CardDeck(this, View.Deck);
        Chips = new ChipsManager(View.Pots);
        HandBar = new HandBarSc(View.Actions.RaiseBar);
        sliderStep = new UISliderStep(raiseSlider);
    }

    /// <summary>Raised at each showdown, when a top-up that had to wait can be sent.</summary>
    public event Action? Topup;

    /// <summary>The table that was prepared last, or else the first to start.</summary>
    public static Table_UI? Instance { get; private set; }

    public TableView View { get; } = new();

    public CardDeck cardDeck { get; }

    public ChipsManager Chips { get; }

    public HandBarSc HandBar { get; }

    /// <summary>The game that the table was prepared for: "NLH", "PLO" or "NLO".</summary>
    public string pokerType { get; private set; } = "";

    public bool IsOmaha => pokerType.Contains("PLO") || pokerType.Contains("NLO");

    protected override TableHeader Header => View.Header;

    /// <summary>Prepares the table for a cash, practice or club game of the stored kind.</summary>
    public override void PrepareTable()
    {
        Prepare();
        UseLayout(IsOmaha ? 6 : 9);
        cardDeck.SetOmahaCombination();
    }

    /// <summary>
    /// Prepares a tournament table. With other than 3, 6 or 9 players it keeps its layout, at first that of nine.
    /// </summary>
    public void PrepareTournamentTable(int maxPlayers, bool showWait)
    {
        MyDebug.LOG($"Max Players{maxPlayers}");
        Prepare();
        isSettingTable = isTournament = true;
        View.Topup.Active = false;
        Tournament?.ToggleWaitPlayers(showWait);
        UseLayout(maxPlayers is 3 or 6 or 9 ? maxPlayers : pTransform.Length);
        tournamentSeats = maxPlayers > 1 ? Math.Min(maxPlayers, players.Length) : players.Length;
        cardDeck.SetTournamentOmahaCombination();
    }

    /// <summary>Clears the hand from the table; the players stay.</summary>
    public void ResetTable()
    {
        CancelInvoke(ResetTable);
        if (isHandOver)
            ShowStatus(NextHandStatus);
        isHandOver = false;
        (potTxt.Text, maxPotValue, PotValue) = ("POT:0", 0, 0);
        View.ClearMainPot();
        EndTurn();
        cardDeck.Sweep();
        foreach (var seat in cardDeck.PlayPlayers)
            seat.ResetCards();
        Chips.ResetPot();
        HandBar.ResetHandBar();
    }

    /// <summary>Empties the table, for a player who is moved to another. Joins wait for that table's snapshot.</summary>
    public void ClearTable()
    {
        Seating.Cancel();
        Showdown.Cancel();
        isSettingTable = true;
        ResetTable();
        VacateAll();
        pTransform = tempArray = SeatMap.Initial(players.Length);
    }

    protected override Node Build() => View.Build(Chips, cardDeck, HandBar);

    protected override void OnCreate()
    {
        View.Header.Info.OnClick(showGameInfo);
        View.Topup.OnClick(ShowTopupSCreen);
        View.Refresh.OnClick(() => RefreshPopUP(View.Refresh));
        WireActions();
        MountPanels();

        // The hand may have moved on meanwhile, and a decision must not be carried out on cards that the player has not seen.
        this.OnReconnect(Disarm);
    }

    protected override void OnStart() => Instance ??= this;

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }

    protected override void OnLeaving() => EndTurn();

    protected override void OnPause(bool paused)
    {
        if (!isPause)
            return;
        if (paused)
        {
            CancelInvoke();
            ShowRefreshBtn();
            HideCenterTxt();
            SocketHandler.Instance.root?.Close();
            return;
        }

        isRejoin = true;
        Preloader.Instance.Show(5);
        Invoke(checkSocket, 1);
        Invoke(RefreshTable, 2);
    }

    protected override void PrepareFor(Json snapshot)
    {
        // A player who rejoins has prepared the table for whatever they last looked at in the lobby.
        StoreGameKind(snapshot);
        if (Instance != this || Prefs.PokerType.Value != pokerType)
            PrepareTable();
    }

    void Prepare()
    {
        AddListners();
        (Instance, CardDeck.Instance, ChipsManager.Instance, HandBarSc.Instance) = (this, cardDeck, Chips, HandBar);
        pokerType = Prefs.PokerType.Value;
    }

    void StopWaitingIfFull()
    {
        if (isTournament && cardDeck.PlayPlayers.Count >= tournamentSeats)
            Tournament?.ToggleWaitPlayers(false);
    }

    void ShowStatus(string text = "") => View.Status.Text =
        Bottom.IsMe ? text : text != "" ? $"Watching · {text}" : "Watching";
}
