namespace Corvane.Gameplay;

/// <summary>What a chair of any table has: who sits there with what, whether it is on offer, and the turn's timer.</summary>
public abstract class SeatWidget : Component
{
    readonly SeatPlate plate;

    protected SeatWidget(SeatPlate plate)
    {
        (this.plate, Timer) = (plate, new TurnTimer(plate));
        plate.With(Timer);
        Timer.Started += CallToAct;
        plate.Face.StateChanged += ShowPress;
    }

    public TurnTimer Timer { get; }

    public IMGLoader playerAvatar => plate.Avatar;

    /// <summary>Whether the seat takes part in the hand.</summary>
    public bool isActive { get; set; }

    /// <summary>Whether the seat is dealt cards.</summary>
    public bool isReady { get; set; }

    public bool isSeated { get; protected set; }

    public bool isFold { get; protected set; }

    public bool IsMe { get; set; }

    public string userId { get; protected set; } = "";

    public string username { get; protected set; } = "";

    /// <summary>The server's number for the seat, or -1 while it is empty.</summary>
    public int seatNo { get; protected set; } = -1;

    public bool dealer { get; set; }

    /// <summary>Whether the player may turn their own cards over now.</summary>
    public bool canCardAnim { get; set; }

    /// <summary>The stack.</summary>
    public decimal chips { get; protected set; }

    // Counts what the seat has learnt of its stack, in the order it was learnt: each figure set at once, and each
    // figure that arrived to be set later.
    int stackNews;

    /// <summary>
    /// When the stack's figure was learnt, on the order of <see cref="NoteStackNews"/>: a figure held back to be set later
    /// can tell from it whether the seat has learnt a newer one meanwhile.
    /// </summary>
    public int StackAge { get; private set; }

    /// <summary>The bet on this street.</summary>
    public decimal currentRoundBet { get; protected set; }

    public Label playerNameTxt => plate.PlayerName;

    public Label chipsTxt => plate.Chips;

    /// <summary>The label of the last action.</summary>
    public Node playerActionObj => plate.Action;

    public Button SitHere => plate.SitHere;

    public Node Profile => plate.Profile;

    public Node emptySeat => plate.Empty;

    /// <summary>Offers the chair to the player.</summary>
    public void ShowSeat() => ShowOnly(SitHere);

    public void HideSeat() => ShowOnly(emptySeat);

    public void SitDown()
    {
        isSeated = isActive = true;
        ShowOnly(Profile);
    }

    /// <summary>Takes the seat number of whoever sits here from a snapshot, and their name and picture if it has them.</summary>
    public void ShowIdentity(Json player)
    {
        seatNo = player["nSeat"].Int;
        if (player["sUserName"].Text is not "" and var name)
            plate.PlayerName.Text = username = name;
        if (player["sAvatar"].Text is not "" and var address && address != playerAvatar.Address)
            playerAvatar.LoadIcon(address);
    }

    public void SetChips(decimal pChips) => SetChips(pChips, NoteStackNews());

    /// <summary>Sets a figure that was learnt at <paramref name="age"/>, from <see cref="NoteStackNews"/>.</summary>
    public void SetChips(decimal pChips, int age) =>
        (chips, chipsTxt.Text, StackAge) = (pChips, GS.AbbreviateNumber(pChips), age);

    /// <summary>Notes that a figure of the stack has arrived, and returns when, for the figure's later setting.</summary>
    public int NoteStackNews() => ++stackNews;

    public void SetCurrentChips(decimal chips) => currentRoundBet = chips;

    public void DisableAvatar() => plate.IsPortraitDimmed = true;

    public void enableAvatar() => plate.IsPortraitDimmed = false;

    /// <param name="setSec">The length of the turn, in milliseconds.</param>
    /// <param name="curSec">What is left of it, in milliseconds.</param>
    public void StartTurnProgress(float setSec, float curSec) => Timer.Start(setSec, curSec);

    public void StopTurnProgress()
    {
        MyDebug.LogRed($"Timer Stopped ->{username}");
        Timer.Stop();
    }

    protected void ShowOnly(Node shown)
    {
        foreach (var state in new[] { SitHere, Profile, emptySeat })
            state.Active = state == shown;
    }

    // Letting go must not light up a player who is out of the hand.
    void ShowPress()
    {
        if (plate.Face.IsPressed)
            DisableAvatar();
        else if (!plate.IsDimmed)
            enableAvatar();
    }

    void CallToAct()
    {
        if (!IsMe)
            return;
        TableSoundManager.Instance.PlaySound(TableSound.PlayerTurn);
        if (GS.Instance.gameSettings.bVibrationEnabled)
            Device.Vibrate();
    }
}
