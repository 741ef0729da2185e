/*
 * Lays out the page of one multi-table tournament and holds the labels, lists and buttons whose
 * contents are set from elsewhere. The constructor makes the value labels first, then the table
 * and prize pages and the two sheets that take those labels and lists in. Build fills the details
 * page, puts the four pages under the banner and adds the sheets beside that frame. Clear empties
 * the page for another tournament, and CloseSheets is the one way out that the controls of both
 * sheets share.
 */
namespace Corvane.UI;

/// <summary>The page of one multi-table tournament, with its two structures on sheets.</summary>
public sealed class TournamentDetailsView : DetailsView
{
    public TournamentDetailsView()
    {
        (lateRegTxt, curLevelTxt, entriesRangeTxt, averageStackTxt) = (Value(), Value(), Value(), Value());
        (rebuyTxt, addOnChipsTxt, breakTxt, totalTableTxt) = (Value(), Value(), Value(), Value());
        // Tally takes the label object itself, so totalTableTxt has to be assigned before this
        // line. The lists can be used here because property initialisers run before the
        // constructor's body.
        tablesObj = Kit.Column(
            0, Tally("Total Tables", totalTableTxt).Margined(new(Bottom: -24)),
            DetailsRows.Heads(DetailsRows.TableColumns, "TABLE", "PLAYERS", "STACKS (MIN/MAX)"), tablesParent);
        prizeObj = Kit.Column(0, DetailsRows.Heads(DetailsRows.PrizeColumns, "RANK", "PRIZE (₹)", "EXTRAS"), prizesParent);
        bsObj = Sheet("Blind Structure", DetailsRows.Heads(DetailsRows.LevelColumns, "LEVEL", "BLINDS", "ANTE", ""), bsParent);
        psObj = Sheet(
            "Winning Structure",
            Kit.Caption("What each rank wins, by the number of entries.").Margined(new(48, 0, 48, 12)), psParent);
    }

    public Label timerTxt { get; } = Kit.Figure().FontSize(64).Colored(Theme.Gold);

    public Label startTimeTxt { get; } = Kit.Detail().FontSize(30).Colored(Theme.Text).Shrinking(0.85f);

    public Badge runningTxt { get; } =
        new Badge("RUNNING").Set(badge => (badge.Fill, badge.Label.Color) = (Theme.Good, Theme.Ink));

    public Label lateRegTxt { get; }

    public Label curLevelTxt { get; }

    public Label entriesRangeTxt { get; }

    public Label averageStackTxt { get; }

    public Label rebuyTxt { get; }

    public Label addOnChipsTxt { get; }

    public Label breakTxt { get; }

    public Label totalTableTxt { get; }

    public Button withdrawButton { get; } = Kit.SecondaryButton("WITHDRAW");

    public Button BlindStructure { get; } = Kit.MenuRow(Glyph.TrendingUp, "Blind Structure");

    public Button WinningStructure { get; } = Kit.MenuRow(Glyph.Medal, "Winning Structure");

    public ListView tablesParent { get; } = NewList(Glyph.Armchair, "No tables yet", "Tables open when the tournament starts.");

    public ListView prizesParent { get; } = NewList(Glyph.Trophy, "No prizes yet", "Prizes are set as players register.");

    public ListView psParent { get; } = NewList(Glyph.Medal, "No payouts yet", "The structure has not been announced.");

    public Node tablesObj { get; }

    public Node prizeObj { get; }

    public Node bsObj { get; }

    public Node psObj { get; }

    /// <summary>
    /// Found through the page node on every read, so the toggle stays tied to the node that Build
    /// lists under TABLES.
    /// </summary>
    public Toggle tablesBtn => TabOf(tablesObj);

    public Toggle prizeBtn => TabOf(prizeObj);

    public override Node Build()
    {
        detailsObj.Content.Gap = 20;
        detailsObj.Content.Holding(
            new Grid(2, 20).Holding(
                Tile(Glyph.IndianRupee, "Entry Fee + Buy In", buyInTxt), Tile(Glyph.Coins, "Starting Chips", startingChipsTxt),
                Tile(Glyph.Users, "Entries", totalEntriesTxt), Tile(Glyph.Timer, "Blinds Up", blindUpTxt)),
            Kit.Panel(
                Line("Late Registration", lateRegTxt), Line("Entries Range", entriesRangeTxt), Line("Current Level", curLevelTxt),
                Line("Average Stack", averageStackTxt), Line("Re-buy", rebuyTxt), Line("Add-on", addOnChipsTxt),
                Line("Break", breakTxt)).Padded(Edges.Of(36, 28)).Spaced(16),
            Kit.Menu(BlindStructure, WinningStructure));
        var banner = Banner(
            Theme.Bronze,
            Kit.Icon(Glyph.Trophy, 200, Theme.Gold.Mix(Color.White, 0.5f)),
            tournamentNameTxt, Kit.Row(24, timerTxt, runningTxt), startTimeTxt);
        (string, Node)[] pages = [("DETAILS", detailsObj), ("ENTRIES", entriesObj), ("TABLES", tablesObj), ("PRIZES", prizeObj)];
        // The sheets are siblings of the frame and not part of a tab's page, so the choice of tab
        // does not decide whether they show. The order of the pages array pairs each caption with
        // its node.
        return new Node(Frame("Tournament", banner, pages, withdrawButton, registerButton), bsObj, psObj);
    }

    /// <summary>
    /// The base clears its own part first. What is reset here are members that this class declares;
    /// bsParent is inherited and so is not in the loop. The badge and the withdraw button are
    /// hidden until a new record calls for them.
    /// </summary>
    public override void Clear()
    {
        base.Clear();
        timerTxt.Text = startTimeTxt.Text = "";
        runningTxt.Active = withdrawButton.Active = false;
        foreach (var list in new[] { tablesParent, prizesParent, psParent })
            list.Reset();
    }

    /// <summary>
    /// Turns off both sheets without asking which is open, so one handler serves either of them.
    /// Closing a sheet that is already closed changes nothing.
    /// </summary>
    public void CloseSheets() => bsObj.Active = psObj.Active = false;

    /// <summary>
    /// Restyles the label it is given and places that same object in the row, so a text set later
    /// through the property appears here. The with expression copies Theme.Strong, which leaves the
    /// shared style as it was.
    /// </summary>
    static Node Line(string name, Label value) =>
        Kit.KeyValue(name, value.Set(label => label.Style = Theme.Strong with { Size = 34 }));

    /// <summary>
    /// The close button, the backdrop and the back action all lead to CloseSheets, so a new way to
    /// close belongs there too.
    /// </summary>
    Node Sheet(string title, Node heads, ListView list)
    {
        var bar = Kit.Row(0, Kit.Title(title).Grown(), Kit.CloseButton().OnClick(CloseSheets));
        // The negative margins cancel spacing round the body, so that the list reaches further out
        // than the title bar. The fixed height keeps the sheet the same size for a short list and
        // a long one.
        var body = Kit.Column(0, heads, list).Tall(1160).Margined(new Edges(-Theme.Margin, -32, -Theme.Margin, -Theme.Margin));
        return Kit.Sheet(Kit.Backdrop().OnClick(CloseSheets), bar, body).With(new ClosesOnBack(CloseSheets));
    }
}
