namespace Corvane;

/// <summary>The menu that slides in from the left of the lobby whenever it is made active.</summary>
public sealed class SideMenuUI : Component
{
    public SideMenuView View { get; } = new();

    public Node SideBarPanel => View.Drawer.Panel;

    public Label versionTxt => View.Version;

    /// <summary>Adds a row that puts the menu away and then acts.</summary>
    public void AddItem(Glyph glyph, string text, Action act, bool isWarning = false) =>
        Lead(View.AddRow(glyph, text, isWarning), act);

    /// <summary>Adds a row that puts the menu away and opens a page, whose way back leads to the page below the menu.</summary>
    public void AddItem(Glyph glyph, string text, ScreenType page) => AddItem(glyph, text, () => ScreenManager.ins.Switch(page));

    /// <summary>Makes one of the menu's buttons put it away and then act.</summary>
    public void Lead(Button button, Action act) => View.Drawer.Lead(button, act);

    public void ShowPanel() => View.Drawer.Open();

    public void HidePanel() => View.Drawer.Close();

    protected override Node Build()
    {
        View.Close.OnClick(HidePanel);
        return View.Drawer;
    }

    protected override void OnEnable()
    {
        var player = GS.Instance.userProfile;
        (View.UserName.Text, View.Contact.Text) = (player.sUserName, player.sMobile.Length > 0 ? player.sMobile : player.sEmail);
        StoredAvatars.Instance.ShowCurrent(View.Portrait);
        versionTxt.Text = "Version " + Device.AppVersion;
        ShowPanel();
    }
}
