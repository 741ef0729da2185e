namespace Corvane.Sandbox;

/// <summary>Reads the files that requests carry.</summary>
public static class Attachment
{
    /// <summary>The bytes of a file record's "base64"; refuses the request when there are none.</summary>
    public static byte[] Read(JsonNode? file)
    {
        var text = file.Text("base64");
        var bytes = new byte[text.Length / 4 * 3];
        return Convert.TryFromBase64String(text, bytes, out var length) && length > 0
            ? bytes[..length]
            : throw new Refusal(406, "The file could not be read");
    }
}
