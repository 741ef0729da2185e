namespace Corvane.Gameplay;

// The place stays where it is, so that it can still be dropped on; only its face travels with the pointer.
public sealed partial class ChineseCard
{
    const int CardsPerStreet = 2;

    bool isDragged;
    Vector2 grip;

    /// <summary>Whether the player may pick this card up.</summary>
    public bool IsMovable => !isEmpty && !isLocked && IsOwn;

    bool IsOwn => Node.ComponentAbove<Player_chinese>() is { IsMe: true };

    bool IsGiven => kind == PlaceKind.Given;

    ChineseTableBase Table => Node.ComponentAbove<ChineseTableBase>()!;

    /// <summary>Ends a drag that is under way, so that letting go later drops nothing.</summary>
    public void ResetCardPosition()
    {
        if (isDragged)
            OnEndDrag();
    }

    public void OnPointerDown(PointerEvent pointer)
    {
        if (!IsMovable)
            return;
        Log.Info("Pointer Down");
        grip = Node.WorldCenter - pointer.Position;
    }

    public void OnBeginDrag()
    {
        if (!IsMovable)
            return;
        Log.Info("Begin Drag");
        isDragged = true;
        View.PickUp();
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (isDragged)
            View.Card.WorldCenter = pointer.Position + grip;
    }

    public void OnEndDrag()
    {
        if (!isDragged)
            return;
        Log.Info("End Drag");
        isDragged = false;
        View.Settle();
    }

    /// <summary>Exchanges this place's card, if it has one, with the one that was let go over it.</summary>
    public void OnDrop(ChineseCard? source)
    {
        Log.Info("On Drop");
        if (source is null || !IsOpenTo(source))
            return;
        Log.Info($"Chinese Card Name{source.Node}This Name{Node}");
        if (IsOneTooMany(source))
        {
            Notice.Show("Invalid Action", "You cannot select more than 2 cards");
            return;
        }

        Table.givenCardCount += CardsPlacedBy(source);
        var (name, code, released) = (source.card_name, source.card_o_number, source.View.Card.WorldCenter);
        source.Take(card_name, card_o_number, from: Node.WorldCenter);
        Take(name, code, from: released);
        Log.Info($" this is Empty{isEmpty}");
        Log.Info($"is Empty{source.isEmpty}");
        Log.Info($"Temp is Empty{name == ""}");
        TableSoundManager.Instance.PlaySound(TableSound.CardFlip);
    }

    protected override void OnCreate()
    {
        View.Slot.Sprite = Table.emptyCardSprite;
        View.Pressed += OnPointerDown;
        View.DragBegan += _ => OnBeginDrag();
        View.Dragged += OnDrag;
        View.DragEnded += _ => OnEndDrag();
        View.Dropped += area => OnDrop(area.Component<ChineseCard>());
        View.DraggedOver += area =>
            View.Glow.Active = area?.Component<ChineseCard>() is { } source && IsOpenTo(source) && !IsOneTooMany(source);
    }

    bool IsOpenTo(ChineseCard source) =>
        source is { isDragged: true, IsMovable: true } && source != this && IsOwn && !isLocked && !(isEmpty && IsFilled);

    bool IsOneTooMany(ChineseCard source) => CardsPlacedBy(source) > 0 && Table.givenCardCount >= CardsPerStreet;

    // An exchange leaves as many cards on the rows as there were.
    int CardsPlacedBy(ChineseCard source) => !isEmpty || source.IsGiven == IsGiven ? 0 : IsGiven ? -1 : 1;

    void Take(string name, int code, Vector2 from)
    {
        (card_name, card_o_number, isEmpty, isDragged) = (name, code, name == "", false);
        RevealCard();
        View.Card.WorldCenter = from;
        View.Settle();
    }

    void ShowMovability() => View.ShowLoose(IsMovable, marked: IsInRow);
}
