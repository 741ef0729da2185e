using System.Globalization;

namespace Corvane;

/// <summary>A newer version that the server offers. Versions compare as decimal numbers: 1.10 is older than 1.9.</summary>
public sealed record UpdateOffer(decimal Installed, decimal Latest, bool CanSkip)
{
    /// <summary>The offer in the settings' "aVersion", or null if the installed version will do.</summary>
    public static UpdateOffer? Find(string appVersion, Json versions)
    {
        var entry = versions.Items.FirstOrDefault(version => version["eType"].Text == "android");
        var latest = entry is null ? 0 : ReadVersion(entry["sVersion"].Text);
        var isForced = entry is not null && entry["bForceUpdate"].Text != "n";
        Log.Info($"current version->{latest}");
        Log.Info($"force{isForced}");

        if (ReadVersion(appVersion) is not { } installed || latest is not { } offered || installed >= offered)
            return null;
        return new UpdateOffer(installed, offered, !(isForced && installed < ReadVersion(entry!["sMinimumVersion"].Text)));
    }

    /// <summary>The number that a version text spells; any other text is logged and gives null.</summary>
    public static decimal? ReadVersion(string text)
    {
        if (decimal.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var version))
            return version;
        Log.Warning($"Unreadable version: {text}");
        return null;
    }

    public static string Describe(decimal version) => version.ToString("0.##########", CultureInfo.InvariantCulture);
}
