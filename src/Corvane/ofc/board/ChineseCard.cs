namespace Corvane.Gameplay;

/// <summary>The part of a board that a card place belongs to; <see cref="Given"/> holds the cards of this street.</summary>
public enum PlaceKind { Top, Middle, Bottom, Discard, Given }

/// <summary>One place of an open-face board, and the card that lies in it.</summary>
public sealed partial class ChineseCard(PlaceKind kind, int column) : Component
{
    const float GlowSeconds = 2;

    Vector2 oldScale = Vector2.One;

    public PlaceKind Kind => kind;

    public CardPlaceView View { get; } = new();

    /// <summary>The card's name, such as "1_s", or "" without a card.</summary>
    public string card_name { get; private set; } = "";

    /// <summary>The server's code for the card.</summary>
    public int card_o_number { get; private set; }

    /// <summary>From 1 for the ace to 13 for the king.</summary>
    public int card_number => CardValue.FromCode(IsFilled ? card_o_number : -1)?.Rank ?? 0;

    public string card_type => card_name[(card_name.IndexOf('_') + 1)..];

    /// <summary>Whether no face is shown. A card that is still on its way here leaves the place filled, yet empty.</summary>
    public bool isEmpty { get; private set; } = true;

    /// <summary>A confirmed card can be neither moved nor replaced.</summary>
    public bool isLocked
    {
        get;
        set
        {
            field = value;
            ShowMovability();
        }
    }

    public bool IsFilled => card_name != "";

    /// <summary>Whether the place holds a card that has not been confirmed.</summary>
    public bool IsLoose => IsFilled && !isLocked;

    public bool IsInRow => kind <= PlaceKind.Bottom;

    /// <summary>Takes the card of a code without showing it; false if the code names no card.</summary>
    public bool Fill(Json code)
    {
        if (!int.TryParse(code.Text, out var number) || CardValue.FromCode(number) is null)
            return false;
        (card_name, card_o_number) = (PokerEvents.CardList[number], number);
        return true;
    }

    public void EmptyCard()
    {
        ResetCardPosition();
        (card_name, card_o_number, isEmpty, isLocked) = ("", 0, true, false);
        View.Face.Sprite = null;
    }

    public void RevealCard()
    {
        Log.Info($"Reveal name->{card_name}");
        View.Face.Sprite = CardDeck.GetCardSprite(card_name);
        isEmpty &= View.Face.Sprite is null;
        ShowMovability();
    }

    /// <summary>Clears the foot of the card for its row's result, until the place is next emptied.</summary>
    public void MakeRoomForResult()
    {
        if (!isEmpty && CardValue.FromCode(card_o_number) is { } card)
            View.Face.Sprite = CardArt.Face(card.Rank, card.Suit, bareFoot: true);
    }

    public void SetBackCard() => View.Face.Sprite = CardDeck.CardBack;

    public void GlowCard()
    {
        View.Glow.Active = true;
        Invoke(HideGlow, GlowSeconds);
    }

    public void HideGlow() => View.Glow.Active = false;

    public void HighLightCard(float scaleValue)
    {
        if (!IsInvoking(UnHighLightCard))
            oldScale = Node.Scale;
        Node.Parent?.Component<Animator>()?.Enabled = false;
        (Node.Rotation, View.Glow.Active) = (0, true);
        Node.ScaleTo(Node.Scale + new Vector2(scaleValue), 0.4);
        Invoke(UnHighLightCard, GlowSeconds);
    }

    public void UnHighLightCard()
    {
        Node.ScaleTo(oldScale, 0.1);
        HideGlow();
        Node.Parent?.Component<Animator>()?.Enabled = true;
    }

    protected override Node Build() => View.Named($"{kind} {column + 1}").Set(view => view.Active = IsInRow);
}
