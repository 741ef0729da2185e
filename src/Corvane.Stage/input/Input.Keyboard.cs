namespace Corvane.Stage;

public sealed partial class Input
{
    bool backIsDown;

    /// <summary>The control that keys go to.</summary>
    public Control? Focused { get; private set; }

    /// <summary>The topmost modal node that is shown, if any.</summary>
    public Node? Modal => Shown(engine.Root).LastOrDefault(node => node.IsModal);

    /// <summary>Whether anything modal is shown. Asked in every frame of a turn, so it walks without garbage.</summary>
    public bool IsModalShown => HoldsModal(engine.Root);

    /// <summary>The focused control, unless something modal or a cover has come up over it.</summary>
    Control? Listener =>
        Focused is { Interactable: true } control && !IsSettling(control) && Uncovered.Contains(control) ? control : null;

    IEnumerable<Control> Uncovered =>
        Shown(Modal ?? engine.Root).Reverse().TakeWhile(node => !node.IsCover).OfType<Control>().Reverse();

    /// <param name="control">The control to give the keyboard to, or null for none.</param>
    /// <param name="byKeyboard">Marks the control with a ring and scrolls it into view.</param>
    public void Focus(Control? control, bool byKeyboard = false)
    {
        if (control == Focused || control is { IsShown: false })
            return;
        var before = Focused;
        Focused = control;
        before?.SetFocus(false, false);
        if (Focused != control || control is null)
            return;
        control.SetFocus(true, byKeyboard);
        foreach (var list in byKeyboard ? control.Ancestors().OfType<ScrollView>() : [])
            list.Reveal(control);
    }

    /// <summary>A key went down, or repeats while it is held.</summary>
    public void KeyDown(Key key, Modifiers modifiers = Modifiers.None) => Log.Guard(() =>
    {
        var modal = Modal;
        if (Listener?.OnKey(key, modifiers) == true || (modal is Control popup && popup.OnKey(key, modifiers)))
            return;
        if (key == Key.Tab)
            MoveFocus(modifiers.HasFlag(Modifiers.Shift) ? -1 : 1);
        else if (key == Key.Escape && !backIsDown)
        {
            backIsDown = true;
            engine.Components.Broadcast(static component => component.OnBackPressed());
        }
    });

    public void KeyUp(Key key)
    {
        if (key != Key.Escape || !backIsDown)
            return;
        backIsDown = false;
        engine.Components.Broadcast(static component => component.OnBackReleased());
    }

    /// <summary>Characters were typed.</summary>
    public void Text(string text) => Log.Guard(() => Listener?.OnText(text));

    internal void MoveFocus(int step)
    {
        var stops = Uncovered.Where(control => control is { Interactable: true, IsTabStop: true }).ToList();
        if (stops.Count == 0)
            return;
        var at = Focused is null ? -1 : stops.IndexOf(Focused);
        Focus(at < 0 ? stops[step > 0 ? 0 : ^1] : stops[(at + step + stops.Count) % stops.Count], byKeyboard: true);
    }

    static IEnumerable<Node> Shown(Node top) => top.Descendants(node => node.Active && node.Visible);

    static bool HoldsModal(Node node)
    {
        if (!node.Active || !node.Visible)
            return false;
        if (node.IsModal)
            return true;
        var children = node.Children;
        for (var i = 0; i < children.Count; i++)
        {
            if (HoldsModal(children[i]))
                return true;
        }

        return false;
    }
}
