namespace Corvane.Testing;

/// <summary>A gallery in which the player always makes the arranged choice.</summary>
public sealed class FakeGallery : IGallery
{
    public bool IsPermitted { get; set; } = true;

    public bool HasPicker { get; set; } = true;

    /// <summary>The path that the player picks, or null if they cancel.</summary>
    public string? Choice { get; set; }

    public List<(MediaKind Kind, string Title)> Opened { get; } = [];

    public Task<bool> RequestPermission() => Task.FromResult(IsPermitted);

    public Task<string?> Pick(MediaKind kind, string title)
    {
        Opened.Add((kind, title));
        return HasPicker ? Task.FromResult(Choice) : Task.FromException<string?>(new NotSupportedException("No picker."));
    }
}
