namespace Corvane;

/// <summary>The pages of the product's web site that the client links to, below <see cref="ClientSettings.SiteUrl"/>.</summary>
public static class SitePages
{
    public const string Rules = "how-to-play-poker.php", Privacy = "privacy.php", Terms = "terms-condition.php";
}
