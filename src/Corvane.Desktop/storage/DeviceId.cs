namespace Corvane.Desktop;

/// <summary>The installation's random identifier. It has a file of its own, so it outlives damaged preferences.</summary>
public static class DeviceId
{
    public static string LoadOrCreate(string folder)
    {
        var (path, id) = (Path.Combine(folder, "device-id"), Guid.NewGuid().ToString("N"));
        try
        {
            if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
                return stored.ToString("N");
            PrivateFiles.Replace(path, id);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            // Every sign-in carries the identifier, so one that lasts a single run is better than none.
            Log.Warning($"The device id could not be kept: {failure.Message}");
        }

        return id;
    }
}
