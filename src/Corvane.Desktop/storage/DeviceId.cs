namespace Corvane.Desktop;

/// <summary>The installation's random identifier. It has a file of its own, so it outlives damaged preferences.</summary>
public static class DeviceId
{
    public static string LoadOrCreate(string folder)
    {
        var path = Path.Combine(folder, "device-id");
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var stored))
            return stored.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        PrivateFiles.Replace(path, id);
        return id;
    }
}
