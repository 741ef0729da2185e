namespace Corvane;

/// <summary>
/// The one modal dialog. An ordinary request while it is open is dropped; <see cref="Notice"/> has the usual forms.
/// </summary>
public sealed class Alert : Singleton<Alert>
{
    readonly AlertView view = new();
    readonly List<Dialog> waiting = [];
    Dialog? open;

    public bool IsVisible => open is not null;

    /// <summary>Whether the open dialog only tells something, and nobody waits for its answer.</summary>
    public bool ShowsNotice => open is { actionCallback: null };

    /// <summary>The open dialog's title, or "".</summary>
    public string Title => open?.Title ?? "";

    /// <summary>The open dialog's message, or "".</summary>
    public string Message => open?.Message ?? "";

    /// <param name="autoHideAfter">Seconds until it closes by itself, calling nothing; 0 or less for never.</param>
    /// <param name="callback">Gets true from the left button, and false from the right one or a tap outside.</param>
    /// <param name="favoursRight">Puts the accent on the right button, where the left one would cost the player.</param>
    /// <param name="safeButton">
    /// The button that changes nothing, which has the keyboard first. Unless stated, the right one, which answers as a
    /// tap outside does, or a lone button that only closes the dialog.
    /// </param>
    public void Show(
        string title, string message, float autoHideAfter = 2, bool allowCloseFromOutside = true,
        Action<bool>? callback = null, string leftButton = "", string rightButton = "", bool favoursRight = false,
        DialogButton? safeButton = null)
    {
        var dialog = new Dialog(title, message, leftButton, rightButton, callback, allowCloseFromOutside);
        if (!IsVisible)
            Open(dialog with { FavoursRight = favoursRight, Safe = safeButton ?? dialog.Safe }, autoHideAfter);
    }

    /// <summary>A question that the player is stuck without: it waits for an open dialog, and only an answer closes it.</summary>
    /// <param name="safeButton">As for <see cref="Show"/>.</param>
    public void ShowWhenFree(
        string title, string message, string leftButton, string rightButton, Action<bool> callback,
        DialogButton? safeButton = null)
    {
        var dialog = new Dialog(title, message, leftButton, rightButton, callback, NeedsAnswer: true);
        dialog = dialog with { Safe = safeButton ?? dialog.Safe };
        if (open is null)
            Open(dialog);
        else if (!waiting.Append(open).Any(other => other.Title == title && other.Message == message))
            waiting.Add(dialog);
    }

    /// <summary>A last word: it takes the place of whatever is open or waiting, and only its button closes it.</summary>
    public void ShowInstead(string title, string message, string button, Action<bool> callback)
    {
        waiting.Clear();
        Open(new Dialog(title, message, button, "", callback, NeedsAnswer: true));
    }

    /// <summary>Closes the dialog without calling its callback, unless only an answer closes it.</summary>
    public void Hide()
    {
        if (open is { NeedsAnswer: false })
            Close();
    }

    public void ForceHide() => Hide();

    /// <summary>
    /// Closes a question without an answer, because the page that would act on it is going. A notice stays, and so does
    /// a question that only an answer closes, which the player is stuck without.
    /// </summary>
    public void WithdrawQuestion()
    {
        if (open?.actionCallback is not null)
            Hide();
    }

    /// <summary>Takes back the dialogs of one title, open or waiting, even those that only an answer would close.</summary>
    public void Withdraw(string title)
    {
        waiting.RemoveAll(dialog => dialog.Title == title);
        if (open?.Title == title)
            Close();
    }

    /// <summary>
    /// Puts the open dialog away as the player would without choosing anything: with its safe button, or else as a tap
    /// outside does where one closes it, or else without an answer. One that has no safe button and that only an answer
    /// closes stays.
    /// </summary>
    public void Cancel()
    {
        if (open is not { } dialog)
            return;
        if (dialog.Safe != DialogButton.None)
            Answer(dialog.Safe == DialogButton.Left);
        else if (dialog.ClosesFromOutside)
            Dismiss();
        else
            Hide();
    }

    public void OnClickLeft() => Answer(true);

    public void OnClickRight() => Answer(false);

    /// <summary>What a tap outside, or the back key, does.</summary>
    public void Dismiss()
    {
        if (open is { ClosesFromOutside: true })
            OnClickRight();
    }

    public void CloseAnimationCompelet()
    {
        if (!IsVisible)
            view.Clear();
    }

    protected override Node Build() => view.Build();

    protected override void OnInstanceCreated()
    {
        view.leftBtn.OnClick(OnClickLeft);
        view.rightBtn.OnClick(OnClickRight);
        view.outerCloseBtn.OnClick(Dismiss);
        view.Overlay.With(new ClosesOnBack(Dismiss));
        view.Closed += CloseAnimationCompelet;
    }

    void Open(Dialog dialog, float autoHideAfter = 0)
    {
        try
        {
            CancelInvoke(Hide);
            Log.Info("show alertbox");
            view.Open(dialog.Title, dialog.Message, dialog.Left, dialog.Right, dialog.FavoursRight, dialog.Safe);
            open = dialog;
            if (autoHideAfter > 0)
                Invoke(Hide, autoHideAfter);
        }
        catch (Exception failure)
        {
            MyDebug.LogError($"Alert :{failure.Message}");
        }
    }

    void Answer(bool isLeft)
    {
        if (open is not { } answered)
            return;
        Log.Guard(() => answered.actionCallback?.Invoke(isLeft));

        // An ordinary dialog that the callback opened goes with the answered one.
        if (ReferenceEquals(open, answered) || open is { NeedsAnswer: false })
            Close();
    }

    void Close()
    {
        CancelInvoke(Hide);
        open = null;
        view.Close();
        if (waiting is not [var next, ..])
            return;
        waiting.RemoveAt(0);
        Open(next);
    }

    sealed record Dialog(
        string Title, string Message, string Left, string Right, Action<bool>? actionCallback,
        bool ClosesFromOutside = false, bool NeedsAnswer = false, bool FavoursRight = false)
    {
        public DialogButton Safe { get; init; } =
            Right != "" ? DialogButton.Right : Left != "" && actionCallback is null ? DialogButton.Left : DialogButton.None;
    }
}
