namespace Corvane.Gameplay;

/// <summary>One chair of the open-face table. It holds no game logic, and shows what the controller tells it.</summary>
public sealed class Player_chinese : SeatWidget
{
    const float WinTextSeconds = 2, DealerGrowSeconds = 0.4f;

    public Player_chinese(ChairSpot spot) : this(new ChairView(new ChineseTableCards(), spot)) { }

    Player_chinese(ChairView view) : base(view.Seat) => View = view;

    public ChairView View { get; }

    public ChineseTableCards tableCards => View.Cards;

    public Node DealerIcon => View.Dealer;

    public ScoreTag winChipsTxt => View.Winnings;

    public ChipPill bidChipsTxt => View.Bet;

    public Node cardShatteredImage => View.Foul;

    public ScoreTag[] cardsPointsTxt => View.RowResults;

    public ScoreTag totalScoreTxt => View.Total;

    public Label? handInfoText { get; init; }

    SeatPlate Seat => View.Seat;

    public void SitDown(string playerId, string playerName, decimal sChips, int sNo, string pAvatar)
    {
        TakeChair(playerId, playerName, sChips, sNo);
        if (pAvatar != "")
            playerAvatar.LoadIcon(pAvatar, true);
        SetPlayerAvatar(false);
    }

    /// <summary>Seats a player whose picture is at hand, and counts them into the hand at once.</summary>
    public void SitDown(string playerId, string playerName, decimal sChips, int sNo, Sprite? picture)
    {
        TakeChair(playerId, playerName, sChips, sNo);
        playerAvatar.LoadIcon(picture);
        isReady = true;
        SetInHand(true);
    }

    public void StandUp()
    {
        Log.Info($"Standup{Node}");
        Vacate();
        (userId, username, seatNo, chips) = ("", "", -1, 0);
        isSeated = IsMe = false;
        playerAvatar.LoadIcon((Sprite?)null);
        HideSeat();
    }

    public void SetPlayerAvatar(bool isActive)
    {
        Log.Info($"Player{username} Avatar->{isActive}");
        Seat.IsDimmed = !isActive;
        ShowOnly(Profile);
    }

    /// <summary>Counts the player into the hand or out of it, and shows which.</summary>
    public void SetInHand(bool inHand)
    {
        SetPlayerAvatar(inHand);
        isActive = inHand;
    }

    /// <param name="isWin">A win's text goes again by itself; a refund's stays until the board is reset.</param>
    public void AddChips(decimal pChips, bool isWin)
    {
        winChipsTxt.Reset();
        View.Halo.Active = isWin && pChips > 0;
        winChipsTxt.Text = (pChips < 0 ? "" : "+") + GS.AbbreviateNumber(pChips);
        winChipsTxt.ColorBy(pChips);
        SetChips(chips + pChips);
        CancelInvoke(HidePlusChips);
        if (isWin)
            Invoke(HidePlusChips, WinTextSeconds);
    }

    public void HidePlusChips() => (winChipsTxt.Text, View.Halo.Active) = ("", false);

    public void ShowDealer()
    {
        Log.Info("Show Dealer");
        (DealerIcon.Scale, DealerIcon.Active) = (Vector2.Zero, true);
        DealerIcon.ScaleTo(1, DealerGrowSeconds);
    }

    public void HideDealer() => DealerIcon.Active = false;

    /// <summary>Empties the board and takes the rows' results away; the total and the dealer button stay.</summary>
    public void ResetCards()
    {
        bidChipsTxt.Active = cardShatteredImage.Active = View.Halo.Active = canCardAnim = dealer = false;
        foreach (var tag in cardsPointsTxt.Append(winChipsTxt))
            tag.Reset();
        tableCards.Clear();
    }

    /// <summary>Takes up a turn whose times were carried over from another chair.</summary>
    public void refreshPlayer(bool canShowCard)
    {
        if (Timer.currentTime != 0)
            Timer.Resume();
    }

    public void AnimCard()
    {
        Log.Info($"AnimCard {canCardAnim}");
        canCardAnim = false;
    }

    public void SetBlindChips(decimal chips) =>
        (currentRoundBet, bidChipsTxt.Amount.Text, bidChipsTxt.Active) = (chips, GS.AbbreviateNumber(chips), chips != 0);

    public void ToggleBlindChips(bool val) => bidChipsTxt.Active = val;

    public void SendChipsToCenter()
    {
        if (bidChipsTxt.Active)
            ChipsManager.Instance?.AnimateChipsToCenter(bidChipsTxt.Chips);
    }

    protected override Node Build() => View;

    void TakeChair(string id, string name, decimal stack, int seat)
    {
        Log.Info($"{name} is Seated{stack} -Chips{seat} -seat No");
        Vacate();
        (userId, seatNo, isSeated) = (id, seat, true);
        playerNameTxt.Text = username = name;
        SetChips(stack);
    }

    // Nothing of one player's hand may be left for the next in the chair.
    void Vacate()
    {
        StopTurnProgress();
        isActive = isReady = playerActionObj.Active = DealerIcon.Active = false;
        ResetCards();
        totalScoreTxt.Reset();
    }
}
