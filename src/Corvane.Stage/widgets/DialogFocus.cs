namespace Corvane.Stage;

/// <summary>
/// Lends the keyboard to the dialog below its node while it is up, as a form has it: the dialog starts on the button
/// that changes nothing, Tab moves among its buttons, Enter presses the one in focus, and when the dialog goes the
/// keyboard returns to the control that had it.
/// </summary>
public sealed class DialogFocus : Component
{
    Control? lender;
    bool lenderHadRing;

    /// <param name="first">The button that changes nothing, or null if each of them does something.</param>
    public void Take(Control? first)
    {
        if (Engine.Input.Focused is { } focused && !focused.IsWithin(Node))
            (lender, lenderHadRing) = (focused, focused.HasKeyboardFocus);
        Engine.Input.Focus(first, byKeyboard: true);
    }

    public void GiveBack()
    {
        // A control that the dialog's answer gave the keyboard to keeps it.
        if (Engine.Input.Focused?.IsWithin(Node) != false)
            Engine.Input.Focus(lender is { IsShown: true, Interactable: true } ? lender : null, lenderHadRing);
        lender = null;
    }
}
