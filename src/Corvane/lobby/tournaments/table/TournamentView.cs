/*
 * Builds and holds the cards, docks, wheel, winners panels and level boards that a tournament
 * shows over a table. Everything but the boards hangs on one layer node, which Cover puts on the
 * table in play, while the matching board goes into that table's header. Cards start inactive;
 * TournamentManager reveals them by setting Active, writes their labels and wires their buttons.
 * One view serves both kinds of tournament, so the layer moves when the kind of table changes.
 */
namespace Corvane.Gameplay;

/// <summary>
/// All that a tournament lays over its table. The cards leave the table's menu within reach, and those that cost money
/// never appear where the action buttons are.
/// </summary>
public sealed class TournamentView
{
    // Covers the board's empty places, and stays clear of the avatars on either side.
    const float CardWidth = 700;
    const float Gap = 16;

    /// <summary>
    /// Parent of all the panels, so that moving this one node moves them together.
    /// </summary>
    readonly Node layer;

    /// <summary>
    /// Property initializers run before this body, so the labels and buttons placed here already
    /// exist. The cards themselves are set here because an initializer could not refer to those
    /// other properties.
    /// </summary>
    public TournamentView()
    {
        waitingPlayerObj = Card(Glyph.Users, Theme.Lilac, "Waiting for players", waitTimerTxt, estimatedTimeTxt);
        waitingMttObj = Card(Glyph.Calendar, Theme.Accent, "Tournament starts", mttWaitTimerTxt, mttStartDateTimeTxt);
        mttBreakObj = Card(Glyph.Coffee, Theme.Info, "Break", breakTimerTxt, Remark("Play resumes after the break."));
        mttRebuyObj = Card(Glyph.RotateCcw, Theme.Accent, "Re-buy", rebuyDescriptionTxt, rebuyTimerTxt, Answers(ReBuy, NoReBuy));
        AddOnOffer = Kit.Column(Gap, addOnDescriptionTxt, addonTimerTxt, Answers(AddOn, NoAddOn));
        AddOnWait = Kit.Column(Gap, addonAltTimerTxt, Remark("Play resumes after the add-on."));
        // Both halves sit in the one card, and ShowAddOnOffer picks which is seen.
        mttAddOnObj = Card(Glyph.CirclePlus, Theme.Good, "Add-on", AddOnOffer, AddOnWait);
        reSpinObj = Dock(
            Kit.Row(
                28, Kit.IconTile(Glyph.RefreshCw, 96, Theme.Gold),
                Kit.Column(4, Kit.Title("Spin again?"), respinFeeTxt).Grown()),
            Answers(ReSpin, NoReSpin)).Margined(new Edges(Theme.Margin, 0, Theme.Margin, 176));
        // Opened by OnEliminated for the player's own elimination only, with the way back to the
        // lobby inside the dock.
        eliminatedMttObj = Dock(Kit.Row(
            28, Kit.IconTile(Glyph.Flag, 104, Theme.BadText),
            Kit.Column(4, Kit.Detail("You are out of the tournament").Shrinking(0.85f), eliminationRankTxt).Grown(), Leave));
        // The re-spin dock and the winners panels come after the wheel in this order, since the
        // wheel takes the whole screen while it is active.
        layer = new Node(
            rankingTxt.At(Anchor.TopRight, -32, -140),
            Kit.Column(Theme.Gap, waitingPlayerObj, waitingMttObj, mttBreakObj, mttAddOnObj, mttRebuyObj)
                .Wide(CardWidth).At(Anchor.Top, 0, -732),
            eliminatedMttObj, Wheel, reSpinObj, WinningObj, mttWinningObj);
    }

    public PrizeWheel Wheel { get; } = new();

    /// <summary>
    /// Active on this node is what shows and hides the wheel: Spin sets it and hideSpinUp clears
    /// it.
    /// </summary>
    public Node spinUpWheelObj => Wheel.Node;

    public WinnersPanel WinningObj { get; } = new("SPIN-UP", Color.Hex(0x5B2BB8));

    /// <summary>
    /// Its Home button leaves mttTable, while that of WinningObj leaves spinUpTable, so the two
    /// panels cannot stand in for each other.
    /// </summary>
    public WinnersPanel mttWinningObj { get; } = new("TOURNAMENT", Color.Hex(0x8A4E08));

    /// <summary>
    /// Each kind of tournament has its own board, because a board is mounted in the header of one
    /// table and replaces the stakes there.
    /// </summary>
    public LevelBoard SpinUpLevel { get; } = new();

    public LevelBoard MttLevel { get; } = new();

    public Node waitingPlayerObj { get; }

