/*
 * These tours play at cash tables and in tournaments, partly through the client and partly by
 * reaching into the sandbox. Sit and SitAtOpenFace bring the player to a table, while
 * TournamentSession.Enter returns the server's own tournament. A tour then bends the server's
 * side, by busting entrants, emptying a stack or raising the clock, and plays on until the client
 * shows the result. Such changes are made when the player is known to be in place, which is why
 * waits for a turn or for FOLD come first.
 */
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

sealed partial record Tour
{
    static IEnumerable<Tour> AtTables() =>
    [
        SignedIn("hold'em", game =>
        {
            var session = Sit(game, "Marine Drive");
            // A fixed seed makes the session draw the same choices on each run.
            session.PlayHands(2, new Random(2));
            Tap(game, "Hand History", "DETAIL", "Close");
            ComeAndGo(game, session.Table);
            Tap(game, "Refresh", "Yes");
            session.WaitForTurn();
        }),
        SignedIn("omaha", game => Sit(game, "Howrah").PlayHands(2, new Random(5))),
        SignedIn("every move", game =>
        {
            var session = Sit(game, "Marine Drive");
            var right = session.Ui.playerActionBtns.BetOrRaise;
            session.Table.SetStack(session.Me, 100_000);
            // A single button carries both captions, so the tour needs the right moment in a hand
            // for each one. The big stack set above keeps chips at hand for all three raises.
            foreach (var (caption, share) in new[] { ("RAISE", 0f), ("BET", 0f), ("RAISE", 1f) })
            {
                // While the button reads otherwise or is inactive, the player checks or calls and
                // looks again at the next turn. If BET is wanted and the button says RAISE, for
                // instance, he calls and waits.
                for (session.WaitForTurn(); right.Text != caption || !right.Active; session.WaitForTurn())
                    session.CheckOrCall();
                session.Raise(share);
            }
        }),
        SignedIn("top-up", game =>
        {
            var session = Sit(game, "Marine Drive");
            session.WaitForTurn();
            Tap(game, "Top Up");
            game.Slide("Top-up amount", 0.2f);
            // The chips are asked for in the middle of a hand, so the player folds out of it
            // before the tour waits for the notice of success.
            Tap(game, "Add Chips", "FOLD");
            session.WaitUntil(() => game.Shows("Topup Successful!"));
        }),
        SignedIn("standing up", game =>
        {
            Sit(game, "Juhu Beach");
            Tap(game, "Menu", "Stand Up", "Sit Here", "Menu", "Leave Table", "Yes");
        }),
        SignedIn("return to a table", game =>
        {
            // Waiting for the turn first means that the restart interrupts a running hand. Being
            // able to tap FOLD afterwards shows that the player is back in play.
            Sit(game, "Howrah").WaitForTurn();
            Restart(game);
            Tap(game, "Join", "FOLD");
        }),
        SignedIn("open-face", game =>
        {
            var dealer = SitAtOpenFace(game, "Tangra");
            game.PlayOpenFaceHand();
            game.WaitForOpenFaceTurn();
            Tap(game, "Refresh", "Yes");
            ComeAndGo(game, dealer);
        }),
        SignedIn("open-face without chips", game =>
        {
            var dealer = SitAtOpenFace(game, "Fort Kochi");
            game.Wait(3, Frame);
            game.PlayOpenFaceHand();
            // The stack is emptied on the server only after a whole hand, and Tap then waits for
            // the client to offer new chips.
            dealer.SetStack(dealer.PlayerOf(game.Account)!, 0);
            Tap(game, "Add Chips");
        }),
    ];

