namespace Corvane;

/// <summary>Getting a picture or a video of the player's ready for upload.</summary>
public static class Gallery
{
    public const int LongestSide = 1024;

    /// <summary>
    /// The path of the player's choice, or null if they cancel. Without permission to read the gallery it opens the system
    /// page where that can be granted. Await it through <c>Life.Guard</c>.
    /// </summary>
    public static async Task<string?> Pick(MediaKind kind, string title = "")
    {
        var gallery = Engine.Current.Device.Gallery;
        try
        {
            if (await gallery.RequestPermission())
                return await gallery.Pick(kind, title);
            AndroidNativeActivityManager.showApplicationDetailScreen();
        }
        catch (NotSupportedException failure)
        {
            Log.Warning($"No gallery: {failure.GetBaseException().Message}");
            Alert.Instance.Show("Gallery", failure.Message, autoHideAfter: 5);
        }

        return null;
    }

    /// <summary>
    /// The picture in a file, shrunk to <see cref="LongestSide"/>; null if the file is unreadable or no picture.
    /// </summary>
    public static Sprite? LoadPicture(string path) => Read(path, 64 << 20) is { } file ? Sprite.Decode(file, LongestSide) : null;

    /// <summary>A file's bytes; null if it is unreadable or longer than <paramref name="maxBytes"/>.</summary>
    public static byte[]? Read(string path, long maxBytes)
    {
        try
        {
            return new FileInfo(path).Length <= maxBytes ? File.ReadAllBytes(path) : null;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            Log.Warning($"Couldn't read {path}: {failure.Message}");
            return null;
        }
    }

    /// <summary>The picture as a request carries it.</summary>
    public static string ToBase64Jpeg(this Sprite picture, int quality = 10) =>
        Convert.ToBase64String(picture.EncodeJpeg(quality));
}
