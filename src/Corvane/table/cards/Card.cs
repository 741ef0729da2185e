namespace Corvane.Gameplay;

/// <summary>One playing card on the table, in a hand or on the board, with its glow and its showdown highlight.</summary>
public sealed class Card(float width = CardArt.Width) : Component, IRatedCard
{
    /// <summary>
    /// The heights at which a board card lies in its holder, and to which it rises when it is part of a winning hand.
    /// </summary>
    public const float RestingY = -115, RaisedY = -55;

    const float GlowSeconds = 2;

    readonly Picture picture = new(CardArt.Back);
    readonly Picture glow = new Picture(CardArt.Glow).Inactive();
    Vector2 oldScale = Vector2.One;
    bool middleCard;

    /// <summary>The card's name, such as "12_h"; empty while it stands for no card.</summary>
    public string card_name { get; private set; } = "";

    /// <summary>The rank: 1 for the ace, 11 to 13 for jack, queen and king.</summary>
    public int card_number { get; private set; }

    /// <summary>The suit part of the name.</summary>
    public string card_type { get; private set; } = "";

    /// <summary>The server's number for the card, or -1.</summary>
    public int card_o_number { get; private set; } = -1;

    public CardValue? Value => CardValue.FromCode(card_o_number);

    public bool IsFaceUp => picture.Sprite != CardArt.Back;

    public bool IsGlowing => glow.Active;

    /// <summary>The number in a member of a message, or -1 if the member is not a number.</summary>
    public static int CodeOf(Json entry) => int.TryParse(entry.Text, out var code) ? code : -1;

    /// <summary>Makes it the card with the server's number <paramref name="code"/>; outside 0 to 51, no card.</summary>
    public void Decode(int code)
    {
        card_name = PokerEvents.CardList.ElementAtOrDefault(code) ?? "";
        card_o_number = card_name == "" ? -1 : code;
        (card_number, card_type) = (Value?.Rank ?? 0, card_name.Split('_')[^1]);
    }

    /// <summary>A card that is not known shows its back either way.</summary>
    public void Turn(bool faceUp) => picture.Sprite = (faceUp ? Value?.Face : null) ?? CardArt.Back;

    /// <summary>Lays it down at once, ending whatever it was doing.</summary>
    public void Lay(Vector2 position, float cardWidth, float tilt)
    {
        if (IsInvoking(UnHighLightCard))
            AnimateHolder(true);
        CancelInvoke();
        HideGlow();
        Node.StopTweens();
        Node.Sized(cardWidth, cardWidth * CardArt.Height / CardArt.Width);
        (Node.Position, Node.Rotation, Node.Scale) = (position, tilt, Vector2.One);
    }

    public void GlowCard()
    {
        glow.Active = true;
        CancelInvoke(HideGlow);
        Invoke(HideGlow, GlowSeconds);
    }

    public void HideGlow() => glow.Active = false;

    /// <summary>Marks a card of a winning hand for two seconds: a board card rises, a hole card grows.</summary>
    public void HighLightCard(float scaleValue, bool isMiddleCard)
    {
        if (!IsInvoking(UnHighLightCard))
            oldScale = Node.Scale;
        CancelInvoke();
        AnimateHolder(false);
        (middleCard, Node.Rotation, glow.Active) = (isMiddleCard, 0, true);
        if (isMiddleCard)
            Node.Position = Node.Position with { Y = RaisedY };
        else
            Node.Set(card => card.BringToFront()).ScaleTo(oldScale + new Vector2(scaleValue), 0.4);
        Invoke(UnHighLightCard, GlowSeconds);
    }

    public void UnHighLightCard()
    {
        if (middleCard)
            Node.Position = Node.Position with { Y = RestingY };
        else
            Node.ScaleTo(oldScale, 0.1);
        HideGlow();
        AnimateHolder(true);
    }

    protected override Node Build() => new Node(picture, glow).At(0, 0).Sized(width, width * CardArt.Height / CardArt.Width);

    void AnimateHolder(bool isOn) => Node.Parent?.Component<Animator>()?.Enabled = isOn;
}
