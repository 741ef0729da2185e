namespace Corvane.Gameplay;

/// <summary>One chair of the Hold'em and Omaha table. It shows what the table tells it, and knows nothing of the server.</summary>
public sealed partial class Player : Component
{
    readonly Table_UI table;

    public Player(Table_UI table, SeatPlace place)
    {
        (this.table, View) = (table, new SeatView(place));
        Timer = new TurnTimer(View.Plate);
        holder = new CardHolderUI(this);
    }

    public SeatView View { get; }

    public IMGLoader playerAvatar => View.Plate.Avatar;

    /// <summary>Whether the seat takes part in the hand.</summary>
    public bool isActive { get; set; }

    /// <summary>Whether the seat is dealt cards.</summary>
    public bool isReady { get; set; }

    public bool isSeated { get; private set; }

    public bool isFold { get; private set; }

    public bool IsMe { get; set; }

    public string userId { get; private set; } = "";

    public string username { get; private set; } = "";

    /// <summary>The server's number for the seat, or -1 while it is empty.</summary>
    public int seatNo { get; private set; } = -1;

    public bool dealer { get; set; }

    public Hand_type win_type { get; set; }

    public Button SitHere => View.Plate.SitHere;

    public Node Profile => View.Plate.Profile;

    public Node emptySeat => View.Plate.Empty;

    /// <summary>Offers the chair to the player.</summary>
    public void ShowSeat() => ShowOnly(SitHere);

    public void HideSeat() => ShowOnly(emptySeat);

    public void SitDown()
    {
        isSeated = isActive = true;
        ShowOnly(Profile);
    }

    /// <summary>Seats a player, who takes no part until they are dealt in.</summary>
    /// <param name="pAvatar">The address of their picture.</param>
    public void SitDown(string playerId, string playerName, decimal sChips, int sNo, string pAvatar)
    {
        SitDown(playerId, playerName, sChips, sNo, (Sprite?)null);
        isActive = isReady = false;
        if (pAvatar != "")
            playerAvatar.LoadIcon(pAvatar, true);
    }

    /// <summary>Seats a player who comes from another chair, with the picture that they had there.</summary>
    public void SitDown(string playerId, string playerName, decimal sChips, int sNo, Sprite? pAvatar)
    {
        MyDebug.LOG($"{playerName} is Seated");
        SitDown();
        StopTurnProgress();
        (userId, username, seatNo, isReady) = (playerId, playerName, sNo, true);
        View.Plate.PlayerName.Text = playerName;
        SetChips(sChips);
        playerAvatar.LoadIcon(pAvatar);
        ResetCards();
    }

    public void StandUp()
    {
        MyDebug.LOG($"Standup {username}");
        StopTurnProgress();
        isActive = isReady = isSeated = IsMe = false;
        (userId, username, lastAction, seatNo) = ("", "", "", -1);
        SetChips(0);
        HideSeat();
        HideDealer();
        HidePlusChips();
        ResetCards();
    }

    /// <summary>Puts the seat into the hand or takes it out, and lights or greys it to match.</summary>
    public void SetInHand(bool isIn)
    {
        isActive = isReady = isIn;
        SetPlayerAvatar(isIn);
    }

    public void SetPlayerAvatar(bool isActive) => View.Plate.IsDimmed = !isActive;

    public void DisableAvatar() => View.Plate.IsPortraitDimmed = true;

    public void enableAvatar() => View.Plate.IsPortraitDimmed = false;

    public void ShowDealer()
    {
        var button = View.DealerButton;
        if (button.Active)
            return;
        (button.Scale, button.Active) = (Vector2.Zero, true);
        button.ScaleTo(1, 0.4).Eased(Ease.OutBack);
    }

    public void HideDealer() => View.DealerButton.Active = false;

    protected override Node Build()
    {
        View.Plate.With(Timer);
        View.Holder.With(holder).With(holder.Animator);
        (View.Holder as Button)?.OnClick(AnimCard);
        SitHere.OnClick(() => table.SitDown(this));
        Timer.Started += OnTurnStarted;
        Timer.Stopped += OnTurnStopped;
        return View.Root;
    }

    void ShowOnly(Node shown)
    {
        foreach (var state in new[] { SitHere, Profile, emptySeat })
            state.Active = state == shown;
    }
}
