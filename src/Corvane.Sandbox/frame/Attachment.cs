namespace Corvane.Sandbox;

/// <summary>Reads the files that requests carry.</summary>
public static class Attachment
{
    /// <summary>The bytes of a file record's "base64"; refuses the request when there are none.</summary>
    public static byte[] Read(JsonNode? file) =>
        Decode(file.Text("base64")) is { Length: > 0 } bytes ? bytes : throw new Refusal(406, "The file could not be read");

    /// <summary>No bytes for a text that is not Base64.</summary>
    public static byte[] Decode(string base64)
    {
        var bytes = new byte[base64.Length / 4 * 3];
        return Convert.TryFromBase64String(base64, bytes, out var length) ? bytes[..length] : [];
    }
}
