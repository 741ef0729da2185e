/*
 * Lays out the page for joining a club and the row of one request. JoinNewClubUI wires the page's
 * buttons, reads the code from _inputField and fills ListParent, while JoinNewClubListItem fills
 * and wires the row.
 */
namespace Corvane.UI;

/// <summary>What the page for joining a club looks like: the code, and the requests already sent.</summary>
sealed class JoinNewClubView
{
    public Button _backButton { get; } = Kit.IconButton(Glyph.ChevronLeft, "Back");
    public TextField _inputField { get; } = Kit.Field("Club code", Glyph.Hash);
    public Button _joinButton { get; } = Kit.PrimaryButton("Send Request");

    public ListView ListParent { get; } =
        new(Kit.EmptyState(Glyph.Hourglass, "No pending requests", "A request waits here until the club accepts it."));

    /// <summary>
    /// The list stands outside the padded column, so the column's side margins do not apply to it.
    /// </summary>
    public Node Build() => Kit.Screen(
        Kit.TopBar(_backButton, Kit.Title("Join a Club")),
        Kit.Column(
            Theme.WideGap,
            Kit.Note(Kit.Detail("Enter the code that the club's owner gave you."), Glyph.KeyRound),
            _inputField,
            _joinButton,
            Kit.Section("Your requests").Margined(new(Left: 8, Top: 28))).Padded(new Edges(Theme.Margin, 16, Theme.Margin, 0)),
        ListParent).With(new Form(_joinButton));
}

/// <summary>One request to join: the club, when it was sent, how it stands, and "Cancel".</summary>
sealed class JoinRequestRowView
{
    readonly Badge _clubStatus = new();

    public IMGLoader _image { get; } = new(placeholder: Glyph.Users);
    public Label _clubName { get; } = Kit.Heading();
    /// <summary>
    /// Serves as storage too: JoinNewClubListItem.LeaveClub sends this text as the club's id, so a
    /// prefix or shortening here would break withdrawing.
    /// </summary>
    public Label _clubId { get; } = Kit.Caption().FontSize(26);
    public Label _dateRequested { get; } = Kit.Caption();
    public Button _cancelRequest { get; } = Kit.SecondaryButton("Cancel").Compact().Tall(80);

    public Node Build() => Kit.ListRow(
        _image.Node.Sized(150),
        Kit.Column(8, _clubName, _dateRequested, _clubId).Grown(),
        Kit.Column(18, _clubStatus, _cancelRequest));

    /// <summary>
    /// The text is the server's word, but the fill knows two cases: the caller passes isOpen only
    /// for "pending", and any other status gets the bad colour.
    /// </summary>
    public void ShowStatus(string text, bool isOpen)
    {
        _clubStatus.Show(text, Theme.Text);
        _clubStatus.Fill = (isOpen ? Theme.Good : Theme.Bad).Faded(0.5f);
    }
}
