namespace Corvane.Auth;

/// <summary>Small print with a link to the terms in it.</summary>
public sealed class TermsCaption : Node
{
    public TermsCaption(Label label) => ((Button)Add(new OpenHyperlinks(Label = label).Node)).OnClick(() => Tapped?.Invoke());

    public event Action? Tapped;

    public static string Address => GS.Instance.Settings.SitePage(SitePages.Terms);

    public Label Label { get; }
}
