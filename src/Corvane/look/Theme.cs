namespace Corvane.Look;

/// <summary>The colours, measures and type that every screen shares.</summary>
public static class Theme
{
    public const float Margin = 48, Gap = 24, WideGap = 32, Corner = 24, WideCorner = 32, ControlHeight = 124, BarHeight = 150;

    /// <summary>A radius that makes any box a pill or a disc.</summary>
    public const float Round = 10_000;

    public const string IconFamily = "Icons";

    public static readonly Color Background = Color.Hex(0x0D1219), Bar = Color.Hex(0x111823), Panel = Color.Hex(0x1A2330);
    public static readonly Color Raised = Color.Hex(0x243040), Line = Color.Hex(0x2B3646);
    public static readonly Color Scrim = Color.Hex(0x05080C).Faded(0.78f);
    public static readonly Color Text = Color.Hex(0xF2F5F9), Soft = Color.Hex(0xC9D2DE), Quiet = Color.Hex(0x97A3B4);
    public static readonly Color Accent = Color.Hex(0xFEA100), Gold = Color.Hex(0xFFD84D), Good = Color.Hex(0x2FBF71);
    public static readonly Color Bad = Color.Hex(0xC93448), Info = Color.Hex(0x4C9AFF), Lilac = Color.Hex(0xB79CFF);

    /// <summary>The red for writing; <see cref="Bad"/> is too dark to read on the background.</summary>
    public static readonly Color BadText = Color.Hex(0xF0566A);

    /// <summary>Writing on the accent and other bright fills.</summary>
    public static readonly Color Ink = Color.Hex(0x11151C);

    /// <summary>Writing that stands back on a gradient, and the icons beside it.</summary>
    public static readonly Color Pale = Color.White.Faded(0.78f), Champagne = Color.White.Mix(Gold, 0.4f);

    public static readonly Color FeltLight = Color.Hex(0x1D8F5F), FeltDark = Color.Hex(0x0A4A32);
    public static readonly Color Card = Color.Hex(0xF7F5EF), CardRed = Color.Hex(0xD3273E);

    /// <summary>The gradients of tiles and banners.</summary>
    public static readonly Brush Emerald = Slope(0x1D8F5F, 0x0B4630), Sapphire = Slope(0x2670CC, 0x12346B);
    public static readonly Brush Amber = Slope(0xC97A08, 0x6B3A06), Ruby = Slope(0xB22A4C, 0x5C1228);
    public static readonly Brush Violet = Slope(0x5B2BB8, 0x1E1650), Teal = Slope(0x0F8A8A, 0x08343F);
    public static readonly Brush Plum = Slope(0x9B2A86, 0x35113F), Ocean = Slope(0x3349C9, 0x141C52);
    public static readonly Brush Bronze = Slope(0x9C5A06, 0x45250A);

    public static readonly TextStyle Figure = new(72, Text, Weight.Bold), Title = new(46, Text, Weight.Bold);
    public static readonly TextStyle Heading = new(40, Text, Weight.Bold), Body = new(38, Text);
    public static readonly TextStyle Strong = new(36, Text, Weight.SemiBold);
    public static readonly TextStyle Detail = new(32, Soft), Caption = new(30, Quiet), Small = new(26, Quiet, Weight.SemiBold);

    /// <summary>Players write their names and addresses in these too.</summary>
    static readonly string[] IndianScripts =
        ["Devanagari", "Bengali", "Gujarati", "Gurmukhi", "Kannada", "Malayalam", "Oriya", "Tamil", "Telugu"];

    /// <summary>Gives the engine the bundled fonts and the background.</summary>
    public static void Install(Engine engine)
    {
        engine.Background = Background;
        Register(Fonts.Text, Weight.Regular, "Inter-Regular.otf");
        Register(Fonts.Text, Weight.SemiBold, "Inter-SemiBold.otf");
        Register(Fonts.Text, Weight.Bold, "Inter-Bold.otf");
        Register(Fonts.Fallback, Weight.Regular, "DejaVuSans.ttf");
        Register(IconFamily, Weight.Regular, "Lucide.ttf");
        foreach (var script in IndianScripts)
            Register(script, Weight.Regular, $"Scripts/NotoSans{script}.ttf");

        static void Register(string family, Weight weight, string file) =>
            Fonts.Register(family, weight, () => typeof(Theme).Assembly.GetManifestResourceStream("Fonts/" + file)!);
    }

    static Brush Slope(int from, int to) => Brush.Linear(Color.Hex(from), Color.Hex(to), 150);
}
