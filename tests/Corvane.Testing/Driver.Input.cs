namespace Corvane.Testing;

public partial class Driver
{
    const int DragSteps = 6;

    /// <summary>Raised before each click and each press of a key.</summary>
    public event Action? Acting;

    Input Input => Engine.Input;

    /// <summary>Whether a control of that caption, placeholder or name is within the pointer's reach and takes a press.</summary>
    public bool CanTap(string name) =>
        Reachable<Control>(name, Engine.Root) is { Interactable: true } control && !Input.IsSettling(control);

    /// <summary>The topmost control of that caption, placeholder or name that the pointer can reach, scrolling to it.</summary>
    public T Find<T>(string name, Node? within = null) where T : Control =>
        Reachable<T>(name, within ?? Engine.Root) ?? throw Failure($"No {typeof(T).Name} \"{name}\" is within reach.");

    /// <summary>Waits until the control can be used, as a player waits out an overlay, and taps it.</summary>
    public void TapWhenReady(string name, double seconds = 30)
    {
        WaitUntil(() => CanTap(name), seconds);
        Tap(name);
    }

    public void Tap(string name) => Tap(Find<Control>(name));

    /// <summary>Taps the control of that name that is nearest in the tree to a text, such as a row's button.</summary>
    public void Tap(string name, string beside) => Tap(Find(name, beside));

    /// <summary>The control of that name that is nearest in the tree to a text, such as a row's button.</summary>
    public Control Find(string name, string beside)
    {
        var text = ShownIn(Engine.Root).FirstOrDefault(node => TextOf(node) == beside)
            ?? throw Failure($"\"{beside}\" is not shown.");
        return Find<Control>(name, text.Ancestors().FirstOrDefault(above => Named<Control>(name, above).Any()));
    }

    /// <summary>Clicks the middle of a node, whatever lies there.</summary>
    public void Tap(Node node)
    {
        ScrollTo(node);
        TapAt(node.WorldCenter);
    }

    public void TapAt(Vector2 world, int clicks = 1)
    {
        Click(world, clicks);
        Step();
    }

    /// <summary>Two clicks on one spot before the application has run a frame.</summary>
    public void DoubleTap(string name)
    {
        var spot = Find<Control>(name).WorldCenter;
        Click(spot, 1);
        TapAt(spot, 2);
    }

    /// <summary>Clicks a field, by its placeholder or name, and types over what it holds.</summary>
    public void Type(string field, string text)
    {
        Tap(Find<TextField>(field));
        Press(Key.A, Modifiers.Control);
        Press(Key.Backspace);
        Type(text);
    }

    /// <summary>Types into whatever has the keyboard.</summary>
    public void Type(string text)
    {
        foreach (var character in text.EnumerateRunes())
            Input.Text(character.ToString());
        Step();
    }

    public void Press(Key key, Modifiers modifiers = Modifiers.None)
    {
        Acting?.Invoke();
        Input.KeyDown(key, modifiers);
        Input.KeyUp(key);
        Step();
    }

    /// <summary>Opens a drop-down and clicks one of its options.</summary>
    public void Choose(string dropdown, string option)
    {
        Tap(Find<Dropdown>(dropdown));
        Tap(option);
    }

    /// <summary>Drags a slider's handle to a share of its range.</summary>
    public void Slide(string name, float share)
    {
        var slider = Find<Slider>(name);
        Drag(slider.PointAt(share > 0.5f ? 0 : 1), slider.PointAt(share));
    }

    public void Drag(Node from, Node to) => Drag(from.WorldCenter, to.WorldCenter);

    /// <param name="beforeRelease">Runs while the pointer is still held at the end of its way.</param>
    public void Drag(Vector2 from, Vector2 to, Action? beforeRelease = null)
    {
        Input.PointerMove(Engine.Viewport.ToPixel(from));
        Input.PointerDown(Engine.Viewport.ToPixel(from));
        for (var step = 1f; step <= DragSteps; step++)
        {
            Input.PointerMove(Engine.Viewport.ToPixel(Vector2.Lerp(from, to, step / DragSteps)));
            Step();
        }

        beforeRelease?.Invoke();
        Input.PointerUp(Engine.Viewport.ToPixel(to));
        Input.PointerLeave();
        Step();
    }

    /// <summary>Turns the wheel over a node; negative notches scroll down.</summary>
    public void Wheel(Node over, float notches)
    {
        Input.PointerMove(Engine.Viewport.ToPixel(over.WorldCenter));
        Input.Wheel(notches);
        Step();
    }

    static IEnumerable<T> Named<T>(string name, Node within) where T : Control => ShownIn(within).OfType<T>().Where(control =>
        control.Name == name
        || (control is TextField field && field.Placeholder == name)
        || (control is Button && ShownIn(control).OfType<Label>().Any(label => label.Text == name)));

    static void ScrollTo(Node node)
    {
        foreach (var list in node.Ancestors().Skip(1).OfType<ScrollView>())
        {
            if (!list.ScreenRect.Contains(node.ScreenRect.Center))
                list.Reveal(node);
        }
    }

    T? Reachable<T>(string name, Node within) where T : Control =>
        Named<T>(name, within).OrderByDescending(control => control.Interactable).FirstOrDefault(control =>
        {
            ScrollTo(control);
            return Input.ControlAt(control.WorldCenter) == control;
        });

    // The pointer leaves again, so that no picture shows a control lit by it.
    void Click(Vector2 world, int clicks)
    {
        Acting?.Invoke();
        var pixel = Engine.Viewport.ToPixel(world);
        Input.PointerMove(pixel);
        Input.PointerDown(pixel, clicks);
        Input.PointerUp(pixel);
        Input.PointerLeave();
    }
}
