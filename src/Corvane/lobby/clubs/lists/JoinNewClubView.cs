namespace Corvane.UI;

/// <summary>What the page for joining a club looks like: the code, and the requests already sent.</summary>
sealed class JoinNewClubView
{
    public Button Back { get; } = Kit.IconButton(Glyph.ChevronLeft, "Back");
    public TextField Code { get; } = Kit.Field("Club code", Glyph.Hash);
    public Button Join { get; } = Kit.PrimaryButton("Send Request");

    public ListView List { get; } =
        new(Kit.EmptyState(Glyph.Hourglass, "No pending requests", "A request waits here until the club accepts it."));

    public Node Build() => Kit.Screen(
        Kit.TopBar(Back, Kit.Title("Join a Club")),
        Kit.Column(
            Theme.WideGap,
            Kit.Note(Kit.Detail("Enter the code that the club's owner gave you."), Glyph.KeyRound),
            Code,
            Join,
            Kit.Section("Your requests").Margined(new(Left: 8, Top: 28))).Padded(new Edges(Theme.Margin, 16, Theme.Margin, 0)),
        List).With(new Form(Join));
}

/// <summary>One request to join: the club, when it was sent, how it stands, and "Cancel".</summary>
sealed class JoinRequestRowView
{
    readonly Badge status = new();

    public IMGLoader Logo { get; } = new(placeholder: Glyph.Users);
    public Label Name { get; } = Kit.Heading();
    public Label ClubId { get; } = Kit.Caption().FontSize(26);
    public Label Requested { get; } = Kit.Caption();
    public Button Cancel { get; } = Kit.SecondaryButton("Cancel").Compact().Tall(80);

    public Node Build() => Kit.ListRow(
        Logo.Node.Sized(150),
        Kit.Column(8, Name, Requested, ClubId).Grown(),
        Kit.Column(18, status, Cancel));

    public void ShowStatus(string text, bool isOpen)
    {
        status.Show(text, Theme.Text);
        status.Fill = (isOpen ? Theme.Good : Theme.Bad).Faded(0.5f);
    }
}
