namespace Corvane.Gameplay;

public sealed partial class CardDeck
{
    readonly HashSet<Card> landed = [];

    /// <summary>How many cards the board was last asked to show.</summary>
    public int CRound { get; private set; }

    /// <summary>Names the board's cards from the server's numbers, and deals those that are not on the table yet.</summary>
    public void SetBoard(Json codes)
    {
        foreach (var (card, code) in tableCard.Zip(codes.Items))
        {
            card.Decode(Card.CodeOf(code));
            card.Turn(faceUp: true);
        }

        DistrubuteCenterCard(Math.Min(codes.Count, tableCard.Count));
    }

    /// <summary>Deals the board up to the flop (3), the turn (4) or the river (5), and then rates the player's hand.</summary>
    public void DistrubuteCenterCard(int howMany)
    {
        CRound = howMany;
        if (howMany is < 3 or > 5)
            return;
        Close(tableCard.Skip(howMany), 0.1);
        var missing = tableCard.Take(howMany).Index()
            .Where(slot => slot.Item.Value is not null && !landed.Contains(slot.Item)).ToList();
        if (missing.Count == 0)
            return;

        HurryDeal();
        HideClickToOpenObj();
        dealer.Gesture();
        foreach (var (slot, card) in missing)
        {
            var opening = slot < 3 ? 0.6 + slot * 0.1 : 0.6;
            var flight = slot < 3 && howMany > 3 ? 0.6 + slot * 0.2 : opening;
            PoolCards[slot].Launch(card.Node, flight).Then(() =>
            {
                PoolCards[slot].Recall();
                landed.Add(card);
                card.Node.ScaleTo(1, opening).Eased(Ease.OutQuart);
            });
        }

        RateAfter(howMany == 3 ? 1 : 0.8);
    }

    /// <summary>Folds the board away.</summary>
    public void ResetCenterCard()
    {
        CRound = 0;
        Close(tableCard, 0.2);
    }

    /// <summary>Takes the board and the hand label away at once, with all that is still on its way to the table.</summary>
    public void Sweep()
    {
        StopDealing();
        CancelInvoke(SetAllPlayerWinnerType);
        HideHandLabel();
        CRound = 0;
        landed.Clear();
        foreach (var card in tableCard)
        {
            card.Lay(card.Node.Position with { Y = Card.RestingY }, TableLayout.BoardCardWidth, 0);
            card.Node.Scale = Vector2.UnitY;
        }
    }

    void Close(IEnumerable<Card> cards, double seconds)
    {
        foreach (var card in cards.Where(landed.Remove))
            card.Node.ScaleTo(Vector2.UnitY, seconds);
    }
}
