/*
 * Fills and animates the closing screen of a tournament. Build lays out the parts, and Show
 * activates them with the finishers it is given: each gets a row, and the first also gets the
 * large display. Filled turns a finisher's JSON into texts for either form, and Arriving sets a
 * row's entrance going.
 */
namespace Corvane.Gameplay;

/// <summary>The end of a tournament: the champion over the standings, and the way back to the lobby.</summary>
public sealed class WinnersPanel(string kind, Color glow) : Component
{
    /// <summary>
    /// Lift places both the centre of the sky's rays and the origin of the confetti, so the burst
    /// comes out of the glow.
    /// </summary>
    const float Lift = 380, RowSeconds = 0.35f;

    readonly Label headline = Kit.Figure().Centered();
    readonly WinnerPlayerItem firstPrize = new(isChampion: true);
    readonly ListView prizeContainer = new(new Node(), gap: 16);
    readonly Confetti confetti = new();

    public Button Home { get; } = Kit.PrimaryButton("Back to Lobby");

    /// <param name="winners">In finishing order.</param>
    public void Show(IReadOnlyList<Json> winners)
    {
        Node.Active = true;
        // An empty list fails the pattern, and only first place counts as a win, even when lower
        // places are paid.
        var hasWon = winners is [var first, ..] && first["iUserId"].Text == GS.Instance.userProfile._id;
        headline.Text = hasWon ? "You won!" : "Winners";
        firstPrize.Node.Active = winners.Count > 0;
        prizeContainer.Fill(winners.Index(), winner => Arriving(Filled(new(), winner.Index, winner.Item), winner.Index));
        if (winners.Count == 0)
            return;
        Filled(firstPrize, 0, winners[0]).Node.Scale = new Vector2(0.6f);
        firstPrize.Node.ScaleTo(1, 0.55).Eased(Ease.OutBack);
        confetti.Throw(new Vector2(0, Lift));
        TableSoundManager.Instance.PlaySound(TableSound.winning);
    }

    protected override Node Build()
    {
        var eyebrow = new Label(Theme.Heading with { Color = Theme.Gold, Size = 30, Spacing = 8 }, kind).Centered();
        var content = Kit.Column(
            0, eyebrow.Margined(new(Top: 104, Bottom: 6)), headline, firstPrize.Node.Margined(Edges.Of(Theme.Margin, 48)),
            prizeContainer, Home.Margined(new Edges(Theme.Margin, Theme.Gap, Theme.Margin, Theme.Margin)));
        prizeContainer.Rows.Padding = Edges.Of(Theme.Margin, 16);
        return Kit.Modal(Celebration.Sky(glow, Lift), confetti, content).Named("Winners").With(new ClosesOnBack(Home.Click));
    }

    static WinnerPlayerItem Filled(WinnerPlayerItem item, int index, Json winner)
    {
        // Zero or less becomes a dash, which SetData takes to mean unpaid.
        var prize = winner["nWinningAmount"].Decimal is > 0 and var amount ? GS.AbbreviateNumber(amount) : "-";
        item.SetData($"{index + 1}", winner["iUserId"].Text, winner["sUserName"].Text, prize, "-", winner["sAvatar"].Text);
        return item;
    }

    static Node Arriving(Node row, int index)
    {
        // Rows start 0.1 s apart, from 0.3 s for the first to 0.9 s for the seventh; the cap keeps
        // later rows from waiting longer.
        var wait = 0.3 + Math.Min(index, 6) * 0.1;
        (row.Alpha, row.Position) = (0, new Vector2(0, -60));
        row.FadeTo(1, RowSeconds).After(wait);
        row.MoveTo(Vector2.Zero, RowSeconds).After(wait).Eased(Ease.OutCubic);
        return row;
    }
}
