/*
 * Brings the player into an MTT tournament and reacts to what the server pushes during it.
 * Entering asks for a place, waits for one game-state snapshot and gives it to OpenMtt, which
 * prepares the table, starts the listeners and hands the snapshot over after a delay. MttHandlers
 * maps channels to reactions for both starting and stopping. The handlers share mttTable, View and
 * the stored table id, which has to be current because requests send it.
 */
using Corvane.UI;

namespace Corvane.Gameplay;

public sealed partial class TournamentManager
{
    const string MttTitle = "MTT Tournament";

    /// <param name="callback">Gets the reply if the player is registered but cannot sit down yet.</param>
    public void JoinMtt(string tournamentId, Action<Json> callback) =>
        AskToEnter(PokerEvents.JoinMtt, tournamentId, TournamentLink.JoinTitle, reply =>
        {
            // Only a reply that allows entry starts the wait for a snapshot; otherwise nothing
            // listens and the callback decides what follows.
            if (reply.Data["bAllowedEnter"].Bool)
                AwaitSeat(QuickHandOverMs);
            else
                callback(reply);
        });

    /// <summary>Joins, and waits for a table whatever the reply says about sitting down.</summary>
    public void JoinMtt(string tournamentId) =>
        AskToEnter(PokerEvents.JoinMtt, tournamentId, TournamentLink.JoinTitle, _ => AwaitSeat(HandOverMs));

    public void ObserveMtt(string tournamentId)
    {
        // The listener is set before the request goes out, so a snapshot that comes ahead of the
        // reply is still caught.
        AwaitSnapshot(TournamentLink.Title, snapshot =>
        {
            OpenMtt(snapshot, HandOverMs);
            AskForLevel();
        });
        AskToEnter(PokerEvents.ObserveTournament, tournamentId, TournamentLink.Title, _ => { });
    }

    public void MttRejoinTable(Json GameData)
    {
        Log.Info("----Rejoin Table");
        Rejoin(mttTable, GameData, MttListners);
    }

    public void MttListners()
    {
        // Clearing the channels first keeps a rejoin from leaving two sets of handlers. Removal
        // goes by channel name, so it does not matter that MttHandlers builds new delegates on
        // each call.
        RemoveMttListners();
        foreach (var (channel, handler) in MttHandlers())
            this.Listen(channel, handler);
        ListenForWinners(PokerEvents.ResDeclareMTTWinner, MttTitle, mttTable, View.mttWinningObj, "winners");
    }

    public void RemoveMttListners() => this.StopListening([.. MttHandlers().Keys, PokerEvents.ResDeclareMTTWinner]);

    /// <param name="currentTTL">Milliseconds to the next level.</param>
    /// <param name="isFreeze">Shows that time standing still.</param>
    public void StartMttBlindTimer(float currentTTL, bool isFreeze) => CountLevel(View.MttLevel, currentTTL, isFreeze);

    /// <summary>
    /// The first three check for a refused push themselves, so they are not wrapped in Handler.
    /// </summary>
    Dictionary<string, Action<Json>> MttHandlers() => new()
    {
        [PokerEvents.ResReBuyOption] = CheckForRebuy,
        [PokerEvents.ResAddOnOption] = CheckForAddOn,
        [PokerEvents.ResBreakOption] = CheckForBreak,
        [PokerEvents.ResSwitchTable] = Handler(MttTitle, OnSwitch),
        [PokerEvents.ResLevelUp] = Handler(MttTitle, push => OnMttLevel(push.Data)),
        [PokerEvents.ResCancelTournament] = Handler(MttTitle, _ => OnCanceled()),
        [PokerEvents.ResEliminateParticipant] = Handler(MttTitle, push => OnEliminated(push.Data)),
    };

    void AwaitSeat(int handOverMs)
    {
        Device.KeepAwake = true;
        AwaitSnapshot(TournamentLink.JoinTitle, snapshot => OpenMtt(snapshot, handOverMs));
    }

    void OpenMtt(Json snapshot, int handOverMs)
    {
        Open(mttTable, snapshot, showWait: false, noticeSeconds: 1);
        MttListners();
        DelaySetData(handOverMs, snapshot);
    }

    void OnSwitch(Json snapshot)
    {
        // The id is stored at once, though the snapshot loads a second later, so that requests
        // made in between name the new table.
        StoreTableId(snapshot);
        mttTable.ClearTable();
        Notice.Show(TournamentLink.Title, "Balancing Table!");
        DelaySetData(QuickHandOverMs, snapshot);
    }

    void OnMttLevel(Json data)
    {
        // A level push can close the break card but not open it; that is left to CheckForBreak.
        View.mttBreakObj.Active &= data["isBreak"].Bool;
        View.MttLevel.ShowBlinds(data["aBlindStructure"]);
        StartMttBlindTimer(data["nBlindUp"].Float, data["isFreeze"].Bool || data["isBreak"].Bool);
    }

    void OnCanceled() => Alert.Instance.ShowInstead(MttTitle, "Tournament has been canceled!", "Home", _ =>
    {
        // The dialog outlives the scene, and with it the table.
        if (IsAlive)
            mttTable.GoHome();
    });

    void OnEliminated(Json data)
    {
        var userId = data["iUserId"].Text;
        if (userId == GS.Instance.userProfile._id)
            (View.eliminatedMttObj.Active, View.eliminationRankTxt.Text) = (true, $"RANK: {data["nRank"].Text}");
        // Other players' eliminations come here too, and one without a seat at this table is
        // passed over.
        if (mttTable.SeatOf(userId) is { } seat)
            mttTable.Vacate(seat);
    }
}
