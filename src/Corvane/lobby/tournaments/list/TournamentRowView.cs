/*
 * Holds the controls of one list row and arranges them, for multi-table tournaments and Spin-ups
 * alike. The row components write to the labels directly and call BuildMtt or BuildSpinUp, which
 * differ in the kind's caption and colour. The date and the timer are shown and hidden as whole
 * groups, icon included, through ShowDate, ShowTimer and ClearTimer.
 */
namespace Corvane.UI;

/// <summary>A tournament in the list: its name, cost and action over a line of facts. The row opens the details.</summary>
sealed class TournamentRowView
{
    readonly Label timerUnit = Kit.Caption().FontSize(26);
    readonly Stack timer, date;

    /// <summary>
    /// The two groups hold labels made by property initialisers, and an initialiser cannot refer to
    /// another instance member, so they are put together here. The timer stays hidden until
    /// ShowTimer is called.
    /// </summary>
    public TournamentRowView()
    {
        timer = Kit.Fact(Glyph.Timer, remainTimerTxt).Holding(timerUnit).Inactive();
        date = Kit.Fact(Glyph.Calendar, regDateTxt).Holding(regtimeTxt);
    }

    public IMGLoader tableImage { get; } = new(placeholder: Glyph.Trophy);

    public Label tournamentNameTxt { get; } = Kit.Heading().Shrinking(0.85f);

    public Label buyinTxt { get; } = Kit.Detail().FontSize(34).Colored(Theme.Gold).Shrinking(0.85f);

    public Label gameTypeTxt { get; } = Kit.Caption();

    public Label userRegTxt { get; } = Kit.Caption();

    public Label regDateTxt { get; } = Kit.Caption();

    public Label regtimeTxt { get; } = Kit.Caption();

    public Label remainTimerTxt { get; } = Kit.Strong().FontSize(32).Colored(Theme.Accent);

    public Button registerBtn { get; } = EntryAction.NewButton().Compact().Wide(244).Padded(Edges.Of(14, 0));

    public Button Details { get; } = new() { Name = "Details", Fill = Theme.Panel, Radius = Theme.WideCorner };

    public Node BuildMtt() => Build("MULTI-TABLE", Theme.Quiet);

    public Node BuildSpinUp() => Build("SPIN-UP", Theme.Lilac);

    /// <summary>
    /// An unknown date is formatted as "", which hides the calendar icon too. A Spin-up passes its
    /// whole date line as the day and leaves the time empty.
    /// </summary>
    public void ShowDate(string day, string time = "") =>
        (regDateTxt.Text, regtimeTxt.Text, date.Active) = (day, time, day != "");

    // "05:30" alone could be hours or minutes.
    public void ShowTimer(double seconds)
    {
        (remainTimerTxt.Text, timer.Active) = (TimeText.Brief(seconds), true);
        // Has to change at the same limit as TimeText.Brief: 5,400 seconds give "01:30" with
        // "hrs", and 330 seconds give "05:30" with "min".
        timerUnit.Text = seconds >= TimeText.Hour ? "hrs" : "min";
    }

    public void ClearTimer() => (remainTimerTxt.Text, timer.Active) = ("", false);

    Node Build(string kind, Color color)
    {
        registerBtn.Caption!.FontSize(30);
        var kindTxt = new Label(Theme.Small with { Color = color, Spacing = 2 }, kind);
        var summary = Kit.Column(2, kindTxt, tournamentNameTxt, buyinTxt).Grown();
        // The spacer takes up the free width, which keeps the timer and the chevron at the right
        // end whether or not the date is shown.
        var facts = Kit.Row(
            30, Kit.Fact(Glyph.Spade, gameTypeTxt), Kit.Fact(Glyph.User, userRegTxt), date, Kit.Spacer(),
            Kit.Row(12, timer, Kit.Icon(Glyph.ChevronRight, 36, Theme.Quiet)));
        var top = Kit.Row(24, tableImage.Node.Sized(136), summary, registerBtn);
        var content = Kit.Column(20, top, Kit.Divider(), facts.Tall(44));
        // Details lies beneath the content as the row's background, so a press on the row opens
        // the page while registerBtn keeps its own action. The height is fixed, so a timer that
        // comes or goes does not move the rows below.
        return new Node(Details, content.Padded(new Edges(28, 28, 28, 20))) { Cached = true }.Tall(272);
    }
}
