using Corvane.Gameplay;

namespace Corvane.UI;

public sealed partial class UserProfileUI
{
    const float RejoinSeconds = 8, NoticePollSeconds = 0.25f;

    /// <summary>Asks a player who still sits at a table whether to leave it or go back to it.</summary>
    void OfferRejoin(Json profile)
    {
        // A player who was moved to another table while offline arrives under the notice that the old one has gone.
        if (Alert.Instance.ShowsNotice)
            Life.After(NoticePollSeconds, () => OfferRejoin(profile));
        else if (profile["aPokerTable"] is { Count: > 0 } tables)
            Ask("Previous Table", leaves => AnswerForTable(tables[0], leaves, isClub: false));
        else if (profile["aTournamentTable"] is { Count: > 0 } tournaments)
            Ask("Tournament", leaves => AnswerForTournament(tournaments[0], leaves));
        else if (profile["aClubTable"] is { Count: > 0 } clubTables)
            Ask("Previous Club Table", leaves => AnswerForTable(clubTables[0], leaves, isClub: true));

        // The dialog outlives the scene, and with it this page.
        void Ask(string title, Action<bool> answered) => Notice.Ask(title, "Already Playing", "Leave", "Join", leaves =>
        {
            if (!IsAlive)
                return;

            // The first lobby of a run has the banner over it, which would go on covering the table.
            if (!leaves)
                StartupBannerItem.Instance.Close();
            answered(leaves);
        }, favoursRight: true);
    }

    void AnswerForTable(Json table, bool leaves, bool isClub)
    {
        // The table is laid out for the stored game, which is whichever was last joined on this device.
        Prefs.PokerType.Value = table["ePokerType"].Text;
        Table_UI.StoreIsClub(isClub);
        ScreenManager.ins.TableCanvas.Component<Table_UI>()!.PrepareTable();
        if (leaves)
            Leave(PokerEvents.LeaveTable, table);
        else
            ReopenTable(table);
    }

    void AnswerForTournament(Json table, bool leaves)
    {
        var manager = TournamentManager.Instance;
        if (leaves)
            Leave(PokerEvents.LeaveTournamentTable, table);
        else
            manager.Reopen(table["eType"].Text == "mtt" ? manager.mttTable : manager.spinUpTable, table["_id"].Text);
    }

    void Leave(string channel, Json table)
    {
        // A record without an id names no table that the server could let go of.
        if (table["_id"].Text is not { Length: > 0 } tableId)
        {
            Log.Warning("The profile lists a table without an id, so there is none to leave.");
            return;
        }

        this.RequestOnce(channel, new Json { ["iTableId"] = tableId }, _ =>
        {
            SocketHandler.Instance.showPing = false;

            // The chips from the table come back in a push of their own, after this reply.
            Invoke(ScreenManager.ins.Page<Lobby>().RefreshText, 1);
        });
    }

    static void ReopenTable(Json table)
    {
        Preloader.Instance.Show(RejoinSeconds);
        Prefs.TableId.Value = table["_id"].Text;
        ScreenManager.ins.rootCanvas.Visible = false;

        var poker = TableScreen.For(table["ePokerType"].Text);
        poker.Node.Visible = poker.isRejoin = true;
        (poker as ChineseTable_UI)?.PrepareTable();
        poker.RefreshTable();
    }
}