    public Label waitTimerTxt { get; } = Clock();

    public Label estimatedTimeTxt { get; } = Remark();

    public Node waitingMttObj { get; }

    public Label mttWaitTimerTxt { get; } = Clock();

    public Label mttStartDateTimeTxt { get; } = Remark();

    public Node mttBreakObj { get; }

    public Label breakTimerTxt { get; } = Clock();

    public Node mttRebuyObj { get; }

    public Label rebuyDescriptionTxt { get; } = Question();

    public Label rebuyTimerTxt { get; } = Clock().FontSize(40);

    public Button ReBuy { get; } = Kit.PrimaryButton("Re-buy");

    public Button NoReBuy { get; } = Kit.SecondaryButton("No thanks");

    public Node mttAddOnObj { get; }

    public Node AddOnOffer { get; }

    /// <summary>Takes the offer's place once it is answered, and for a player who cannot take it.</summary>
    public Node AddOnWait { get; }

    public Label addOnDescriptionTxt { get; } = Question();

    /// <summary>
    /// One countdown writes both this label and addonAltTimerTxt, so the time is right whichever
    /// half of the card is open.
    /// </summary>
    public Label addonTimerTxt { get; } = Clock().FontSize(40);

    public Label addonAltTimerTxt { get; } = Clock();

    public Button AddOn { get; } = Kit.PrimaryButton("Add chips");

    public Button NoAddOn { get; } = Kit.SecondaryButton("No thanks");

    public Node reSpinObj { get; }

    public Label respinFeeTxt { get; } = Kit.Detail().FontSize(34);

    public Button ReSpin { get; } = Kit.PrimaryButton("");

    /// <summary>
    /// The caption of the yes button, which CheckRespin rewrites at each step, as in "Yes(7)". The
    /// button must therefore be made with a caption.
    /// </summary>
    public Label yesTimerTxt => ReSpin.Caption!;

    public Button NoReSpin { get; } = Kit.SecondaryButton("No");

    public Node eliminatedMttObj { get; }

    public Label eliminationRankTxt { get; } = Kit.Figure().FontSize(56).Colored(Theme.Gold);

    public Button Leave { get; } = Kit.PrimaryButton("Lobby").Compact(220);

    public Badge rankingTxt { get; } = new();

    /// <summary>Lays the panels over a table, beneath its menus, and puts a level board in its header.</summary>
    public void Cover(TableView table, LevelBoard level)
    {
        // Every opening of a table calls this, so a layer already in place is left alone. After a
        // change from one table to the other the rest runs again, and the board is mounted in the
        // new header.
        if (layer.Parent == table.Extras)
            return;
        table.Extras.Add(layer);
        table.Topup.Active = false;
        level.Mount(table.Header);
    }

    public void ShowRanking(int rank) => rankingTxt.Show($"Ranking: {rank}", Theme.Gold);

    /// <summary>
    /// Exactly one half is active after each call: true shows the question and its buttons, false
    /// the remark that play will resume.
    /// </summary>
    public void ShowAddOnOffer(bool isOpen) => (AddOnOffer.Active, AddOnWait.Active) = (isOpen, !isOpen);

    /// <summary>
    /// This and the helpers below are static because the property initializers call them, and those
    /// cannot use an instance method. Each call makes a new node, so no label is shared between
    /// cards.
    /// </summary>
    static Label Clock() => Kit.Figure().Colored(Theme.Gold).Centered();

    static Label Question() => Kit.Body().Centered().Wrapping();

    static Label Remark(string text = "") => Kit.Detail(text).Centered().Wrapping();

    static Node Answers(Button yes, Button no) => Kit.Split(20, yes, no).Margined(new(Top: 8));

    /// <summary>
    /// Puts an icon and title row above the given content, in the order given.
    /// </summary>
    static Node Card(Glyph glyph, Color color, string title, params IEnumerable<Node> content) => Plate(
        [Kit.Row(20, Kit.IconTile(glyph, 72, color), Kit.Title(title)).Justified(Align.Center), .. content]);

    /// <summary>
    /// Same plate as a card, but held to the bottom edge of the screen.
    /// </summary>
    static Node Dock(params IEnumerable<Node> content) => Plate(content).At(Anchor.BottomEdge).Margined(32);

    /// <summary>
    /// Plates start inactive, so a new panel made with Card or Dock stays hidden until something
    /// sets its Active.
    /// </summary>
    static Stack Plate(IEnumerable<Node> content) =>
        Kit.Column(Gap, content).Padded(32).Inactive().With(Entrance.Pop()).Floating(Theme.Panel, radius: 40);
}
