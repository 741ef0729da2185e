namespace Corvane;

/// <summary>Slides its panel up while the on-screen keyboard would cover the field that is being typed in.</summary>
public sealed class InputfieldSlideScreen : Component
{
    const float SlideSeconds = 0.25f, KeyboardOpeningSeconds = 0.5f;

    /// <summary>Extra room between the field and the keyboard.</summary>
    public float OffsetY { get; init; } = 10;

    /// <summary>True from the start of a check until the panel has been reset.</summary>
    public bool InputFieldActive { get; private set; }

    /// <summary>Makes a panel slide for every text field that it holds, if it holds any.</summary>
    public static Node FitTo(Node panel)
    {
        var fields = panel.Descendants().OfType<TextField>().ToList();
        fields.ForEach(field => field.With(new InputfieldFocused()));
        return fields.Count > 0 ? panel.With(new InputfieldSlideScreen()) : panel;
    }

    public async Task CheckAndSlide(Node rect)
    {
        Node.StopTweens(nameof(Node.Position));
        (Node.Position, InputFieldActive) = (Vector2.Zero, true);
        var lowerEdge = rect.GetScreenRect().Bottom;
        var keyboard = await GetKeyboardHeight();

        var screenHeight = Engine.Viewport.Screen.Height;
        var coveredShare = (keyboard - (screenHeight - lowerEdge)) / screenHeight;
        if (keyboard == 0 || coveredShare <= 0)
        {
            Reset();
            return;
        }
        _ = Node.MoveTo(new Vector2(0, coveredShare * Node.Size.Y + OffsetY), SlideSeconds);
        TickTimer.OnUpdateTick += TickTimer_OnUpdateTick;
    }

    public async Task<int> GetKeyboardHeight()
    {
        await Delay(KeyboardOpeningSeconds);
        return Device.Keyboard.Height;
    }

    public void Reset()
    {
        TickTimer.OnUpdateTick -= TickTimer_OnUpdateTick;
        InputFieldActive = false;
        Node.MoveTo(Vector2.Zero, SlideSeconds);
    }

    public void TickTimer_OnUpdateTick()
    {
        if (!Device.Keyboard.IsVisible)
            Reset();
    }

    protected override void OnDestroy() => TickTimer.OnUpdateTick -= TickTimer_OnUpdateTick;
}

/// <summary>Tells the nearest <see cref="InputfieldSlideScreen"/> above when its text field is selected.</summary>
public sealed class InputfieldFocused : Component
{
    public void OnSelectInputField()
    {
        if (Node.ComponentAbove<InputfieldSlideScreen>() is { InputFieldActive: false } slideScreen)
            slideScreen.CheckAndSlide(Node).Forget();
    }

    protected override void OnCreate() => ((TextField)Node).Selected += OnSelectInputField;
}
