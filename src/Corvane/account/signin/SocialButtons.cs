namespace Corvane.Auth;

/// <summary>The "or" rule and the Google button beneath a form.</summary>
public sealed class SocialButtons : Stack
{
    public SocialButtons()
    {
        Gap = 28;
        this.Holding(CenterLine, googleLoginBtn);
    }

    public Node CenterLine { get; } =
        Kit.Row(Theme.Gap, Kit.Divider().Grown(), Kit.Caption("or").FontSize(32), Kit.Divider().Grown()).Tall(48);

    public Button googleLoginBtn { get; } = Kit.SecondaryButton("Continue with Google").Tall(128);
}
