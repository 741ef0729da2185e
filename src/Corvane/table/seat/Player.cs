namespace Corvane.Gameplay;

/// <summary>
/// One chair of the Hold'em and Omaha table. It shows what the table tells it, and knows nothing of the server.
/// </summary>
public sealed partial class Player : SeatWidget
{
    readonly Table_UI table;

    public Player(Table_UI table, SeatPlace place) : this(table, new SeatView(place)) { }

    Player(Table_UI table, SeatView view) : base(view.Plate)
    {
        (this.table, View) = (table, view);
        holder = new CardHolderUI(this);
    }

    public SeatView View { get; }

    public Hand_type win_type { get; set; }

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
        playerNameTxt.Text = playerName;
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

    public void ShowDealer()
    {
        var button = View.DealerIcon;
        if (button.Active)
            return;
        (button.Scale, button.Active) = (Vector2.Zero, true);
        button.ScaleTo(1, 0.4).Eased(Ease.OutBack);
    }

    public void HideDealer() => View.DealerIcon.Active = false;

    protected override Node Build()
    {
        View.Holder.With(holder).With(holder.Animator);
        (View.Holder as Button)?.OnClick(AnimCard);
        SitHere.OnClick(() => table.SitDown(this));
        Timer.Started += OnTurnStarted;
        Timer.Stopped += OnTurnStopped;
        return View.Root;
    }
}
