namespace Corvane.Gameplay;

/// <summary>The ladder of hands: an example of each category, the strongest on top, with the player's own outlined.</summary>
public sealed class HandLadderView
{
    const float CardWidth = 72;

    // The cards after the bar take no part in the category, and are dimmed.
    static readonly string[] Examples =
    [
        "As|Jd 8c 5h 3s", "Ah As|9d 6c 2h", "Kh Kc 7d 7s|3c", "Qs Qh Qc|8d 4s", "9c 8d 7s 6h 5c",
        "Ad Jd 8d 6d 2d", "Ks Kh Kd 9c 9h", "Js Jh Jd Jc|4h", "9s 8s 7s 6s 5s", "Ah Kh Qh Jh Th",
    ];

    readonly Dictionary<Hand_type, Stack> HandImages = Enum.GetValues<Hand_type>().ToDictionary(category => category, Rung);

    public Button BGButton { get; } = Kit.Backdrop("Close ladder");

    public Button Close { get; } = Kit.CloseButton();

    /// <summary>Holds the ladder and its backdrop while it is open or closing.</summary>
    public Node Overlay { get; } = Kit.Modal();

    public Stack HandCards { get; } = Kit.Column(4).Named("Hand ladder");

    public Node Build()
    {
        var heading = Kit.Row(0, Kit.Title("Hand Rankings").Grown(), Close).Margined(new(Left: 24, Bottom: 8));
        HandCards.Holding([heading, .. HandImages.Values.Reverse()]).At(0, 100).Wide(920).Padded(24);
        (HandCards.Fill, HandCards.Border, HandCards.Radius) = (Theme.Bar, Theme.Line, Theme.WideCorner);
        (HandCards.Scale, HandCards.Cached) = (Vector2.Zero, true);
        return new Node(Overlay.Holding(BGButton, HandCards));
    }

    public void Outline(Hand_type? level)
    {
        foreach (var (category, rung) in HandImages)
            (rung.Border, rung.Fill) = category == level ? (Theme.Gold, Theme.Gold.Faded(0.1f)) : (Color.Clear, Color.Clear);
    }

    static Stack Rung(Hand_type category)
    {
        var index = (int)category - 1;
        var cards = Examples[index].Split('|').SelectMany((part, spare) => part.Split(' ').Select(name => Card(name, spare > 0)));
        var mark = new Box { Fill = StrengthMeter.BarColors[index], Radius = 6 }.Sized(12, 56);
        return Kit.Row(24, mark, Kit.Strong(HandLabels.Omaha(category)).Grown(), Kit.Row(8, cards))
            .Padded(Edges.Of(24, 10)).Set(rung => (rung.Radius, rung.BorderWidth) = (Theme.Corner, 3));
    }

    static Picture Card(string name, bool isSpare) =>
        CardArt.Card(CardValue.FromParts("A23456789TJQK".IndexOf(name[0]) + 1, name[1..])?.Face, CardWidth)
            .Set(card => card.Alpha = isSpare ? 0.35f : 1);
}
