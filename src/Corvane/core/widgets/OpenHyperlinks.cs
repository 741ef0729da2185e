namespace Corvane;

/// <summary>Stands in a view for a rich text, and opens the address of a link tag when it is clicked.</summary>
public sealed class OpenHyperlinks(Label text) : Component
{
    public void OnPointerClick(Vector2 position)
    {
        Log.Info("Pointer Click");
        if (text.LinkAt(position) is { } address)
            NativeHelper.Instance.OpenWebView(address);
    }

    protected override Node Build() =>
        new Button { ShowsState = false, IsTabStop = false }.Holding(text).OnClick(() => OnPointerClick(Engine.Input.Pointer));
}
