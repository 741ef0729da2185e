namespace Corvane;

/// <summary>A picture or video from the player's gallery, checked and read, or else the reason why it was refused.</summary>
public sealed record PickedFile(string Refusal, Sprite? Picture = null, byte[]? Video = null)
{
    const int MaxBytes = 25_000_000;

    static readonly string[] PictureTypes = [".jpg", ".jpeg", ".png", ".webp"];
    static readonly string[] VideoTypes = [".mp4", ".mov", ".m4v", ".3gp", ".mkv", ".webm", ".avi"];

    public bool IsRefused => Refusal.Length > 0;

    public static PickedFile Read(string path, bool allowsVideo)
    {
        var type = Path.GetExtension(path).ToLowerInvariant();
        if (new FileInfo(path) is { Exists: true, Length: > MaxBytes })
            return new PickedFile("Max File Size Exceed!");
        if (PictureTypes.Contains(type) && Gallery.LoadPicture(path) is { } picture)
            return new PickedFile("", picture);
        if (VideoTypes.Contains(type) && allowsVideo && Gallery.Read(path, MaxBytes) is { Length: > 0 } video)
            return new PickedFile("", Video: video);
        return new PickedFile($"Invalid File Type, Please Select {(allowsVideo ? "Image/Video" : "Image")}!");
    }

    /// <summary>The file as it is uploaded: a picture shrunk and compressed, a video as it is.</summary>
    public string ToBase64() => Picture?.ToBase64Jpeg() ?? Convert.ToBase64String(Video ?? []);
}
