namespace Corvane.Look;

/// <summary>The colours and measures that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 48;
}
