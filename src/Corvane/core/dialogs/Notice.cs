namespace Corvane;

/// <summary>The usual uses of the <see cref="Alert"/>, one line each.</summary>
public static class Notice
{
    const string NoInternetTitle = "Internet Connection";
    const string NoAnswerTitle = "No Answer Yet";

    /// <summary>A notice without buttons that closes after two seconds or on a tap outside.</summary>
    public static void Show(string title, string message) => Alert.Instance.Show(title, message);

    /// <summary>The error notice for a failed reply.</summary>
    public static void Error(string title, Json reply) => SocketEventManager.Instance.ShowError(reply.Code, title, reply.Message);

    /// <summary>Shows what the check of a form found, if it found anything, and tells whether it did.</summary>
    public static bool Refuses(string title, string? problem)
    {
        if (problem is not null)
            Show(title, problem);
        return problem is not null;
    }

    public static void TableGettingReady(float seconds) =>
        Alert.Instance.Show("Wait....", "Your table is Getting Ready!", seconds);

    /// <summary>A question that stays until it is answered; the left button answers true.</summary>
    /// <param name="safeButton">The button that changes nothing, if it is not the right one.</param>
    public static void Ask(
        string title, string message, string left, string right, Action<bool> answered, bool favoursRight = false,
        DialogButton? safeButton = null) =>
        Alert.Instance.Show(title, message, -1, false, answered, left, right, favoursRight, safeButton);

    /// <summary>A question whose right button only closes it.</summary>
    public static void Confirm(string title, string message, string yes, string no, Action confirmed) =>
        Ask(title, message, yes, no, isConfirmed =>
        {
            if (isConfirmed)
                confirmed();
        });

    public static void ConfirmExit() =>
        Confirm("Confirm Exit", "Are you sure you want to quit the game?", "Quit", "Cancel", () => Engine.Current.Quit());

    public static void NoInternet(Action retry) =>
        Alert.Instance.ShowWhenFree(NoInternetTitle, Localized.Messages.internetAlert, "Retry", "", _ =>
        {
            SoundManager.Instance.PlayButtonClick();
            retry();
        });

    /// <summary>
    /// What the player must read before asking again: it waits for any dialog that is open, and stays until read. Its OK
    /// changes nothing, so whatever puts dialogs away for the player presses it.
    /// </summary>
    public static void NoAnswer(string message) =>
        Alert.Instance.ShowWhenFree(NoAnswerTitle, message, "OK", "", _ => { }, DialogButton.Left);

    public static void WithdrawNoInternet() => Alert.Instance.Withdraw(NoInternetTitle);
}
