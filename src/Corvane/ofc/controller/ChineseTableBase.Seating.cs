/*
 * Moves players in and out of chairs and keeps the player's own stack and top-up offer in step.
 * OnJoin takes a player's record and seats them through SeatSelf, or through ChairFor and Seat;
 * PlayerStoodUp and PlayerLeft both go through Unseat. TakeSeat merely asks, and the seat itself
 * comes with a later OnJoin. PlayPlayers holds the occupied chairs, while isStandUp and
 * StandingStack describe the player without one.
 */
namespace Corvane.Gameplay;

public abstract partial class ChineseTableBase
{
    const float GoneSeconds = 0.5f;

    /// <summary>The player's chips at this table, whether they sit or stand.</summary>
    public decimal OwnStack => OwnChair.IsMe ? OwnChair.chips : StandingStack;

    protected decimal StandingStack { get; set; }

    /// <summary>Asks for the seat that the player had, or the first free one if that has been taken.</summary>
    public void TakeSeat()
    {
        // Except keeps the order and drops claimed numbers. With three chairs, playerSeat 1 and
        // seats 0 and 1 claimed, the candidates 1, 0, 1, 2 leave 2.
        var seat = Enumerable.Range(0, players.Count).Prepend(playerSeat).Except(players.Select(chair => chair.seatNo)).First();
        // Must be set by the time the join arrives, because OnJoin ignores the player's own record
        // unless isStandUp or isRejoin holds.
        isStandUp = true;
        this.RequestBusy(PokerEvents.TakeSeat, BodyWith("nSeat", seat), reply =>
        {
            if (reply.IsOk)
                return;
            Notice.Show("Take Seat", reply.Message);
            OfferTopUpIfShort();
        });
    }

    protected override void OnJoin(Json player)
    {
        Log.Info("After Checked Player");
        if (player["iUserId"].Text == MyId)
        {
            if (!(isStandUp || isRejoin) || OwnChair.IsMe)
                return;
            SeatSelf(player);
        }
        else if (ChairFor(player) is { } chair)
        {
            Log.Info($"Player Name{chair.username}Player Seated{chair.isSeated}");
            Log.Info($"Chair allocated{Array.IndexOf(view.Chairs, chair)}");
            Seat(chair, player);
        }
        else
        {
            return;
        }

        if (isTournament && PlayPlayers.Count == players.Count)
            Tournament?.ToggleWaitPlayers(false);
        isRejoin = false;
    }

    protected override void ShowCenterTxt(string text) => CenterTxt.Text = text;

    /// <summary>The chair for a rival; none if they sit already, or have no seat that there is a chair for.</summary>
    Player_chinese? ChairFor(Json player)
    {
        var seat = player["nSeat"].Int;
        // A negative seat means there is no chair to give, and the name check keeps a repeated
        // record from seating a rival twice.
        if (seat < 0 || players.Any(chair => chair.isSeated && chair.username == player["sUserName"].Text))
            return null;

        // A player who has stood up is expected back, so their chair is the last to be given away.
        return players.Where(chair => !chair.isSeated).MinBy(chair => isStandUp && chair == OwnChair)
            ?? players.Where(chair => !chair.IsMe).FirstOrDefault(chair => chair == players.ElementAtOrDefault(seat));
    }

    void Seat(Player_chinese chair, Json player)
    {
        view.ShowChair(chair, true);
        var (id, name) = (player["iUserId"].Text, player["sUserName"].Text);
        chair.SitDown(id, name, player["nBalance"].Decimal, player["nSeat"].Int, player["sAvatar"].Text);
        if (!PlayPlayers.Contains(chair))
            PlayPlayers.Add(chair);
    }

    void SeatSelf(Json player)
    {
        // Whoever was shown in the player's chair meanwhile gets another from the next snapshot.
        var displacesRival = OwnChair.isSeated && !isSettingTable;
        (playerSeat, OwnChair.IsMe, isStandUp) = (player["nSeat"].Int, true, false);
        Seat(OwnChair, player);
        OfferFreeChairs();
        ShowHint();
        if (displacesRival)
            RefreshTable();
    }

    void Unseat(Player_chinese chair, bool hidesChair)
    {
        // The chips are saved before StandUp, so that OwnStack can go on reporting them from
        // StandingStack.
        if (chair.IsMe)
        {
            (isStandUp, StandingStack) = (true, chair.chips);
            EndOwnTurn();
        }

        chair.StandUp();
        PlayPlayers.Remove(chair);
        view.ShowChair(chair, !hidesChair);
        // Comes last because it goes by isSeated, which StandUp has just changed.
        OfferFreeChairs();
    }

    void OfferFreeChairs()
    {
        view.Watching.Active = !OwnChair.isSeated;
        // A seated player has no use for free seats, so they are hidden; someone watching sees
        // them.
        foreach (var chair in players.Where(chair => !chair.isSeated))
        {
            if (OwnChair.IsMe)
                chair.HideSeat();
            else
                chair.ShowSeat();
        }
    }

    void PlayerStoodUp(Json data)
    {
        arriving.Remove(data["iUserId"].Text);
        if (ChairOf(data) is not { } chair)
            return;

        // Noted before Unseat changes the chair, since the rest applies to the player alone.
        var isOwn = chair.IsMe;
        Unseat(chair, hidesChair: false);
        if (!isOwn)
            return;

        HandBarSc.Instance?.ResetHandBar();
        // The balance in the message replaces the chips that Unseat saved, and the top-up check
        // below relies on it.
        Prefs.CurrentBalance.Value = StandingStack = data["nBalance"].Decimal;
        Log.Info($"Bal -> {StandingStack} minBal{Prefs.MinimumBuyIn.Value}");
        OfferTopUpIfShort();
    }

    void OfferTopUpIfShort()
    {
        // The test for 0 matters when the minimum is 0 as well, since 0 < 0 would not count as
        // short.
        if (!isTournament && (OwnStack < Prefs.MinimumBuyIn.Value || OwnStack == 0))
            OpenTopup();
    }

    void PlayerLeft(Json data)
    {
        if (data["iUserId"].Text == MyId)
        {
            StopWatchingLink();
            StopTimers();
            ReturnToLobby(GoneSeconds);
            Alert.Instance.ForceHide();
            return;
        }

        arriving.Remove(data["iUserId"].Text);
        if (ChairOf(data) is { } chair)
        {
            // Announced while the chair still has its player, before Unseat.
            AnnounceDeparture(chair);
            Unseat(chair, hidesChair: true);
        }

        if (PlayPlayers.Count == 1)
            EndOwnTurn();
    }
}
