using Corvane.Gameplay;

namespace Corvane;

/// <summary>The menu of either kind of table: what can be done there, the player's switches, help, and the way out.</summary>
/// <remarks>Its node goes on top of the table's own. A row is shown once the table has given it something to do.</remarks>
public sealed class TableSideMenu : SettingsUI
{
    const float WatchSeconds = 0.05f;

    readonly Node table;

    // The visit of a page that has taken the table's place, alive while the page is shown.
    Lifetime? pageVisit;

    /// <param name="table">The table's canvas, which gives way while the password is being changed.</param>
    public TableSideMenu(Node table) => (this.table, Rows) = (table, new TableMenuView(View));

    public TableMenuView Rows { get; }

    public bool IsOpen => Rows.Panel.IsOpen;

    /// <summary>Whether a page opened from the menu is shown in place of the table.</summary>
    public bool ShowsPage => pageVisit is { IsAlive: true };

    public void Open() => Rows.Panel.Open();

    public void Close() => Rows.Panel.Close();

    /// <summary>Shows a row, which puts the menu away and then acts.</summary>
    public void Offer(Button row, Action act) => Rows.Panel.Lead(row, act).Active = true;

    public override void OnActivate() { }

    public override void OnDeactivate() { }

    protected override Node Build() => Rows.Panel;

    protected override void OnCreate()
    {
        base.OnCreate();
        Offer(View.ChangePassword, ShowPageInsteadOfTable);
    }

    protected override void OnEnable()
    {
        this.Listen(PokerEvents.GetProfileSetting, OnSettingsCallback);
        GetProfileSettingsAsync();
    }

    protected override void OnDisable() => this.StopListening(PokerEvents.GetProfileSetting);

    /// <summary>Puts away the page shown in place of the table, as leaving it does, and shows the table again.</summary>
    public void ReturnToTable()
    {
        if (pageVisit is not { IsAlive: true } visit)
            return;

        visit.End();
        ScreenManager.ins.CloseAllScreen();
        (ScreenManager.ins.rootCanvas.Visible, table.Visible) = (false, true);
    }

    // Pages are hidden at a table, so the one just switched to takes its place. Every way on from it leads back here.
    void ShowPageInsteadOfTable()
    {
        var screens = ScreenManager.ins;
        if (screens.CurrentScreen is not { } page)
            return;

        (page.lastScreen, screens.rootCanvas.Visible, table.Visible) = (ScreenType.SettingsScreen, true, false);
        pageVisit = Life.Branch();
        pageVisit.Every(WatchSeconds, () =>
        {
            if (screens.CurrentScreen != page || table.Visible)
                ReturnToTable();
        });
    }
}
