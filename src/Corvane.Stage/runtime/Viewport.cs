namespace Corvane.Stage;

/// <summary>
/// Fits the portrait canvas into the window. The canvas grows taller with the window up to a limit; beyond that, and
/// in a wider window, it is centred.
/// </summary>
public sealed class Viewport
{
    public const float ReferenceWidth = 1080, ReferenceHeight = 1920;

    const float TallestAspect = 2;

    readonly Node root;

    internal Viewport(Node root)
    {
        this.root = root;
        Resize((int)ReferenceWidth, (int)ReferenceHeight);
    }

    /// <summary>The window's size in pixels.</summary>
    public (int Width, int Height) WindowSize { get; private set; }

    /// <summary>The pixels of the window that the canvas covers: the screen, as the application sees it.</summary>
    public PixelRect Screen { get; private set; }

    /// <summary>Pixels a unit.</summary>
    public float Scale { get; private set; }

    /// <summary>The canvas's size in units.</summary>
    public Vector2 Size => root.Frame.Size;

    /// <summary>Whether the scale follows the screen's width (0) or its height (1).</summary>
    public float Match
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Resize(WindowSize.Width, WindowSize.Height);
        }
    }

    internal Matrix3x2 PageToPixels => Matrix3x2.CreateScale(Scale) * Matrix3x2.CreateTranslation(Screen.X, Screen.Y);

    public void Resize(int width, int height)
    {
        WindowSize = (width, height) = (Math.Max(width, 1), Math.Max(height, 1));
        var screenWidth = Math.Clamp((int)MathF.Round(height * ReferenceWidth / ReferenceHeight), 1, width);
        var screenHeight = Math.Min(height, (int)(screenWidth * TallestAspect));
        Screen = new PixelRect((width - screenWidth) / 2, (height - screenHeight) / 2, screenWidth, screenHeight);
        Scale = MathF.Pow(screenWidth / ReferenceWidth, 1 - Match) * MathF.Pow(screenHeight / ReferenceHeight, Match);
        root.Place(new Rect(0, 0, screenWidth / Scale, screenHeight / Scale));
        root.Invalidate();
    }

    /// <summary>A pixel of the window as a world point: units from the canvas's centre, y upwards.</summary>
    public Vector2 ToWorld(Vector2 pixel) => PageToWorld((pixel - new Vector2(Screen.X, Screen.Y)) / Scale);

    public Vector2 ToPixel(Vector2 world) => Vector2.Transform(WorldToPage(world), PageToPixels);

    // Layout and drawing count from the canvas's top left corner, y downwards: the page.
    internal Vector2 PageToWorld(Vector2 page) => new(page.X - Size.X / 2, Size.Y / 2 - page.Y);

    internal Vector2 WorldToPage(Vector2 world) => new(world.X + Size.X / 2, Size.Y / 2 - world.Y);
}
