namespace Corvane.UI;

/// <summary>The popup with what a member can do in a club besides playing.</summary>
sealed class ClubMenuView
{
    public ClubMenuView() => Popup = new ZoomPopup(
        Kit.Row(Theme.WideGap, Logo.Node.Sized(140), Kit.Column(6, Name, Balance).Grown()),
        Kit.Menu(Deposit, Withdraw, Info),
        Kit.Menu(Leave));

    public ZoomPopup Popup { get; }
    public IMGLoader Logo { get; } = new(placeholder: Glyph.Users);
    public Label Name { get; } = Kit.Title();
    public Label Balance { get; } = Kit.Heading().Colored(Theme.Gold);
    public Button Deposit { get; } = Kit.MenuRow(Glyph.ArrowDownLeft, "Deposit");
    public Button Withdraw { get; } = Kit.MenuRow(Glyph.ArrowUpRight, "Withdraw");
    public Button Info { get; } = Kit.MenuRow(Glyph.Info, "Club Info");
    public Button Leave { get; } = Kit.MenuRow(Glyph.LogOut, "Leave Club", color: Theme.BadText);
}

/// <summary>The popup that says whose club it is and how large.</summary>
sealed class ClubInfoView
{
    public ClubInfoView() => Popup = new ZoomPopup(
        Kit.Title("Club Info"),
        Logo.Node.Sized(220).Aligned(Align.Center),
        Name,
        Kit.Panel(
            Kit.KeyValue("Club code", Code),
            Kit.Divider(),
            Kit.KeyValue("Owner", Owner),
            Kit.Divider(),
            Kit.KeyValue("Contact", Contact),
            Kit.Divider(),
            Kit.KeyValue("Members", Members)).Set(panel => panel.Gap = 28));

    public ZoomPopup Popup { get; }
    public IMGLoader Logo { get; } = new(44, Glyph.Users);
    public Label Name { get; } = Kit.Title().FontSize(52).Centered();
    public Label Code { get; } = Kit.Strong();
    public Label Owner { get; } = Kit.Strong();
    public Label Contact { get; } = Kit.Strong();
    public Label Members { get; } = Kit.Strong();
}
