namespace Corvane.Gameplay;

public sealed partial class Player
{
    readonly CardHolderUI holder;

    /// <summary>All four cards; Hold'em uses the first two.</summary>
    public IReadOnlyList<Card> HoleCards => View.Cards;

    public Card Card1 => HoleCards[0];

    public Card Card2 => HoleCards[1];

    public Card Card3 => HoleCards[2];

    public Card Card4 => HoleCards[3];

    /// <summary>The server's numbers for the four cards; -1 for one that is not known.</summary>
    public int indexCard1 => Card1.card_o_number;

    public int indexCard2 => Card2.card_o_number;

    public int indexCard3 => Card3.card_o_number;

    public int indexCard4 => Card4.card_o_number;

    /// <summary>The holder of the cards, to which they are dealt.</summary>
    public Node cards => View.Holder;

    int HandSize => table.IsOmaha ? 4 : 2;

    IEnumerable<Card> Hand => HoleCards.Take(HandSize);

    Lifetime Reveal => field ??= Life.Branch();

    /// <summary>Names the cards of the hand without showing them. Those that the server leaves out are unknown.</summary>
    public void SetHoleCards(Json codes)
    {
        isFold = false;
        foreach (var (index, card) in HoleCards.Index())
            card.Decode(Card.CodeOf(codes[index]));
    }

    /// <summary>Clears all that belongs to one hand.</summary>
    public void ResetCards()
    {
        dealer = View.allInParticle.Active = false;
        SetHoleCards(Json.Null);
        View.HideGain();
        SetPlayerAvatar(true);
        SetBlindChips(0);
        HideAction();
        HideCards();
    }

    /// <summary>Takes the cards off the table, and lays them out face down for the next deal.</summary>
    public void HideCards()
    {
        StopReveal();
        View.Arrange(HandSize, CardPose.Held);
        foreach (var card in HoleCards)
        {
            card.Turn(faceUp: false);
            card.Node.Active = false;
        }
    }

    /// <summary>A card of the deal has arrived, face down.</summary>
    public void Receive(int index)
    {
        var card = HoleCards[index].Node;
        (card.Active, card.Scale) = (true, new Vector2(IsMe ? 0.5f : 1));
        card.ScaleTo(1, 0.1);
    }

    /// <summary>Puts the whole hand on the table without a deal: the player's own face up, any other face down.</summary>
    public void ShowHoleCards()
    {
        HideCards();
        foreach (var card in Hand)
            card.Node.Active = true;
        showAnimCard();
    }

    /// <summary>Shows the card that was drawn for the button, large enough to be read.</summary>
    public void ShowHighCard()
    {
        Card1.Lay(Vector2.Zero, Card1.Node.Size.X, 0);
        Card1.Turn(faceUp: true);
        Card1.Node.Active = true;
        Card1.Node.ScaleTo(IsMe ? 1 : 2, 0.1);
        View.Raise(inFront: true);
    }

    /// <summary>Brings a seat that had folded back into the hand.</summary>
    public void Unfold()
    {
        if (isFold)
            HideAction();
        isFold = false;
    }

    /// <summary>Takes the seat out of the hand. The player's own cards stay, face down.</summary>
    public void Fold()
    {
        SetPlayerAvatar(false);
        FoldMyCards();
        if (!IsMe)
            HideCards();
    }

    public void FoldMyCards()
    {
        isFold = true;
        StopReveal();
        foreach (var card in HoleCards)
        {
            card.Turn(faceUp: false);
            card.HideGlow();
            card.IsDimmed = true;
        }
    }

    /// <summary>Puts the faces on the player's own cards.</summary>
    public void showAnimCard()
    {
        if (!IsMe || isFold)
            return;
        MyDebug.LOG("Show Cards");
        foreach (var card in Hand)
            card.Turn(faceUp: true);
    }

    /// <summary>Flips the player's own cards, once after each deal.</summary>
    public void AnimCard()
    {
        MyDebug.LOG($"AnimCard {canCardAnim}");
        if (canCardAnim && IsMe)
            holder.Animator.SetTrigger(table.IsOmaha ? "Show4Card" : "Show");
        canCardAnim = false;
    }

    /// <summary>Lets the player open their cards after so many milliseconds, and opens them after as many again.</summary>
    public void SetAnimCard(int delayDuration)
    {
        MyDebug.LOG($"set Anim Card{Card3.Node.Position}");
        StopReveal();
        Reveal.After(delayDuration / 1000.0, () => canCardAnim = true);
        Reveal.After(delayDuration / 500.0, AnimCard);
    }

    /// <summary>Turns the hand face up at the showdown.</summary>
    public void ShowMyCards()
    {
        MyDebug.LOG($"Show Card Player->{username}");
        StopReveal();
        View.allInParticle.Active = false;
        View.Arrange(HandSize, CardPose.Shown);
        foreach (var card in Hand)
        {
            card.Turn(faceUp: true);
            (card.Node.Active, card.Node.Scale) = (true, new Vector2(IsMe ? 1 : 0, 1));
            card.Node.ScaleTo(1, 0.2);
        }
    }

    /// <summary>Tilts the first two cards, in degrees.</summary>
    public void ChangeCardRotation(float rotate1, float rotate2) =>
        (Card1.Node.Rotation, Card2.Node.Rotation) = (rotate1, rotate2);

    void StopReveal()
    {
        Reveal.Cancel();
        holder.Settle();
        canCardAnim = false;
    }
}
