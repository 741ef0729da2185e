namespace Corvane.Testing;

/// <summary>An on-screen keyboard that is up while its height is above 0.</summary>
public sealed class FakeKeyboard : IScreenKeyboard
{
    public bool IsVisible => Height > 0;

    public int Height { get; set; }

    public bool HideInputLine { get; set; }
}
