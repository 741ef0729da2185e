namespace Corvane.Gameplay;

/// <summary>A way from a list to a table: the request, its reply, and then the snapshot that opens the table.</summary>
/// <param name="idMember">The member of the snapshot that holds the table's id.</param>
public sealed class TableJoin(string channel, string title, string idMember)
{
    const float NoticeSeconds = 3;

    public static TableJoin Listed { get; } = new(PokerEvents.JoinTable, "Join Table", "_id");

    public static TableJoin Club { get; } = new(PokerEvents.ClubJoinTable, "Club Join Table", "iTableId");

    // The scene owns the handlers, not the row: a list that is filled again meanwhile must not lose a seat that is paid for.
    static ScreenManager Screens => ScreenManager.ins;

    static Table_UI PokerTable => Screens.TableCanvas.Component<Table_UI>()!;

    public void Start(string prototypeId, string tableInfo) =>
        SeatRequest.Send(Screens, channel, new Json { ["iProtoId"] = prototypeId }, reply => OnReply(reply, tableInfo));

    void OnReply(Json reply, string tableInfo)
    {
        MyDebug.LOG($"{title}-->{reply}");
        if (reply.Refused(title))
            return;

        PokerTable.ResetTable();
        Engine.Current.Device.KeepAwake = true;
        Prefs.TableInfo.Value = tableInfo;
        Table_UI.StoreIsClub(this == Club);
        Screens.Listen(PokerEvents.ResGameState, OnSnapshot);
    }

    void OnSnapshot(Json snapshot)
    {
        MyDebug.LOG($"Game Update-->{snapshot}");
        Screens.StopListening(PokerEvents.ResGameState);
        if (!snapshot.IsOk)
            return;

        Screens.rootCanvas.Visible = false;
        Prefs.TableId.Value = snapshot.Data[idMember].Text;
        Notice.TableGettingReady(NoticeSeconds);
        Table_UI.StoreGameKind(snapshot);
        var table = TableScreen.For(snapshot.Data["ePokerType"].Text);
        table.PrepareTable();
        table.Node.Visible = true;
        table.SetData(snapshot);
    }
}
