namespace Corvane.Stage;

/// <summary>The on-screen keyboard. Where there is none it is never visible and its height is 0.</summary>
public interface IScreenKeyboard
{
    bool IsVisible { get; }

    /// <summary>How many pixels of the screen it covers.</summary>
    int Height { get; }

    /// <summary>Hides the line in which the keyboard repeats what is typed.</summary>
    bool HideInputLine { get; set; }
}
