namespace Corvane;

/// <summary>The menu that slides in from the left of the lobby whenever it is made active.</summary>
public sealed class SideMenuUI : Component
{
    const float SlideSeconds = 0.4f, GoneSeconds = 0.42f;

    static readonly Vector2 Outside = new(-SideMenuView.Width, 0);

    public SideMenuView View { get; } = new();

    public Node SideBarPanel => View.Panel;

    public Label versionTxt => View.Version;

    /// <summary>Adds a row that puts the menu away and then acts.</summary>
    public void AddItem(Glyph glyph, string text, Action act, bool isWarning = false) =>
        Lead(View.AddRow(glyph, text, isWarning), act);

    /// <summary>Makes one of the menu's buttons put it away and then act.</summary>
    public void Lead(Button button, Action act) => button.OnClick(() =>
    {
        Deactivate();
        act();
    });

    public void ShowPanel()
    {
        CancelInvoke(Deactivate);
        Node.Active = true;
        Slide(Vector2.Zero, 1);
    }

    public void HidePanel()
    {
        Slide(Outside, 0);
        Invoke(Deactivate, GoneSeconds);
    }

    protected override Node Build()
    {
        View.Backdrop.OnClick(HidePanel);
        View.Close.OnClick(HidePanel);
        return View.Build();
    }

    protected override void OnEnable()
    {
        var player = GS.Instance.userProfile;
        (View.UserName.Text, View.Contact.Text) = (player.sUserName, player.sMobile.Length > 0 ? player.sMobile : player.sEmail);
        StoredAvatars.Instance.ShowCurrent(View.Portrait);
        versionTxt.Text = "Version " + Device.AppVersion;
        (SideBarPanel.Position, View.Backdrop.Alpha) = (Outside, 0);
        Slide(Vector2.Zero, 1);
    }

    protected override void OnBackReleased()
    {
        if (Engine.Input.Modal == Node)
            HidePanel();
    }

    void Slide(Vector2 to, float shade)
    {
        SideBarPanel.MoveTo(to, SlideSeconds).Eased(Ease.OutCubic);
        View.Backdrop.FadeTo(shade, SlideSeconds);
    }

    void Deactivate() => Node.Active = false;
}
