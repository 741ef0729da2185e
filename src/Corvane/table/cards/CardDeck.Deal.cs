namespace Corvane.Gameplay;

public sealed partial class CardDeck
{
    const float SeatGap = 0.1f;

    bool isDealing;

    /// <summary>The pass of the deal that is under way; 0 between deals.</summary>
    public int ind { get; private set; }

    /// <summary>Holds the deal or the draw that is under way, with its hold on the dealer's event.</summary>
    Lifetime Deal => field ??= Life.Branch();

    IEnumerable<Player> ReadySeats => PlayPlayers.Where(seat => seat.isReady && !seat.isFold);

    /// <summary>Deals to the seats that are ready, one card each for every gesture of the dealer.</summary>
    public void GiveHoleCards()
    {
        StopDealing();
        isDealing = true;
        Deal.After(0.6, () =>
        {
            OnDealersGesture(() => GiveCards().Forget());
            dealer.Distribute();
        });
    }

    /// <summary>Has the dealer shuffle and then give each ready seat the card that it drew for the button.</summary>
    public void DrawForButton()
    {
        StopDealing();
        OnDealersGesture(() => DistributeHighCard().Forget());
        Deal.OnEnd(PutHighCardsAway);
        view.Riffle.SetBool("ShuffleOnce", true);
        dealer.Shuffle();
    }

    /// <summary>Ends the deal or the draw where it stands.</summary>
    public void StopDealing()
    {
        Deal.Cancel();
        ResetPoolCards();
        (ind, isDealing) = (0, false);
    }

    /// <summary>Play has overtaken the deal: everyone gets the rest of their cards at once.</summary>
    void HurryDeal()
    {
        if (!isDealing)
            return;
        StopDealing();
        foreach (var seat in ReadySeats)
            seat.ShowHoleCards();
    }

    void OnDealersGesture(Action step)
    {
        Dealer.OnCardDistribute += step;
        Deal.OnEnd(() => Dealer.OnCardDistribute -= step);
    }

    async Task GiveCards()
    {
        await FlyToSeats(table.IsOmaha ? 0.1 : 0.2);
        if (table.IsOmaha)
            DoEnableOmaha();
        else
            DoEnable();
    }

    void DoEnable() => EndPass(card: 1 - ind, startsReveal: ind == 0, passes: 2);

    void DoEnableOmaha()
    {
        Log.Info("DO Enable Call");
        foreach (var card in ReadySeats.Select(seat => seat.HoleCards[ind].Node))
            Log.Info($"Card Pos {ind + 1} {card.Position} After Set--> {card.Position}");
        EndPass(card: ind, startsReveal: ind == 3, passes: 4);
    }

    void EndPass(int card, bool startsReveal, int passes)
    {
        ResetPoolCards();
        foreach (var seat in ReadySeats)
        {
            seat.Receive(card);
            if (startsReveal && seat.IsMe)
                seat.SetAnimCard(1200);
        }

        if (++ind < passes)
        {
            dealer.Distribute();
            return;
        }

        if (!isShowed && table.Bottom is { IsMe: true, isReady: true })
            Invoke(ShowClickToOpenObj, 0.2);
        isShowed = true;
        StopDealing();
    }

    /// <summary>Sends one card to each ready seat, and ends when the last has landed.</summary>
    async Task FlyToSeats(double seconds)
    {
        foreach (var (seat, card) in PlayPlayers.Zip(PoolCards).ToArray())
        {
            if (!ReadySeats.Contains(seat))
                continue;
            _ = card.Launch(seat.cards, seconds);
            TableSoundManager.Instance.PlaySound(TableSound.CardFlip);
            await Deal.Delay(SeatGap);
        }

        await Deal.Delay(seconds - SeatGap);
    }

    async Task DistributeHighCard()
    {
        await FlyToSeats(0.2);
        await ShowHighCards();
    }

    async Task ShowHighCards()
    {
        ResetPoolCards();
        await Deal.Delay(0.2);
        foreach (var seat in ReadySeats)
            seat.ShowHighCard();
        await Deal.Delay(0.8);

        foreach (var seat in ReadySeats)
            seat.Card1.IsDimmed = !seat.dealer;
        foreach (var seat in PlayPlayers.FindAll(seat => seat.dealer))
        {
            seat.Card1.GlowCard();
            _ = seat.Card1.Node.ScaleTo(1.5f, 0.4);
            await Deal.Delay(0.6);
        }

        ShowButton();
        await Deal.Delay(0.8);
        StopDealing();
    }

    void PutHighCardsAway()
    {
        if (!IsAlive)
            return;
        ShowButton();
        foreach (var seat in ReadySeats)
            seat.HideCards();
    }

    void ShowButton() => PlayPlayers.Find(seat => seat.dealer)?.ShowDealer();
}
