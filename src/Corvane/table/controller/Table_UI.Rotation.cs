namespace Corvane.Gameplay;

public sealed partial class Table_UI
{
    /// <summary>
    /// Turns the map, a moment from now, so that the bottom slot shows the server's seat <paramref name="ChairNo"/>.
    /// </summary>
    public void RotateTable(int ChairNo)
    {
        MyDebug.LOG($"RotateTable-->{ChairNo}");
        tempArray = SeatMap.TurnedTo(ChairNo, players.Length);
        Seating.After(0.2, () => pTransform = tempArray);
    }

    /// <summary>
    /// Turns the map for a player who has sat down again, slides the others round, and asks for the table afresh.
    /// </summary>
    public async Task SitRotateTable(int ChairNo)
    {
        tempArray = SeatMap.TurnedTo(ChairNo, players.Length);
        if (ChairNo != pTransform[playerInd])
        {
            await Seating.Delay(0.5);
            SlideOthers();
        }

        pTransform = tempArray;
        RefreshTable();
    }

    // Everyone gets up before anyone sits down, so that nobody lands on a player who has yet to move.
    void SlideOthers()
    {
        var moves = cardDeck.PlayPlayers.Where(seat => !seat.IsMe).Select(PackUp).ToList();
        VacateAll();
        foreach (var move in moves)
            move();
    }

    /// <summary>Notes all that a player takes along, and gives the step that seats them under the new map.</summary>
    Action PackUp(Player from)
    {
        var (id, name, chips, seatNo) = (from.userId, from.username, from.chips, from.seatNo);
        var (picture, hasCards, origin) = (from.playerAvatar.image.Sprite, from.Card1.Node.Active, from.View.Home);
        var times = (from.Timer.currentTime, from.Timer.maxTurnTime);
        var action = from.playerActionObj.Active ? from.lastAction : "";
        var codes = Json.Array(from.indexCard1, from.indexCard2, from.indexCard3, from.indexCard4);
        return () =>
        {
            if (ChairOf(seatNo) is not { } to)
                return;
            to.SitDown(id, name, chips, seatNo, picture);
            to.SetHoleCards(codes);
            (to.Timer.currentTime, to.Timer.maxTurnTime) = times;
            to.refreshPlayer(hasCards);
            to.SetAction(action);
            to.Node.Position = origin;
            to.Node.MoveTo(to.View.Home, 0.7).Eased(Ease.InOutCubic);
            cardDeck.PlayPlayers.Add(to);
        };
    }
}
