namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    // For each user who is about to be seated, their join and the timed call that will do it.
    readonly Dictionary<string, (Json Player, TimedCall Call)> arrivals = [];

    protected override void OnJoin(Json player)
    {
        var userId = player["iUserId"].Text;
        isStandUp |= isRejoin;
        if (ChairOf(player["nSeat"].Int) is null || (userId == MyId && !isStandUp))
            return;

        arrivals.GetValueOrDefault(userId).Call?.Cancel();
        if (userId == MyId)
            SitRotateTable(player["nSeat"].Int).Forget();
        arrivals[userId] = (player, Seating.After(userId == MyId ? 0.5 : 1.3, () => Arrive(player)));
    }

    protected override void ShowCenterTxt(string text) => View.CenterTxt.Text = text;

    void Arrive(Json player)
    {
        arrivals.Remove(player["iUserId"].Text);
        if (player["iUserId"].Text == MyId)
        {
            Occupy(Bottom, player);
            OfferFreeSeats(false);
            ShowStatus(NextHandStatus);
            isStandUp = false;
        }
        else if (ChairOf(player["nSeat"].Int) is { IsMe: false } chair
            && players.All(seat => seat.username != player["sUserName"].Text))
        {
            Occupy(chair, player);
        }
        else
        {
            return;
        }

        StopWaitingIfFull();
        isRejoin = false;
    }

    /// <summary>
    /// Seats the rivals who are still on their way, since they may be dealt in. After a stall a join and the next hand
    /// arrive together.
    /// </summary>
    void HurryArrivals()
    {
        foreach (var join in remainPlayerList.FindAll(join => IsOurs(join) && join.Data["iUserId"].Text != MyId))
        {
            remainPlayerList.Remove(join);
            Arrive(join.Data);
        }

        var rivals = arrivals.Where(arrival => arrival.Key != MyId && arrival.Value.Call.IsPending);
        foreach (var (_, (player, call)) in rivals.ToList())
        {
            call.Cancel();
            Arrive(player);
        }
    }

    /// <summary>Forgets the joins of a user who has gone before being seated.</summary>
    void CallOffArrival(string userId)
    {
        remainPlayerList.RemoveAll(join => join.Data["iUserId"].Text == userId);
        if (arrivals.Remove(userId, out var arrival))
            arrival.Call.Cancel();
    }

    void OnStandUp(Json data)
    {
        CallOffArrival(data["iUserId"].Text);
        if (data["iUserId"].Text == MyId)
        {
            OnStoodUp(data["nBalance"].Decimal);
        }
        else if (SeatOf(data) is { } seat)
        {
            Vacate(seat);
            OfferFreeSeats(!Bottom.IsMe);
        }
    }

    // The reply to the player's own request may have emptied the seat already.
    void OnStoodUp(decimal balance)
    {
        if (Bottom.IsMe)
            LeaveMySeat();
        Prefs.CurrentBalance.Value = balance;
        if (balance != 0 && balance >= Prefs.MinimumBuyIn.Value)
            return;

        if (isTournament)
            Notice.Ask("Spin Up", "You lose", "Leave", "Observe", LeaveOrObserve);
        else
            OpenTopup();

        void LeaveOrObserve(bool leaves)
        {
            if (leaves)
                SendLeave();
            else
                OfferFreeSeats(false);
        }
    }

    void OnPlayerLeft(Json data)
    {
        CallOffArrival(data["iUserId"].Text);
        if (data["iUserId"].Text == MyId)
        {
            EndTurn();
            ReturnToLobby(0.5f);
            return;
        }

        if (SeatOf(data) is { } seat)
        {
            AnnounceDeparture(seat);
            Vacate(seat);
        }

        if (cardDeck.PlayPlayers.Count == 1)
            EndTurn();
        OfferFreeSeats(!Bottom.IsMe);
    }
}
