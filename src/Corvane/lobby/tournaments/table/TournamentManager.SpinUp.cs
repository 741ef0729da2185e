/*
 * Runs a Spin-up tournament from joining through the prize wheel to the winners. Joining waits for
 * a snapshot, opens spinUpTable and starts the listeners; a spin push then loads the wheel, shows
 * it and triggers its animation. The server picks the prize, and the client only plays the wheel
 * to it. canShowReSpin links the parts: a spin push sets it, CheckRespin needs it to make the
 * offer, and the server's reply can clear it.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

public sealed partial class TournamentManager
{
    const string SpinUpTitle = "Spin UP Tournament";
    /// <summary>
    /// The wheel stays up longer than its clips, which last 9.2 s for a spin and 7 s for a re-spin.
    /// </summary>
    const int SpinSeconds = 12, ReSpinSeconds = 9, OfferSteps = 10;

    /// <summary>The amounts on the wheel.</summary>
    public decimal[] prizesList { get; set; } = [];

    /// <summary>Which of <see cref="prizesList"/> is played for.</summary>
    public int finalPrize { get; set; }

    public bool canShowReSpin { get; set; }

    public void JoinSpinUp(string tournamentId) => AskToEnter(PokerEvents.JoinSpinUp, tournamentId, TournamentLink.JoinTitle, _ =>
    {
        Device.KeepAwake = true;
        AwaitSnapshot(TournamentLink.JoinTitle, snapshot =>
        {
            Open(spinUpTable, snapshot, showWait: true, noticeSeconds: 1);
            SpinUpListners();
            DelaySetData(HandOverMs, snapshot);
        });
    });

    public void SpinUpRejoinTable(Json GameData) => Rejoin(spinUpTable, GameData, SpinUpListners);

    public void SpinUpListners()
    {
        // The first spin is heard once only, while re-spins have a channel of their own that stays
        // open.
        ListenOnce(PokerEvents.ResSpinUp, Handler(SpinUpTitle, OnSpin));
        this.Listen(PokerEvents.ResReSpinUp, Handler(SpinUpTitle, push => Spin(push.Data, PrizeWheel.ReSpin, ReSpinSeconds)));
        this.Listen(PokerEvents.ResLevelUp, Handler(SpinUpTitle, push =>
        {
            View.SpinUpLevel.ShowBlinds(push.Data["aBlindStructure"]);
            StartBlindTimer(push.Data["nBlindUp"].Float);
        }));
        ListenForWinners(PokerEvents.ResDeclareTournamentWinner, SpinUpTitle, spinUpTable, View.WinningObj, "aParticipant");
    }

    /// <param name="currentTTL">Milliseconds to the next level.</param>
    public void StartBlindTimer(float currentTTL) => CountLevel(View.SpinUpLevel, currentTTL, isFrozen: false);

    /// <summary>Offers another spin, if the server allows one. An offer that is ignored sends nothing.</summary>
    public void CheckRespin()
    {
        if (!canShowReSpin)
            return;
        View.reSpinObj.Active = true;
        // The reply to WantReSpin arrives here, so this has to listen before the player can press
        // a button. A reply that dismisses the offer clears canShowReSpin, which stops the
        // countdown at its next step.
        ListenOnce(
            PokerEvents.TournamentReSpinUp, Handler(SpinUpTitle, reply => canShowReSpin = !reply.Data["bDismissPopUp"].Bool));
        // This countdown was made with steps of 0.9 s, so ten of them take about nine seconds.
        reSpinCount.Down(
            OfferSteps, left => View.yesTimerTxt.Text = $"Yes({left:0})",
            ended: () => View.reSpinObj.Active = false, goesOn: () => canShowReSpin);
    }

    public void WantReSpin(bool bWantReSpin)
    {
        // The offer closes without waiting for the reply; canShowReSpin changes only when that
        // comes.
        View.reSpinObj.Active = false;
        Link.Send(PokerEvents.TournamentReSpinUp, new Json { ["iTableId"] = Prefs.TableId.Value, ["bWantReSpin"] = bWantReSpin });
    }

    public void hideSpinUp() => View.spinUpWheelObj.Active = false;

    public void SetRanking(int rank) => View.ShowRanking(rank);

    void OnSpin(Json push)
    {
        var fee = push.Data["nReSpinFee"];
        canShowReSpin = push.Data["isReSpinAvailable"].Bool;
        View.respinFeeTxt.Text = fee.Decimal > 0 ? $"Charges ₹{fee.Text}" : "";
        View.respinFeeTxt.Active = fee.Decimal > 0;
        Spin(push.Data, PrizeWheel.Spin, SpinSeconds);
    }

    /// <summary>
    /// The prize is sent as an index: 2 in a range of 50, 100, 250 plays for 250.
    /// </summary>
    void Spin(Json data, string trigger, int seconds)
    {
        (finalPrize, prizesList) = (data["nRandomIndex"].Int, [.. data["aRange"].Items.Select(prize => prize.Decimal)]);
        // The wheel must be loaded before the trigger, because its clip reads the prizes and the
        // winner as it starts.
        View.Wheel.Load(prizesList, finalPrize);
        View.spinUpWheelObj.Active = true;
        ToggleWaitPlayers(false);
        Alert.Instance.ForceHide();
        Preloader.Instance.Hide();
        View.Wheel.spinUpAnimator.SetTrigger(trigger);
        InvokeAnew(hideSpinUp, seconds);
    }
}
