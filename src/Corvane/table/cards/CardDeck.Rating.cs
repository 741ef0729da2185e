namespace Corvane.Gameplay;

public sealed partial class CardDeck
{
    // The candidates refer to the cards on the table, so they serve for every hand.
    List<OmahaCard<Card>> omahaFlopCombination = [], omahaTurnCombination = [], omahaRiverCombination = [];

    /// <summary>The label that names the player's hand. Its parent is its frame.</summary>
    public Label handInfoTxt => view.handInfoText;

    List<OmahaCard<Card>> StreetCandidates =>
        CRound switch { 3 => omahaFlopCombination, 4 => omahaTurnCombination, 5 => omahaRiverCombination, _ => [] };

    /// <summary>Builds the Omaha candidates of the bottom seat, in place of any earlier ones.</summary>
    public void SetOmahaCombination()
    {
        var playerOmahaCards = table.Bottom.HoleCards;
        (omahaFlopCombination, omahaTurnCombination, omahaRiverCombination) = (WithBoard(3), WithBoard(4), WithBoard(5));

        List<OmahaCard<Card>> WithBoard(int size) => OmahaRating.Candidates(playerOmahaCards, [.. tableCard.Take(size)]);
    }

    public void SetTournamentOmahaCombination() => SetOmahaCombination();

    /// <summary>
    /// Rates the player's own hand, and shows it on the label and the strength bar. Nobody else's is ever rated.
    /// </summary>
    public void SetAllPlayerWinnerType()
    {
        if (table.Bottom is not { IsMe: true, isActive: true, isFold: false } seat)
            HideHandLabel();
        else if (!table.IsOmaha)
            GetCardType([.. tableCard.Take(CRound), seat.Card1, seat.Card2], seat);
        else if (OmahaRating.Best(StreetCandidates) is { } best)
            GetCardTypeOmaha(best, seat);
    }

    public void HideHandLabel() => (handInfoTxt.Text, view.HandFrame.Active) = ("", false);

    public void RateAfter(double seconds) => InvokeAnew(SetAllPlayerWinnerType, seconds);

    void GetCardType(IReadOnlyList<Card> list, Player player) => ShowRating(player, HandRating.Category(list), HandLabels.Holdem);

    void GetCardTypeOmaha(OmahaCard<Card> omahaCards, Player player)
    {
        foreach (var card in omahaCards.cards)
            card.GlowCard();
        ShowRating(player, omahaCards.CardRank, HandLabels.Omaha);
    }

    void ShowRating(Player player, Hand_type category, Func<Hand_type, string> label)
    {
        (player.win_type, handInfoTxt.Text, view.HandFrame.Active) = (category, label(category), true);
        table.HandBar.SetHandLevel(category);
    }
}
