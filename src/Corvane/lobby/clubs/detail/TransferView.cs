/*
 * Builds the popup that deposits and withdrawals share, and the row for one earlier request in it.
 * The constructor's arguments set the wording, the fill and the quick amounts; the rest of the
 * difference lies in PointsUI, which attaches the handlers, sets the balance and fetches the list.
 */
namespace Corvane.UI;

/// <summary>The popup for moving chips one way: a balance, the amount, and the earlier requests.</summary>
sealed class TransferView
{
    public TransferView(string action, string balanceName, Brush fill, string noRequests, params string[] quickAmounts)
    {
        // The button, the quick amounts and the list depend on the arguments, so they are made
        // here, and before Popup, which places them in its layout.
        Submit = Kit.PrimaryButton(action).Wide(290);
        // Each button is paired with its bare amount: "100" is captioned "₹100", but "100" is what
        // PointsUI.WireTransfers writes into the amount field.
        rupeeButtons = [.. quickAmounts.Select(amount => (amount, Kit.SecondaryButton("₹" + amount).Compact(0).Tall(84)))];
        Requests = new ListView(Kit.EmptyState(Glyph.Receipt, noRequests, "Your requests will be listed here."), gap: 16);
        Requests.Rows.Padding = 0;
        Popup = new ZoomPopup(
            Kit.Column(4, Kit.Title(action + " Chips"), ClubName),
            Kit.Hero(fill, Kit.Row(Theme.Gap, Kit.Strong(balanceName), Balance.Grown())).Padded(Edges.Of(40, 28)),
            Kit.Row(Theme.Gap, amountInputField.Grown(), Submit),
            Kit.Split(16, rupeeButtons.Select(quick => quick.Button)).Set(row => row.Active = quickAmounts.Length > 0),
            Kit.Section("Requests"),
            Requests);
        Popup.PopupsContent.Tall(1600).With(new Form(Submit));
    }

    public ZoomPopup Popup { get; }
    public Label ClubName { get; } = Kit.Caption();
    public Label Balance { get; } = Kit.Figure().FontSize(60).Right();
    public TextField amountInputField { get; } = Kit.AmountField().Set(field => field.DigitsOnly = false);
    public Button Submit { get; }
    public (string Amount, Button Button)[] rupeeButtons { get; }
    public ListView Requests { get; }

    /// <summary>
    /// Leaves the club's name to PointsView.ShowName, and the balance to PointsUI, which sets it
    /// each time the popup opens.
    /// </summary>
    public void Clear()
    {
        amountInputField.Text = "";
        Requests.Reset();
    }
}

/// <summary>One request to move chips: its amount, state, id and dates, and "Cancel".</summary>
sealed class TransferRowView
{
    readonly Badge _status = new();

    public Label _clubAmount { get; } = Kit.Heading();
    /// <summary>
    /// Is read back as well as shown: TransferListItem sends this text as the transaction's id when
    /// cancelling, so it must hold the bare id.
    /// </summary>
    public Label _clubId { get; } = Kit.Caption().FontSize(26);
    public Label _createdDate { get; } = Kit.Detail().FontSize(28);
    public Label _lastUpdatedDate { get; } = Kit.Detail().FontSize(28);
    public Button _cancelRequest { get; } = Kit.LinkButton("Cancel");

    public Node Build() => Kit.ListRow(Kit.Column(
        10,
        Kit.Row(20, Kit.Row(4, Kit.Icon(Glyph.IndianRupee, 36), _clubAmount), _status, Kit.Spacer(), _cancelRequest),
        Kit.Split(Theme.Gap, Dated("Requested", _createdDate), Dated("Updated", _lastUpdatedDate)),
        Kit.Fact(Glyph.Hash, _clubId)).Grown()).Padded(new Edges(32, 16, 20, 24));

    public void ShowStatus(string text)
    {
        // Picks only the colour; the badge shows the word as it came. "approved" and "success"
        // look alike, and a word that matches no case exactly, such as "Pending" with a capital,
        // counts as unknown.
        var standing = text switch
        {
            "pending" => Standing.Pending,
            "approved" or "success" => Standing.Accepted,
            "rejected" or "failed" => Standing.Refused,
            _ => Standing.Unknown,
        };
        _status.Show(text, standing.ToColor());
        // Only the caption's colour changes, to the accent for "pending" and to the quiet one
        // otherwise. A button without a caption is skipped.
        _cancelRequest.Caption?.Colored(text == "pending" ? Theme.Accent : Theme.Quiet);
    }

    static Stack Dated(string name, Label date) => Kit.Column(2, Kit.Caption(name).FontSize(26), date);
}