    static IEnumerable<Tour> InTournaments() =>
    [
        SignedIn("tournament details", game =>
        {
            var player = new TournamentSession(game);
            player.OpenDetails("Deccan Classic");
            Tap(game, "TABLES", "PRIZES", "ENTRIES", "DETAILS", "Blind Structure", "Close", "Winning Structure", "Close", "Back");
            player.OpenDetails("Turbo Dash");
            Tap(game, "REGISTER", "WITHDRAW", "Yes", "Back");
            player.OpenDetails("Quick Spin");
            Tap(game, "ENTRIES", "BLINDS");
        }),
        SignedIn("spin-up", game =>
        {
            var player = new TournamentSession(game);
            var spinUp = player.Enter<SpinUp>("Quick Spin");
            Tap(game, "Yes(10)");
            player.PlayUntil(() => game.CanTap("FOLD"));
            foreach (var rival in spinUp.Alive.Where(entrant => entrant.Player.IsBot))
                spinUp.Bust(rival.Player);
            player.PlayUntil(() => player.IsOver, folds: true);
        }),
        SignedIn("multi-table offers", game =>
        {
            var player = new TournamentSession(game);
            var mtt = player.Enter<MultiTable>("Deccan Classic", "LATE REG.");
            var me = mtt.EntrantOf(player.Account)!;
            // The player must be in a hand before he is busted, and must buy back in before the
            // later offers can concern him.
            player.PlayUntil(() => game.CanTap("FOLD"));
            mtt.Bust(me.Player);
            PlayAndTap("Re-buy");
            mtt.CallAddOn();
            mtt.CallBreak();
            // The add-on, the break and the switch are all called before play goes on, so the
            // client has to cope with them together.
            mtt.CallSwitch(me.Player);
            PlayAndTap("Add chips");
            player.PlayUntil(() => game.Dialog == ("Tournament", "Balancing Table!"), folds: true);
            player.WaitForTable();

            void PlayAndTap(string offer)
            {
                // Offers turn up only as the tournament moves on, so the player folds his way
                // forward for up to 600 seconds.
                player.PlayUntil(() => game.CanTap(offer), folds: true, seconds: 600);
                game.Tap(offer);
            }
        }),
        SignedIn("multi-table end", game =>
        {
            var player = new TournamentSession(game);
            var mtt = player.Enter<MultiTable>("Deccan Classic", "LATE REG.");
            // The clock is taken past the last re-buy level first, so that going bust is final and
            // brings no offer to buy back in.
            while (mtt.Clock.Level <= MultiTable.LastReBuyLevel)
                mtt.Clock.Raise();
            // One entrant is left, whoever heads the list, so the tournament ends for the player
            // whether he wins or is busted here. The copy keeps Bust from disturbing the loop.
            foreach (var entrant in mtt.Alive.Skip(1).ToList())
                mtt.Bust(entrant.Player);
            player.PlayUntil(() => player.IsOver, folds: true);
        }),
        SignedIn("observer", game =>
        {
            new TournamentSession(game).Enter<MultiTable>("Omaha Express", "OBSERVE");
            game.Press(Key.Escape);
            Tap(game, "Yes");
        }),
        SignedIn("cancelled tournament", game =>
        {
            var player = new TournamentSession(game);
            player.OpenList();
            game.Wait(40, frame: 1);
            player.Enter<MultiTable>("Turbo Dash").Cancel();
        }),
    ];

    static TableSession Sit(Game game, string table)
    {
        var session = TableSession.Join(game, table);
        // The session then steps as finely as Tap and the other waits of the tours.
        session.Frame = Frame;
        return session;
    }

    // The tap is there for the one who watches the money: joining goes past the list.
    static OpenFaceTable SitAtOpenFace(Game game, string table)
    {
        game.Tap("Lobby");
        return game.JoinOpenFace(table);
    }

    /// <summary>A rival stands up, sits down again and leaves.</summary>
    static void ComeAndGo(Game game, Table table)
    {
        // The table needs at least one bot. He is unseated and seated again with no wait between,
        // and the 2 seconds let the client see him back before he goes for good.
        var rival = table.Bots[0];
        table.Unseat(rival);
        table.Seat(rival);
        game.Wait(2, Frame);
        table.Remove(rival);
    }
}
