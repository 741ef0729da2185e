/*
 * Lays out a fixed top bar and banner above a list that OffersUI clears and fills.
 */
namespace Corvane.UI;

/// <summary>The offers page: a banner over the list of offers.</summary>
public sealed class OffersView
{
    /// <summary>
    /// Carries its own notice for the time when it has no rows.
    /// </summary>
    public ListView listParent { get; } =
        new(Kit.EmptyState(Glyph.Tag, "No offers right now", "New ones appear here, so look in again soon."));

    public Node Build() => Kit.Screen(
        Kit.TopBar(Kit.Title("Offers")),
        Kit.Banner(
            Theme.Violet,
            Glyph.Gift,
            Kit.Title("More with every deposit"),
            Kit.Detail("Apply a promo code when you add cash.").Colored(Theme.Pale).Wrapping())
            .Tall(240).Margined(new Edges(Theme.Margin, 16, Theme.Margin, 0)),
        listParent);
}
