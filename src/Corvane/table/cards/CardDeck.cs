namespace Corvane.Gameplay;

/// <summary>A card's name and its face.</summary>
public readonly record struct CardInfo(string cName, Sprite CardSprite);

/// <summary>Moves a table's cards: the draw for the button, the hole cards and the board. It decides nothing.</summary>
public sealed partial class CardDeck(Table_UI table, DeckView view) : DeckBase(view.clickToOpenObj)
{
    /// <summary>The deck of the table that was prepared last.</summary>
    public static CardDeck? Instance { get; set; }

    /// <summary>The face of every card, by name.</summary>
    public static IReadOnlyList<CardInfo> Cards { get; } =
        [.. PokerEvents.CardList.Select((name, code) => new CardInfo(name, CardValue.FromCode(code)!.Value.Face))];

    public static Sprite CardBack => CardArt.Back;

    /// <summary>Every seat of the layout in use, in slot order.</summary>
    public IReadOnlyList<Player> Players => table.players;

    /// <summary>The seats that are taken, in dealing order.</summary>
    public List<Player> PlayPlayers { get; } = [];

    /// <summary>The five cards of the board.</summary>
    public IReadOnlyList<Card> tableCard => view.Board;

    IReadOnlyList<FlyingCard> PoolCards => view.Pool;

    Dealer dealer => view.Dealer;

    /// <summary>The face of the card of exactly that name, if there is one.</summary>
    public static Sprite? GetCardSprite(string cardName) => Cards.FirstOrDefault(card => card.cName == cardName).CardSprite;

    public void ResetPoolCards()
    {
        foreach (var card in PoolCards)
            card.Recall();
    }

    protected override Node Build() => view.Deck;

    protected override void OnCreate()
    {
        base.OnCreate();
        Instance ??= this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this)
            Instance = null;
    }
}
