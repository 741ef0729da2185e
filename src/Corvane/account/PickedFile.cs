namespace Corvane;

/// <summary>A picture or video from the player's gallery, checked and read, or else the reason why it was refused.</summary>
public sealed record PickedFile(string Refusal, Sprite? Picture = null, byte[]? Video = null)
{
    public const int MaxBytes = 25_000_000;
    public const string TooLarge = "Max File Size Exceed!";

    const int LongestSide = 1024, JpegQuality = 10;

    static readonly string[] PictureTypes = [".jpg", ".jpeg", ".png", ".webp"];
    static readonly string[] VideoTypes = [".mp4", ".mov", ".m4v", ".3gp", ".mkv", ".webm", ".avi"];

    public bool IsRefused => Refusal.Length > 0;

    /// <summary>Lets the player choose a file. Null if they chose none, or were sent to grant the permission first.</summary>
    public static async Task<string?> Choose(MediaKind kind, string title)
    {
        var gallery = Engine.Current.Device.Gallery;
        if (await gallery.RequestPermission())
            return await gallery.Pick(kind, title);

        AndroidNativeActivityManager.showApplicationDetailScreen();
        return null;
    }

    public static PickedFile Read(string path, MediaKind wanted)
    {
        var kinds = wanted == MediaKind.Image ? "Image" : "Image/Video";
        var unusable = new PickedFile($"Invalid File Type, Please Select {kinds}!");
        try
        {
            var file = new FileInfo(path);
            var type = file.Extension.ToLowerInvariant();
            if (file.Length > MaxBytes)
                return new PickedFile(TooLarge);
            if (PictureTypes.Contains(type) && Sprite.Decode(File.ReadAllBytes(path), LongestSide) is { } picture)
                return new PickedFile("", picture);
            if (VideoTypes.Contains(type) && wanted != MediaKind.Image && file.Length > 0)
                return new PickedFile("", Video: File.ReadAllBytes(path));
            return unusable;
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return unusable;
        }
    }

    /// <summary>The file as it is uploaded: a picture shrunk and compressed, a video as it is.</summary>
    public string ToBase64() => Convert.ToBase64String(Picture?.EncodeJpeg(JpegQuality) ?? Video ?? []);
}
