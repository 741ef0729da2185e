namespace Corvane.Gameplay;

// The category tests themselves are those of HandRating, which rates any number of cards: a top row as well as a full hand.
public sealed partial class ChineseCardDeck
{
    /// <summary>The label that names the category; its parent is shown and hidden with it.</summary>
    public Label? handInfoTxt { get; set; }

    public void GetCardType(IReadOnlyList<Card> cards, Player player)
    {
        player.win_type = HandRating.Category(cards);
        handInfoTxt?.Text = HandLabels.Holdem(player.win_type);
        if (!player.IsMe)
            return;
        HandBarSc.Instance.SetHandLevel(player.win_type);
        handInfoTxt?.Parent?.Active = true;
    }

    /// <summary>Takes the local chair's label for the category, and puts it away if that player is out of the hand.</summary>
    public void SetAllPlayerWinnerType()
    {
        var chair = players[Table_UI.Instance?.playerInd ?? 0];
        handInfoTxt = chair.handInfoText;
        if (chair is { isActive: true, isFold: false })
            return;
        handInfoTxt?.Text = "";
        handInfoTxt?.Parent?.Active = false;
    }
}
