namespace Corvane;

/// <summary>
/// A full-screen page. It exists and runs for as long as its scene does, and is only seen while it is the current one.
/// A page builds its view in <c>Build</c>, wires it in <c>OnCreate</c> and loads its data in <see cref="OnActivate"/>.
/// </summary>
public abstract class BaseScreen(ScreenType screen) : Component, IGoesBack
{
    public ScreenType screen { get; } = screen;

    /// <summary>The page that this one was opened from.</summary>
    public ScreenType lastScreen { get; set; }

    /// <summary>Whether the back key acts while this page is current.</summary>
    public bool EnableEscape { get; set; } = true;

    /// <summary>Whether it is a dialog of the tables, which is shown over them while the other pages are hidden.</summary>
    public virtual bool LiesOverTables => false;

    public void OnBack() => ScreenManager.ins.Switch(lastScreen, isBack: true);

    /// <summary>Runs shortly after each switch to the page, but not for the page that a scene starts on.</summary>
    public virtual void OnActivate() => Node.Visible = true;

    public virtual void OnDeactivate()
    {
        Log.Info($"deactivate : {Node}");
        Node.Visible = false;
    }

    public void Appear() => OnActivate();

    public void Disappear()
    {
        Node.Visible = false;
        OnDeactivate();
    }
}
