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

    public SeatView(SeatPlace place)
    {
        this.place = place;
        Holder = place.IsBottom ?
            new Button { Name = "My cards", ShowsState = false, IsTabStop = false }.Sized(260, 190) : new Node().Sized(60);
        Holder.At(HolderHome.X, HolderHome.Y).Holding(Cards.Select(card => card.Node.Inactive()));
        foreach (var marker in new Node[] { bidChipsTxt, winChipsTxt })
            marker.At(place.Bet.X, place.Bet.Y).Pivot = new Vector2(place.BetPivot, 0.5f);
        DealerIcon.At(place.Button.X, place.Button.Y);

        // The player's own cards stand where the label of any other seat does.
        if (place.IsBottom)
            Plate.Action.At(86 + SeatPlate.ActionOverhang, -4).Pivot = new Vector2(0, 0.5f);
        Root = new Node(bidChipsTxt, DealerIcon, Holder, allInParticle, winParticle, Plate, winChipsTxt)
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

    public Label winChipsTxt { get; } = new(new TextStyle(42, Theme.Gold, Weight.Bold));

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
            (true, CardPose.Held, _) => (124, 62),
            (true, _, 2) => (104, 138),
            (true, _, _) => (100, 76),
            (_, CardPose.Held, 2) => (54, 22),
            (_, CardPose.Held, _) => (50, 13),
            (_, _, 2) => (78, 82),
            _ => (66, 45),
        };
        var isOverPortrait = pose == CardPose.Shown && !place.IsBottom;
        Holder.Position = isOverPortrait ? new Vector2(count > 2 ? place.Inward * 12 : 0, 28) : HolderHome;
        Raise(isOverPortrait);
        foreach (var (index, card) in Cards.Take(count).Index())
        {
            var offset = index - (count - 1) / 2f;
            var tilt = pose == CardPose.Shown ? 0 : (count == 2 ? PairTilts : FanTilts)[index];
            var sag = count > 2 ? MathF.Abs(tilt) * width / 160 : 0;
            card.Lay(new Vector2(offset * step, -sag), width, tilt);
            card.Node.SiblingIndex = index;
        }
    }

    /// <summary>Brings the cards in front of the portrait, or tucks them behind it.</summary>
    public void Raise(bool inFront) => Holder.SiblingIndex = inFront ? int.MaxValue : 0;
}
