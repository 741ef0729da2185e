/*
 * Builds the splash's scene and switches it between the loading bar, the server chooser and the
 * address box. The constructor assembles both panels hidden and Build lays them out under the
 * logo. After that, ShowChooser and ShowAddressBox change only what is visible and how high the
 * logo stands, through MakeRoom. Splash wires the exposed buttons and reads the text fields.
 */
namespace Corvane;

/// <summary>What the splash looks like, with the developer's server chooser and address box.</summary>
sealed class SplashView
{
    const float LogoHeight = 150, RaisedLogoHeight = 520;

    readonly ProgressBar progress = new ProgressBar().Wide(420);
    readonly Node logo = Kit.Column(28, Brand.Logo(1.25f), Tagline()).At(0, LogoHeight);
    readonly Node table = new Drawing(PaintTable).At(Anchor.BottomEdge).Tall(520);
    readonly Node chooseServercanvas;
    readonly Node cheatBox;
    readonly Animator animator;

    /// <summary>
    /// The inputs and buttons placed here come from property initializers, which run before this
    /// body, so they already exist.
    /// </summary>
    public SplashView()
    {
        chooseServercanvas = Kit.Panel(Kit.Heading("Choose a server"), Kit.Split(16, Servers.Values)).Inactive();
        cheatBox = Kit.Panel(Kit.Labelled("REST address", baseUrlInput), Kit.Labelled("Socket address", socketUrlInput), Connect)
            .With(new Form(Connect)).Inactive();
        // The bar follows this clip's eased share alone, so it does not tell how far the boot has
        // come.
        animator = new Animator(new Clip("Loading", 6, share => progress.Value = Ease.OutQuad.At(share))) { Initial = "Loading" };
    }

    /// <summary>
    /// Made from the enum, so a new ServerMode gets a button by itself; Splash turns the mode's
    /// name back into the value with Enum.Parse.
    /// </summary>
    public IReadOnlyDictionary<ServerMode, Button> Servers { get; } =
        Enum.GetValues<ServerMode>().ToDictionary(mode => mode, mode => Kit.SecondaryButton(mode.ToString()).Compact());

    public TextField baseUrlInput { get; } = Kit.Field("http://host:port", Glyph.Globe);

    public TextField socketUrlInput { get; } = Kit.Field("host:port/path", Glyph.Server);

    public Button Connect { get; } = Kit.PrimaryButton("Connect");

    public Node Build() => new Node { Name = "SplashCanvas" }.With(animator).Holding(
        table,
        logo,
        progress.At(0, -260),
        Kit.Caption("18+  ·  Play responsibly").Colored(Theme.Soft).At(Anchor.Bottom, y: 110),
        Kit.Caption($"Version {Engine.Current.Device.AppVersion}").FontSize(26).At(Anchor.Bottom, y: 60),
        Kit.Column(Theme.Gap, chooseServercanvas, cheatBox).Wide(984).At(0, -260));

    /// <summary>Shows or hides the chooser; either way the address box goes.</summary>
    public void ShowChooser(bool isShown)
    {
        (chooseServercanvas.Active, cheatBox.Active) = (isShown, false);
        MakeRoom(isShown);
    }

    /// <summary>
    /// Leaves the chooser as it was, so after a press on Local both panels stand in the column.
    /// </summary>
    public void ShowAddressBox()
    {
        cheatBox.Active = true;
        MakeRoom(true);
    }

    public void StopAnimating() => animator.Enabled = false;

    static Label Tagline() =>
        new Label(Theme.Small with { Size = 28, Spacing = 5 }, "HOLD'EM · OMAHA · CHINESE POKER").Centered();

    // The near end of a table rises from the bottom edge, with a few chips on it.
    static void PaintTable(Sketch sketch, Rect area)
    {
        // The centre lies below the 520-high drawing, so only the tops of the circles show: radius
        // 1060 peaks at 1090 - 1060 = 30, radius 1010 at 80.
        var center = new Vector2(area.Center.X, 1090);
        sketch.Fill(Shape.Circle(center, 1060), Theme.Panel);
        sketch.Stroke(Shape.Circle(center, 1060), Theme.Line, 3);
        sketch.Fill(Shape.Circle(center, 1010), Theme.FeltDark);
        sketch.Stroke(Shape.Circle(center, 1010), Theme.Accent.Faded(0.7f), 4);
        sketch.Stroke(Shape.Circle(center, 960), Theme.FeltLight.Faded(0.5f), 3);
        foreach (var (chip, x, y) in new[] { (ChipArt.Blue, -84, 256), (ChipArt.Red, 84, 256), (ChipArt.Gold, 0, 236) })
            sketch.Sprite(chip, Rect.Around(new Vector2(center.X + x, y), 116, 116));
    }

    /// <summary>
    /// Reads cheatBox.Active, so callers set the panels first. The chooser hides only the bar; the
    /// address box hides the table too.
    /// </summary>
    void MakeRoom(bool forPanels)
    {
        logo.Position = new Vector2(0, forPanels ? RaisedLogoHeight : LogoHeight);
        (progress.Visible, table.Visible) = (!forPanels, !cheatBox.Active);
    }
}
