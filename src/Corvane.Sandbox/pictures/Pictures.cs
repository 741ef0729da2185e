using System.Collections.Concurrent;
using SkiaSharp;

namespace Corvane.Sandbox;

/// <summary>The background colours of pictures.</summary>
public enum Tone { Green, Blue, Red, Amber, Violet, Teal, Slate }

/// <summary>The signs that an emblem can carry.</summary>
public enum Emblem { Trophy, Crown, Wheel, Shield, Star, Gem, Flame, Bolt, Moon, Anchor, Gift, People, Percent, Spade }

/// <summary>The subjects of the promotional pictures.</summary>
public enum Promotion { Deposit, SpinUp, Major }

/// <summary>Hands out the addresses of the sandbox's pictures, and paints each when it is first fetched.</summary>
public sealed class Pictures(string baseUrl)
{
    public const int AvatarCount = 12;

    // A path always shows the same picture, so every server of a process can share the paintings.
    static readonly ConcurrentDictionary<string, Lazy<byte[]>> Paintings = [];

    /// <summary>A square portrait; any number is taken round the set.</summary>
    public string Avatar(int number) =>
        Offer($"avatar-{number % AvatarCount}", 256, 256, canvas => AvatarArt.Paint(canvas, number % AvatarCount));

    /// <summary>A square showing one playing card, such as "As" or "Th", for a table.</summary>
    public string Card(string card, Tone tone) =>
        Offer($"card-{card}-{tone}", 256, 256, canvas => TileArt.Card(canvas, card, tone));

    /// <summary>A square sign for a club, a tournament or an offer.</summary>
    public string Emblem(Emblem emblem, Tone tone) =>
        Offer($"emblem-{emblem}-{tone}", 256, 256, canvas => TileArt.Emblem(canvas, emblem, tone));

    /// <summary>A square with a pile of chips for a store pack, from size 1 to 6.</summary>
    public string Pack(int size) => Offer($"pack-{size}", 256, 256, canvas => TileArt.Pack(canvas, size));

    /// <summary>A wide, quiet picture to put behind a row or a heading.</summary>
    public string Backdrop(Tone tone) => Offer($"backdrop-{tone}", 984, 240, canvas => TileArt.Backdrop(canvas, tone));

    /// <summary>An upright promotion that fills most of the screen.</summary>
    public string Poster(Promotion promotion) =>
        Offer($"poster-{promotion}", 900, 1350, canvas => PosterArt.Paint(canvas, promotion));

    internal static byte[]? Find(string path) => Paintings.GetValueOrDefault(path)?.Value;

    string Offer(string name, int width, int height, Action<SKCanvas> paint)
    {
        var path = $"/pictures/{name.ToLowerInvariant()}.png";
        Paintings.TryAdd(path, new Lazy<byte[]>(() =>
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height));
            paint(surface.Canvas);
            using var pixels = surface.PeekPixels();
            using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, zLibLevel: 1))!;
            return png.ToArray();
        }));
        return baseUrl + path;
    }
}
