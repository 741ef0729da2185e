namespace Corvane.Gameplay;

/// <summary>Ten rising rungs, one for each category of hand, lit from red to green.</summary>
public sealed class StrengthMeter : Button
{
    public static readonly IReadOnlyList<Color> BarColors =
    [
        .. new[] { 0xE5322D, 0xEC6425, 0xF0961F, 0xEFD022, 0xC4E325, 0x8BE228, 0x4FE02C, 0x2FD867, 0x25D3A5, 0x2CC8E8 }
            .Select(Color.Hex),
    ];

    readonly Box[] BarImages = [.. BarColors.Select((_, i) => new Box { Radius = 6 }.Sized(22, 18 + i * 4))];

    public StrengthMeter()
    {
        (Name, Radius, Padding) = ("Hand strength", 20, 16);
        Add(Kit.Row(6, BarImages)).Align = Align.End;
        Light(0);
    }

    /// <summary>Lights so many rungs from the left.</summary>
    public void Light(int rungs)
    {
        for (var i = 0; i < BarImages.Length; i++)
            BarImages[i].Fill = i < rungs ? BarColors[i] : Theme.Line;
    }
}
