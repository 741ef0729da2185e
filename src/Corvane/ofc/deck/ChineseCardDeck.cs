namespace Corvane.Gameplay;

/// <summary>The dealer of the open-face table. Its node is the spot that the cards fly from.</summary>
/// <param name="players">Every chair, in the order in which they are dealt to.</param>
public sealed partial class ChineseCardDeck(IReadOnlyList<Player_chinese> players) : DeckBase(new OpenCardsHint().At(0, 0))
{
    const int PoolSize = 12, FirstDeal = 5, StreetDeal = 3;
    const float FlightSeconds = 0.3f, RestScale = 0.5f;

    Lifetime? dealing;

    public static ChineseCardDeck Instance { get; private set; } = null!;

    public IReadOnlyList<Player_chinese> Players => players;

    /// <summary>The chairs that somebody sits on.</summary>
    public List<Player_chinese> PlayPlayers { get; } = [];

    public IReadOnlyList<FlyingCard> PoolCards { get; } = [.. Enumerable.Range(0, PoolSize).Select(_ => CardPrefab())];

    public IReadOnlyList<CardInfo> Cards { get; private set; } = [];

    public Node CenterCardHolder { get; } = new();

    /// <summary>The index of the chair that is being dealt to.</summary>
    public int CRound { get; private set; }

    public void setCards() => Cards = CardDeck.Cards;

    public Sprite? GetCardSprite(string cardName) => Cards.FirstOrDefault(card => card.cName == cardName).CardSprite;

    /// <summary>Deals five cards into each bottom row, or three beside each board, in place of any deal under way.</summary>
    public void DistrubuteChineseCard(int howMany)
    {
        if (howMany is not (FirstDeal or StreetDeal))
            return;
        ResetPoolCards();
        Deal(howMany, howMany == FirstDeal ? EnableCards : EnableUserCards, dealing ??= Life.Branch()).Forget();
    }

    public void EnableCards() => Land(players[CRound].tableCards.bottomRow);

    public void EnableUserCards() => Land(players[CRound].tableCards.userCards);

    /// <summary>Calls the flying cards back; a deal that is under way goes no further.</summary>
    public void ResetPoolCards()
    {
        dealing?.Cancel();
        RecallCards();
    }

    public void ResetCenterCard()
    {
        foreach (var card in CenterCardHolder.Children)
            card.ScaleTo(card.Scale with { X = 0 }, 0.2);
    }

    protected override Node Build() => new([CenterCardHolder, .. PoolCards, clickToOpenObj]);

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance = this;
    }

    static FlyingCard CardPrefab() => new(CardArt.Width);

    // The card arrives at the size of its place, which differs from board to board.
    static void Launch(FlyingCard card, CardPlaceView place)
    {
        card.Launch(place, FlightSeconds);
        card.Scale = new Vector2(RestScale);
        card.ScaleTo(place.WorldWidth / CardArt.Width, FlightSeconds);
    }

    // One wait both lands a chair's cards and starts the next chair's, so that a landing cannot meet another chair's turn.
    async Task Deal(int howMany, Action land, Lifetime life)
    {
        for (var index = 0; index < players.Count; index++)
        {
            var chair = players[index];
            if (!PlayPlayers.Contains(chair))
                continue;

            CRound = index;
            var isDealtIn = chair.isActive;
            foreach (var (card, place) in PoolCards.Zip(isDealtIn ? chair.tableCards.PlacesForDeal(howMany) : []))
                Launch(card, place.View);
            await life.Delay(FlightSeconds);
            RecallCards();
            if (isDealtIn && chair.isActive)
                land();
        }
    }

    void Land(ChineseCard[] places)
    {
        // The server may have played the street before its cards have landed.
        foreach (var place in places.Where(place => place.isEmpty && (place.IsFilled || !players[CRound].IsMe)))
        {
            place.Node.Active = true;
            if (players[CRound].IsMe)
            {
                place.RevealCard();
                place.View.TurnUp();
            }
            else
            {
                place.SetBackCard();
            }
        }
    }

    void RecallCards()
    {
        foreach (var card in PoolCards)
            card.Recall();
    }
}
