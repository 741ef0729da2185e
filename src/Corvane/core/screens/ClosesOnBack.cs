namespace Corvane;

/// <summary>
/// Lets the back key close the modal node that it is attached to, while that is the topmost one. Pages ignore the key
/// as long as anything modal is shown.
/// </summary>
public sealed class ClosesOnBack(Action close) : Component
{
    protected override void OnBackReleased()
    {
        // A frame later, so that whatever lies beneath still finds the dialog open when it hears of the same key.
        if (Engine.Input.Modal == Node)
            Invoke(close, 0);
    }
}
