/*
 * Builds the club page with its four popups and holds the controls that PointsUI fills and wires.
 * Build places the popups beside the screen under one parent, so they take no part in the page's
 * own layout. ShowName and Clear write to the page and the popups together, which keeps them on
 * the same club.
 */
namespace Corvane.UI;

/// <summary>What a club's page looks like: its card with the player's chips, the tables by game, and the popups.</summary>
sealed class PointsView
{
    public Button _menuButton { get; } = Kit.IconButton(Glyph.Menu, "More actions").Margined(new(Right: -24));
    public IMGLoader clubImage { get; } = new(Theme.WideCorner, Glyph.Users);
    public Label practiseGameLbl { get; } = Kit.Title().FontSize(52);
    public Label chipsTxt { get; } = Kit.Figure().FontSize(60).Colored(Theme.Gold);

    public Button AddChips { get; } =
        Kit.FilledButton("Add Chips", Color.White.Faded(0.16f), Theme.Text).Compact().Tall(88).Aligned(Align.End);

    /// <summary>
    /// Takes its captions from the enum, so a game added to ClubGame gets a tab without a change
    /// here.
    /// </summary>
    public Tabs headerTxts { get; } = new(Enum.GetNames<ClubGame>());

    public ListView listParent { get; } =
        new(Kit.EmptyState(Glyph.Spade, "No tables here", "This club runs no table of this game right now."));

    public ClubMenuView _moreActions { get; } = new();
    public ClubInfoView _clubInfo { get; } = new();

    public TransferView _deposit { get; } =
        new("Deposit", "Club chips", Theme.Ruby, "No deposits yet", quickAmounts: ["100", "200", "500", "1000"]);

    /// <summary>
    /// Passes no quick amounts, so the array in TransferView is empty and the row of quick buttons
    /// is made inactive.
    /// </summary>
    public TransferView _withdraw { get; } = new("Withdraw", "Withdrawable", Theme.Emerald, "No withdrawals yet");

    public Node Build() => new(
        Kit.Screen(Kit.TopBar(Kit.Title("Club"), _menuButton), Card(), headerTxts, listParent),
        _moreActions.Popup.Node, _deposit.Popup.Node, _withdraw.Popup.Node, _clubInfo.Popup.Node);

    /// <summary>
    /// Sets the name in all the places that share one reply. The name in the info popup is left
    /// out, since PointsUI.ClubInfo fills it from a request of its own.
    /// </summary>
    public void ShowName(string club) =>
        practiseGameLbl.Text = _moreActions.clubNameMoreAction.Text = _deposit.ClubName.Text = _withdraw.ClubName.Text = club;

    /// <summary>Takes away what it shows of the club that was open before.</summary>
    public void Clear()
    {
        ShowName("");
        _moreActions.clubBalanceMoreAction.Text = "";
        foreach (var logo in new[] { clubImage, _moreActions.clubImageMoreAction, _clubInfo.clubInfoiMGLoader })
            logo.Clear();
        _clubInfo.Clear();
        listParent.Reset();
        _deposit.Clear();
        _withdraw.Clear();
    }

    Stack Card()
    {
        var balance = Kit.Column(0, Kit.Caption("Club chips").Colored(Theme.Text.Faded(0.8f)), chipsTxt);
        var words = Kit.Column(14, practiseGameLbl, Kit.Row(Theme.Gap, balance.Grown(), AddChips));
        return Kit.Hero(Theme.Ruby, Kit.Row(36, clubImage.Node.Sized(190), words.Grown()))
            .Padded(36).Margined(new Edges(Theme.Margin, 16, Theme.Margin, 16));
    }
}
