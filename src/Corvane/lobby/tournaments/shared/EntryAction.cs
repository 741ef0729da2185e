using Corvane.Gameplay;

namespace Corvane.UI;

/// <summary>The captions of a tournament's action button. The caption is the state, and decides what a press does.</summary>
public static class EntryAction
{
    public const string Registering = "REGISTERING", Register = "REGISTER", Enrolled = "ENROLLED";
    public const string LateRegistration = "LATE REG.", Play = "PLAY", Observe = "OBSERVE";

    /// <summary>A button that cannot be pressed until a tournament's record has given it a caption.</summary>
    public static Button NewButton() => Kit.PrimaryButton("").Set(button => button.Offer(Register, pressable: false));

    /// <summary>Sets the caption, and with it the colours and, unless that is given, whether it can be pressed.</summary>
    public static void Offer(this Button button, string action, bool? pressable = null)
    {
        button.Text = action;
        button.ShowsState = button.Interactable = pressable ?? action is Register or LateRegistration or Play or Observe;
        (button.Fill, button.Caption!.Color) = (action, button.Interactable) switch
        {
            (Enrolled, _) => (Theme.Good.Faded(0.14f), Theme.Good),
            (_, false) => (Theme.Raised, Theme.Quiet),
            (Play, _) => (Theme.Good, Theme.Ink),
            (Observe, _) => (Theme.Info, Theme.Ink),
            _ => (Theme.Accent, Theme.Ink),
        };
    }

    /// <param name="enrolled">Runs if the player is registered but cannot sit down yet.</param>
    public static void EnterMtt(Button button, string tournamentId, string tableId, Action enrolled)
    {
        var manager = TournamentManager.Instance;
        if (button.Text == Play)
            manager.Reopen(manager.mttTable, tableId);
        else if (button.Text == Observe)
            manager.ObserveMtt(tournamentId);
        else
            manager.JoinMtt(tournamentId, _ => ShowEnrolled());

        void ShowEnrolled()
        {
            enrolled();
            Preloader.Instance.Hide();
        }
    }

    public static void EnterSpinUp(Button button, string tournamentId, string tableId)
    {
        var manager = TournamentManager.Instance;
        if (button.Text == Play)
            manager.Reopen(manager.spinUpTable, tableId);
        else
            manager.JoinSpinUp(tournamentId);
    }
}
