using Corvane.Gameplay;
using Corvane.Sandbox;

namespace Corvane.Tests.Soaking;

/// <summary>A player who has come to their senses, and expects to find the client in working order.</summary>
sealed class Sobering(WatchedWindow window, Diary diary)
{
    const int Tries = 40;
    const double LongestWaitForTurn = 75, SecondsToCatchUp = 5, SecondsToShowTurn = 2.8;

    static readonly string[] Neutral = ["Retry", "OK", "Ok", "Close", "Cancel", "No", "Join", "Observe", "Home"];
    static readonly string[] Leaving = ["Yes", "Leave", .. Neutral], ThroughTheMenu = ["Leave Table", "Menu"];

    Game Game => window.Game;

    bool IsCovered => Game.Engine.Input.Modal is not null;

    bool IsHome => !IsCovered && window.Place is nameof(ScreenType.LobbyScreen) or nameof(ScreenType.LoginScreen);

    bool IsDue => window.ServersTable is HoldemTable { Turn.Player.IsBot: false } or OpenFaceTable { Turn.Player.IsBot: false };

    /// <summary>Whatever is open must close, and at the next turn the table must be the server's, ready to play.</summary>
    public void LookAtTable()
    {
        if (!window.Tables.Any())
            return;
        PressOnUntil(() => !IsCovered, Neutral, "An overlay stays.");

        // Frames that were held up have just arrived together, and the table takes a moment to act them out.
        window.Pass(SecondsToCatchUp);
        if (window.Account != Game.Account || !WaitForFreshTurn())
            return;

        diary.Note($"{window.Place}: look at the table");
        switch (window.Tables.SingleOrDefault())
        {
            case Table_UI { playerActionBtns.IsShown: true } ui:
                OpenCards(ui);
                TableAgreement.Check(new TableSession(Game, ui));
                break;
            case ChineseTable_UI { confirmBtns.IsShown: true }:
                OpenFaceAgreement.Check(Game, Game.OpenFaceDealer.Hand);
                Game.PlayOpenFaceTurn();
                if (Game.Dialog is not null)
                    throw window.Failure("A sound hand was refused.");
                break;
            default:
                throw window.Failure("It is the player's turn, and they cannot act.");
        }
    }

    /// <summary>Escape and the buttons that plainly lead out must bring the player to the lobby or the sign-in.</summary>
    public void GoHome()
    {
        PressOnUntil(StaysHome, Leaving, "There is no way out.");
        window.Draw();
        if (!Game.CanTap(Game.Scene == SceneName.Login ? "Login" : "Cash"))
            throw window.Failure("Something unseen lies over the first page.");
        if (Game.Scene == SceneName.Poker && GS.Instance.userProfile.nChips != window.Account!.Cash.Balance)
            throw window.Failure($"The balance is {GS.Instance.userProfile.nChips}, and not {window.Account.Cash.Balance}.");
    }

    // A turn that is under way may be in its last seconds, in which the client no longer offers it.
    bool WaitForFreshTurn()
    {
        double? since = null;
        for (var end = Game.Engine.Time + LongestWaitForTurn; Game.Engine.Time < end && window.Tables.Any();)
        {
            var wasDue = IsDue;
            window.Pass(0.4);
            since = !IsDue || IsCovered ? null : wasDue ? since : Game.Engine.Time;
            if (Game.Engine.Time - since >= SecondsToShowTurn)
                return true;
        }

        return false;
    }

    // The first to act is asked before their cards have opened by themselves.
    void OpenCards(Table_UI ui)
    {
        if (ui.Bottom.canCardAnim)
            Game.Tap(ui.Bottom.cards);
        window.Pass(0.8);
    }

    // A departure or a notice that is still on its way would show within this time.
    bool StaysHome()
    {
        if (IsHome)
            window.Pass(3);
        return IsHome;
    }

    void PressOnUntil(Func<bool> done, string[] answers, string fault)
    {
        for (var tries = 0; !done(); tries++, window.Pass(1))
        {
            if (tries == Tries)
                throw window.Failure(fault);
            if (Game.Scene == SceneName.Maintenance)
                Game.Sandbox.Command("maintenance end");
            if (Game.IsBusy)
                continue;

            // After a lost connection Escape does not leave a table, but its menu still does.
            var answer = Game.Dialog is not null ? answers.FirstOrDefault(Game.CanTap)
                : answers == Leaving && tries > Tries / 2 && window.Tables.Any() ? ThroughTheMenu.FirstOrDefault(Game.CanTap)
                : null;
            diary.Note($"{window.Place}: soberly {(answer is null ? "press Escape" : $"answer {Game.Dialog} with {answer}")}");
            if (answer is null)
                Game.Press(Key.Escape);
            else
                Game.Tap(answer);
        }
    }
}
