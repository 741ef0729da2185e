namespace Corvane;

/// <summary>The pages of the product's web site that the client links to, below <see cref="ClientSettings.SiteUrl"/>.</summary>
public static class SitePages
{
    public const string Rules = "how-to-play-poker.php", Privacy = "privacy.php", Terms = "terms-condition.php";

    /// <summary>What the player calls the page at an address: one of the site's, or any other.</summary>
    public static string NameOf(string address)
    {
        var labels = Localized.Labels;
        var page = address.Split('?', '#')[0];
        return page.EndsWith($"/{Rules}") ? labels.htp
            : page.EndsWith($"/{Privacy}") ? labels.privacy
            : page.EndsWith($"/{Terms}") ? labels.termAndCon
            : "Web Page";
    }
}
