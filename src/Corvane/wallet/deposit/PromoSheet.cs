/*
 * Slides the promo codes over the page and away again. SlideIn activates the node and then
 * animates, while SlideAway animates first and deactivates after a delay; both use the closing
 * lifetime to cancel a close that is still waiting. The close button, the backdrop and the back
 * key only raise Dismissed, and the owner has to answer it with SlideAway.
 */
namespace Corvane.UI;

/// <summary>The list of promo codes that slides up over the add-cash page.</summary>
public sealed class PromoSheet : Component
{
    /// <summary>
    /// The sheet is 1120 tall, so an offset of 1600 clears its full height.
    /// </summary>
    static readonly Vector2 Away = new(0, -1600);

    readonly Button backdrop = Kit.Backdrop("Outside promo codes");
    readonly Button close = Kit.CloseButton("Close promo codes");
    readonly Stack sheet;
    Lifetime? closing;

    public PromoSheet()
    {
        var heading = Kit.Row(0, Kit.Title("Promo Codes").Grown(), close).Padded(new Edges(Theme.Margin, 36, 32, 0));
        sheet = Kit.Column(0, heading, promoListParent).Tall(1120).At(Anchor.BottomEdge, Away.X, Away.Y)
            .Padded(new(Bottom: 48)).Margined(new(Bottom: -48)).Floating(Theme.Bar);
    }

    /// <summary>The player asked to close it: by its button, a click outside or the back key.</summary>
    public event Action? Dismissed;

    public ListView promoListParent { get; } =
        new(Kit.EmptyState(Glyph.TicketPercent, "No promo codes", "There are none for this amount. Try a larger one."));

    public void SlideIn()
    {
        // A close still waiting out its delay would otherwise deactivate the sheet just after it
        // was reopened.
        closing?.Cancel();
        Node.Active = true;
        backdrop.FadeTo(1, 0.2);
        sheet.MoveTo(Vector2.Zero, 0.5).Eased(Ease.OutCubic);
    }

    public async Task SlideAway()
    {
        (closing ??= Life.Branch()).Cancel();
        _ = backdrop.FadeTo(0, 0.3);
        _ = sheet.MoveTo(Away, 0.3);
        // Longer than the 0.3 of both animations, so the node is not switched off while they are
        // still visible.
        await closing.Delay(0.45);
        Node.Active = false;
    }

    public void Shut()
    {
        // A running animation would go on changing the position and alpha that are set below.
        sheet.StopTweens();
        backdrop.StopTweens();
        (sheet.Position, backdrop.Alpha, Node.Active) = (Away, 0, false);
    }

    protected override Node Build() => Kit.Modal(backdrop.OnClick(Dismiss), sheet).With(new ClosesOnBack(Dismiss));

    protected override void OnCreate() => close.OnClick(Dismiss);

    void Dismiss() => Dismissed?.Invoke();
}
