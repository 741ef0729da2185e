using System.Text;

namespace Corvane;

/// <summary>The files built into the client, by their path under <c>Resources</c>.</summary>
public static class Resources
{
    static readonly string[] TextExtensions = [".json", ".txt"];

    /// <summary>A text resource by its name without the extension, or null if there is none.</summary>
    public static string? Text(string name)
    {
        foreach (var extension in TextExtensions)
        {
            if (typeof(Resources).Assembly.GetManifestResourceStream(name + extension) is not { } stream)
                continue;
            using var reader = new StreamReader(stream, Encoding.UTF8);
            return reader.ReadToEnd();
        }
        return null;
    }
}
