namespace Corvane.Gameplay;

/// <summary>How a seat's cards lie.</summary>
public enum CardPose { Held, Shown }

/// <summary>A chair of the Hold'em and Omaha table with all that lies round it: cards, bet, winnings and dealer button.</summary>
public sealed class SeatView
{
    // No amount beside the seat can be wider than the seat's own node.
    const float Reach = 300;

    static readonly float[] PairTilts = [11, -11], FanTilts = [9, 2, -2, -9];

    readonly SeatPlace place;
    Card[] hand = [];

    // The share of a card's width that the next card leaves in sight.
    float uncovered;

    public SeatView(SeatPlace place)
    {
        this.place = place;
        Holder = place.IsBottom ?
            new Button { Name = "My cards", ShowsState = false, IsTabStop = false }.Sized(260, 190) : new Node().Sized(60);
        Holder.At(HolderHome.X, HolderHome.Y).Holding(Cards.Select(card => card.Node.Inactive()));
        foreach (var card in Cards)
            card.Resizing += MakeRoom;
        bidChipsTxt.At(place.Bet.X, place.Bet.Y).Pivot = new Vector2(place.BetPivot, 0.5f);
        Gain.At(0, -164).Tall(52).Holding(winChipsTxt);
        DealerIcon.At(place.Button.X, place.Button.Y);

        // The player's own cards stand where the label of any other seat does.
        if (place.IsBottom)
            Plate.Action.At(86 + SeatPlate.ActionOverhang, -4).Pivot = new Vector2(0, 0.5f);
        Root = new Node(bidChipsTxt, DealerIcon, Holder, allInParticle, winParticle, Plate, Gain)
            .At(place.Center.X, place.Center.Y).Sized(Reach);
    }

    public Node Root { get; }

    /// <summary>Where the seat stands when it is not sliding round the table.</summary>
    public Vector2 Home => place.Center;

    public SeatPlate Plate { get; } = new();

    public IReadOnlyList<Card> Cards { get; } = [new(), new(), new(), new()];

    /// <summary>Holds the cards. The player's own can be clicked.</summary>
    public Node Holder { get; }

    public ChipPill bidChipsTxt { get; } = new ChipPill(48, ChipArt.Red).Inactive();

    /// <summary>The pill of a win or a refund.</summary>
    public Box Gain { get; } = new() { Radius = Theme.Round, Padding = Edges.Of(20, 0), Active = false };

    public Label winChipsTxt { get; } = new Label(new TextStyle(36, Theme.Ink, Weight.Bold)).Centered();

    public Node DealerIcon { get; } = SeatPlate.DealerButton();

    public Node allInParticle { get; } = Burst.AllIn();

    public Node winParticle { get; } = Burst.Win();

    Vector2 HolderHome => place.IsBottom ? new Vector2(0, 162) : new Vector2(place.Inward * 80, 16);

    /// <summary>Lays out two or four cards: fanned beside the portrait, or side by side over it.</summary>
    public void Arrange(int count, CardPose pose)
    {
        var (width, step) = (place.IsBottom, pose, count) switch
        {
            (true, CardPose.Held, 2) => (134, 88),
            (true, CardPose.Held, _) => (120, 66),
            (true, _, 2) => (104, 110),
            (true, _, _) => (100, 68),
            (_, CardPose.Held, 2) => (54, 22),
            (_, CardPose.Held, _) => (50, 13),
            (_, _, 2) => (80, 84),
            _ => (72, 44),
        };
        (hand, uncovered) = ([.. Cards.Take(count)], (float)step / width);
        var isOverPortrait = pose == CardPose.Shown && !place.IsBottom;
        Holder.Position = isOverPortrait ? new Vector2(0, 30) : HolderHome;
        Raise(isOverPortrait);

        // Beside a portrait the nearest card lies on top, so that the others peep out from under it.
        var isStackedLeftwards = pose == CardPose.Held && place.Inward > 0;
        foreach (var (index, card) in hand.Index())
        {
            var tilt = pose == CardPose.Shown ? 0 : (count == 2 ? PairTilts : FanTilts)[index];
            var sag = count > 2 ? MathF.Abs(tilt) * width / 160 : 0;
            card.Lay(new Vector2(0, -sag), width, tilt);
            card.Node.SiblingIndex = isStackedLeftwards ? 0 : index;
        }

        foreach (var (card, spot) in Row())
            card.Node.Position = spot;
    }

    /// <summary>Brings the cards in front of the portrait, or tucks them behind it.</summary>
    public void Raise(bool inFront) => Holder.SiblingIndex = inFront ? int.MaxValue : 0;

    /// <summary>Pushes the bet out from the seat to its place on the felt.</summary>
    public void SlideBetIn()
    {
        bidChipsTxt.Position = place.Bet * 0.55f;
        bidChipsTxt.MoveTo(place.Bet, 0.25).Eased(Ease.OutCubic);
    }

    /// <summary>Pops up an amount under the name plate: bright for a win, quiet for a refund.</summary>
    public void ShowGain(string amount, bool isWin)
    {
        (Gain.Fill, winChipsTxt.Color) = isWin ? (Theme.Gold, Theme.Ink) : (Theme.Raised, Theme.Soft);
        (winChipsTxt.Text, Gain.Active, Gain.Scale) = (amount, true, new Vector2(0.5f));
        Gain.ScaleTo(1, 0.25).Eased(Ease.OutBack);
    }

    public void HideGain() => (winChipsTxt.Text, Gain.Active) = ("", false);

    void MakeRoom(double seconds)
    {
        // Four cards overlap, so the two that won come out on top.
        if (hand.Length > 2)
            hand = [.. Cards.OrderByDescending(card => card.IsDimmed)];
        foreach (var (card, spot) in Row())
        {
            card.Node.BringToFront();
            card.Node.MoveTo(spot, seconds);
        }
    }

    /// <summary>Where each card lies so that, whatever their sizes, all can be read and none leaves the screen.</summary>
    IEnumerable<(Card Card, Vector2 Spot)> Row()
    {
        var half = (hand.SkipLast(1).Sum(card => card.SettledWidth) * uncovered + hand[^1].SettledWidth) / 2;
        var center = Home.X + Holder.Position.X;
        var left = Math.Clamp(center, half - TableLayout.EdgeX, TableLayout.EdgeX - half) - center - half;
        foreach (var card in hand)
        {
            yield return (card, card.Node.Position with { X = left + card.SettledWidth / 2 });
            left += card.SettledWidth * uncovered;
        }
    }
}
