namespace Corvane.Desktop;

/// <summary>What the command line asks for.</summary>
/// <param name="SettingsFile">The settings to use, or null for the <c>corvane.json</c> beside the program.</param>
/// <param name="DataFolder">Where to keep the player's files, or null for the user's own application data.</param>
public sealed record LaunchOptions(string? SettingsFile = null, string? DataFolder = null)
{
    public static LaunchOptions Parse(ReadOnlySpan<string> arguments) => arguments switch
    {
        [] => new(),
        ["--settings", { Length: > 0 } file, .. var rest] => Parse(rest) with { SettingsFile = file },
        ["--data", { Length: > 0 } folder, .. var rest] => Parse(rest) with { DataFolder = folder },
        _ => throw new StartupException($"cannot use \"{arguments[0]}\"; the options are --settings FILE and --data DIR"),
    };

    public ClientSettings ReadSettings()
    {
        var path = SettingsFile ?? Path.Combine(AppContext.BaseDirectory, "corvane.json");
        try
        {
            return SettingsFile is null && !File.Exists(path) ? new() : ClientSettings.Parse(File.ReadAllText(path));
        }
        catch (Exception failure) when (failure is FormatException or IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{path}: {failure.Message}");
        }
    }

    public string ChooseDataFolder() => DataFolder ?? Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Corvane");
}
