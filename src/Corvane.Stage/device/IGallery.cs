namespace Corvane.Stage;

/// <summary>The player's own pictures and videos.</summary>
public interface IGallery
{
    /// <summary>Whether the application may read the gallery as things stand.</summary>
    bool IsPermitted { get; }

    /// <summary>Whether the application may read the gallery, asking the player if it has not yet.</summary>
    Task<bool> RequestPermission();

    /// <summary>The path of the file that the player chose, or null if they chose none.</summary>
    /// <exception cref="NotSupportedException">The device has no picker; the message tells the player why.</exception>
    Task<string?> Pick(MediaKind kind, string title);
}

/// <summary>What the player may pick from the gallery.</summary>
public enum MediaKind { Image, Video, ImageOrVideo }
