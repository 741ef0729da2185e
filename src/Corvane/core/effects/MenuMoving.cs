namespace Corvane;

/// <summary>Puts a side panel on the screen, or off its left edge.</summary>
public sealed class MenuMoving(Node SettingPannel) : Component
{
    public void ShowScreen() => MoveTo(0);

    public void HideScreen() => MoveTo(-540);

    void MoveTo(float x) => SettingPannel.MoveTo(SettingPannel.Position with { X = x }, 0);
}
