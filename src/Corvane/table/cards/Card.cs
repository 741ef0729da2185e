namespace Corvane.Gameplay;

/// <summary>One playing card on the table, in a hand or on the board, with its glow and its showdown highlight.</summary>
public sealed class Card(float width = CardArt.Width) : Component, IRatedCard
{
    /// <summary>
    /// The heights at which a board card lies in its holder, and to which it rises when it is part of a winning hand.
    /// </summary>
    public const float RestingY = -115, RaisedY = -55;

    const float GlowSeconds = 2, RiseSeconds = 0.15f;

    static readonly Color Shade = Color.Hex(0xACACAC);

    readonly Picture picture = new(CardArt.Back);
    readonly Picture glow = new Picture(CardArt.Glow).Inactive();
    Vector2 oldScale = Vector2.One;
    bool middleCard;

    /// <summary>Raised when a hole card starts to grow or to shrink back, with the seconds that it will take.</summary>
    public event Action<double>? Resizing;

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

    /// <summary>Whether it lies in shadow, as a card that has lost or been folded.</summary>
    public bool IsDimmed
    {
        get => picture.Tint == Shade;
        set => picture.Tint = value ? Shade : Color.White;
    }

    /// <summary>How wide it will be once it has finished growing or shrinking.</summary>
    public float SettledWidth { get; private set; }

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
        Node.Sized(cardWidth, CardArt.HeightAt(cardWidth));
        (Node.Position, Node.Rotation, Node.Scale) = (position, tilt, Vector2.One);
        (SettledWidth, IsDimmed) = (cardWidth, false);
    }

    public void GlowCard()
    {
        glow.Active = true;
        InvokeAnew(HideGlow, GlowSeconds);
    }

    public void HideGlow() => glow.Active = false;

    /// <summary>Marks a card of a winning hand for two seconds: a board card rises, a hole card grows.</summary>
    public void HighLightCard(float scaleValue, bool isMiddleCard)
    {
        if (!IsInvoking(UnHighLightCard))
            oldScale = Node.Scale;
        CancelInvoke();
        AnimateHolder(false);
        (middleCard, Node.Rotation, glow.Active, IsDimmed) = (isMiddleCard, 0, true, false);
        if (isMiddleCard)
            Node.MoveTo(Node.Position with { Y = RaisedY }, RiseSeconds);
        else
            Resize(oldScale + new Vector2(scaleValue), 0.4);
        Invoke(UnHighLightCard, GlowSeconds);
    }

    public void UnHighLightCard()
    {
        if (middleCard)
            Node.MoveTo(Node.Position with { Y = RestingY }, RiseSeconds);
        else
            Resize(oldScale, 0.1);
        HideGlow();
        AnimateHolder(true);
    }

    protected override Node Build() => new Node(picture, glow).At(0, 0).Sized(width, CardArt.HeightAt(width));

    void Resize(Vector2 scale, double seconds)
    {
        SettledWidth = Node.Size.X * scale.X;
        Node.ScaleTo(scale, seconds);
        Resizing?.Invoke(seconds);
    }

    void AnimateHolder(bool isOn) => Node.Parent?.Component<Animator>()?.Enabled = isOn;
}
