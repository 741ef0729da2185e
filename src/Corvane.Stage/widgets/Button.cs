namespace Corvane.Stage;

/// <summary>A control that is clicked, or pressed with Enter or Space.</summary>
public class Button : Control
{
    public Button() => (IsTabStop, Cursor) = (true, Cursor.Hand);

    public event Action? Clicked;

    /// <summary>The label, somewhere among its children, that holds its caption.</summary>
    public Label? Caption { get; init; }

    public string Text
    {
        get => Caption?.Text ?? "";
        set => Caption?.Text = value;
    }

    /// <summary>Acts as if the player had clicked it, provided that they could.</summary>
    public void Click()
    {
        if (Interactable && IsShown)
            Activate();
    }

    internal override void OnClick(PointerEvent pointer) => Click();

    internal override bool OnKey(Key key, Modifiers modifiers)
    {
        if (key is not (Key.Enter or Key.Space))
            return false;
        Click();
        return true;
    }

    protected virtual void Activate() => Clicked?.Invoke();
}

/// <summary>Chainable ways to say what a button does.</summary>
public static class ButtonWiring
{
    extension<T>(T button) where T : Button
    {
        public T OnClick(Action operation) => button.Set(self => self.Clicked += operation);

        public T OnClick(Func<Task> operation) => button.OnClick(() => operation().Forget());
    }
}
