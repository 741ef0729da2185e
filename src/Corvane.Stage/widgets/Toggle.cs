namespace Corvane.Stage;

/// <summary>A button that is on or off. Its look comes from <see cref="Showing"/>.</summary>
public sealed class Toggle : Button
{
    Action<bool>? show;
    bool isOn;

    /// <summary>Raised when <see cref="IsOn"/> changes, by the player's hand or by code.</summary>
    public event Action<bool>? Changed;

    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    internal ToggleGroup? Group { get; set; }

    /// <summary>Sets it without raising <see cref="Changed"/>.</summary>
    public void SetQuietly(bool on) => Switch(on, notify: false);

    /// <summary>Adds what makes it look on or off, and applies it.</summary>
    public Toggle Showing(Action<bool> look)
    {
        show += look;
        look(isOn);
        return this;
    }

    protected override void Activate()
    {
        if (!isOn || Group is not { AllowsNone: false })
            IsOn = !isOn;
        base.Activate();
    }

    void Switch(bool on, bool notify)
    {
        if (on == isOn)
            return;
        isOn = on;
        foreach (var other in on ? Group?.Toggles ?? [] : [])
        {
            if (other != this)
                other.Switch(false, notify);
        }

        show?.Invoke(on);
        if (notify)
            Changed?.Invoke(on);
    }
}

/// <summary>Toggles of which at most one is on.</summary>
public sealed class ToggleGroup
{
    public ToggleGroup(params IEnumerable<Toggle> toggles)
    {
        Toggles = [.. toggles];
        foreach (var toggle in Toggles)
            toggle.Group = this;
    }

    public IReadOnlyList<Toggle> Toggles { get; }

    /// <summary>Whether the player may switch off the one that is on.</summary>
    public bool AllowsNone { get; init; }

    public Toggle? Selected => Toggles.FirstOrDefault(toggle => toggle.IsOn);
}
