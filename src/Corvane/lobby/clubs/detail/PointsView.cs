namespace Corvane.UI;

/// <summary>What a club's page looks like: its card with the player's chips, the tables by game, and the popups.</summary>
sealed class PointsView
{
    public Button More { get; } = Kit.IconButton(Glyph.Menu, "More actions").Margined(new(Right: -24));
    public IMGLoader Logo { get; } = new(Theme.WideCorner, Glyph.Users);
    public Label Name { get; } = Kit.Title().FontSize(52);
    public Label Chips { get; } = Kit.Figure().FontSize(60).Colored(Theme.Gold);

    public Button AddChips { get; } =
        Kit.FilledButton("Add Chips", Color.White.Faded(0.16f), Theme.Text).Compact().Tall(88).Aligned(Align.End);

    public Tabs Games { get; } = new(Enum.GetNames<ClubGame>());

    public ListView Tables { get; } =
        new(Kit.EmptyState(Glyph.Spade, "No tables here", "This club runs no table of this game right now."));

    public ClubMenuView Menu { get; } = new();
    public ClubInfoView Info { get; } = new();

    public TransferView Deposit { get; } =
        new("Deposit", "Club chips", Theme.Ruby, "No deposits yet", quickAmounts: ["100", "200", "500", "1000"]);

    public TransferView Withdraw { get; } = new("Withdraw", "Withdrawable", Theme.Emerald, "No withdrawals yet");

    public Node Build() => new(
        Kit.Screen(Kit.TopBar(Kit.Title("Club"), More), Card(), Games, Tables),
        Menu.Popup.Node, Deposit.Popup.Node, Withdraw.Popup.Node, Info.Popup.Node);

    /// <summary>Takes away what it shows of the club that was open before.</summary>
    public void Clear()
    {
        Label[] texts = [Name, Menu.Name, Menu.Balance, Info.Name, Info.Code, Info.Owner, Info.Contact, Info.Members];
        foreach (var label in texts)
            label.Text = "";
        foreach (var logo in new[] { Logo, Menu.Logo, Info.Logo })
            (logo.image.Active, logo.preloader.Active) = (false, true);
        Tables.Reset();
        Deposit.Clear();
        Withdraw.Clear();
    }

    Stack Card()
    {
        var balance = Kit.Column(0, Kit.Caption("Club chips").Colored(Theme.Text.Faded(0.8f)), Chips);
        var words = Kit.Column(14, Name, Kit.Row(Theme.Gap, balance.Grown(), AddChips));
        return Kit.Hero(Theme.Ruby, Kit.Row(36, Logo.Node.Sized(190), words.Grown()))
            .Padded(36).Margined(new Edges(Theme.Margin, 16, Theme.Margin, 16));
    }
}
