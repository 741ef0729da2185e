namespace Corvane.Gameplay;

/// <summary>
/// One chair of any table: empty, on offer, or taken by a player with a portrait, a name and a stack. The node is the
/// portrait's square; the name plate hangs below it and the action label stands above it.
/// </summary>
public sealed class SeatPlate : Node
{
    public const float Side = 124, PlateWidth = 196, PlateHeight = 84, PlateDrop = 94;

    /// <summary>How far the action label may reach beyond the portrait on either side.</summary>
    public const float ActionOverhang = 40;

    static readonly Color Dimmed = Color.Hex(0x6E6E6E), Slate = Color.Hex(0x4A5568);

    static readonly Sprite EmptyChair = new(Side, Side, (sketch, area) =>
    {
        sketch.Fill(Shape.Oval(area), Theme.Background.Faded(0.55f));
        sketch.Stroke(Shape.Oval(area.Inset(2)), Color.White.Faded(0.28f), 3, dash: 9.42f);
        sketch.Glyph(Theme.IconFamily, (int)Glyph.Armchair, area.Center, 48, Color.White.Faded(0.22f));
    });

    public SeatPlate()
    {
        Plate.At(0, -PlateDrop).Sized(PlateWidth, PlateHeight).Holding(Kit.Column(0, PlayerName, Chips).At(Anchor.Band));
        Action.At(0, 78).Tall(44).Margined(Edges.Of(-ActionOverhang, 0)).Holding(ActionText);
        // A disc with smooth edges costs several times as much to fill as to copy, and nine of them stand at a table.
        var rim = new Box { Fill = Theme.Background, Radius = Theme.Round, Cached = true }.At(0, 0).Sized(Side + 8);
        Face.Holding(Portrait.Holding(Avatar));
        this.Sized(Side).Holding(Empty, SitHere, Profile.Holding(rim, Ring, Face, Plate), Action);
    }

    /// <summary>The mark of a chair that nobody sits on.</summary>
    public Node Empty { get; } = new Picture(EmptyChair);

    public Button SitHere { get; } =
        new Button { Name = "Sit Here", Fill = Theme.Bar, Border = Theme.Accent, BorderWidth = 3, Radius = Theme.Round }
            .Inactive().Holding(
                Kit.Icon(Glyph.Plus, 44, Theme.Accent).At(0, 18),
                new Label(Theme.Small with { Color = Theme.Accent, Weight = Weight.Bold }, "SIT").At(0, -24));

    /// <summary>Everything of a taken chair but its action label.</summary>
    public Node Profile { get; } = new Node().Inactive();

    /// <summary>Holds the portrait, and tells when it is pressed.</summary>
    public Button Face { get; } = Kit.Hotspot("Portrait");

    /// <summary>The plain figure that shows until the <see cref="Avatar"/> has a picture.</summary>
    public Portrait Portrait { get; } = new(Side);

    public IMGLoader Avatar { get; } = IMGLoader.Avatar();

    public TurnRing Ring { get; } = new();

    public Box Plate { get; } =
        new() { Fill = Theme.Bar, Border = Theme.Line, Radius = 16, Padding = Edges.Of(8, 0), Cached = true };

    public Label PlayerName { get; } = new Label(new TextStyle(26, Theme.Text)).Centered();

    public Label Chips { get; } = new Label(new TextStyle(32, Theme.Accent, Weight.Bold)).Centered().Shrinking(0.8f);

    /// <summary>The pill that names the last action.</summary>
    public Box Action { get; } = new() { Radius = Theme.Round, Padding = Edges.Of(18, 0), Active = false };

    public Label ActionText { get; } = new Label(Theme.Small with { Weight = Weight.Bold }).Centered();

    /// <summary>Whether the player is greyed, as one who is not in the hand.</summary>
    public bool IsDimmed
    {
        get;
        set
        {
            field = IsPortraitDimmed = value;
            (PlayerName.Color, Chips.Color) = value ? (Theme.Quiet, Theme.Quiet) : (Theme.Text, Theme.Accent);
        }
    }

    public bool IsPortraitDimmed
    {
        get => Portrait.Picture.IsGrey;
        set
        {
            foreach (var picture in new[] { Portrait.Picture, Portrait.Placeholder, Avatar.image })
                (picture.IsGrey, picture.Tint) = (value, value ? Dimmed : Color.White);
        }
    }

    /// <summary>Shows the ring and lights the plate's edge.</summary>
    public bool IsToAct
    {
        get => Ring.Active;
        set => (Ring.Active, Plate.Border) = (value, value ? Theme.Gold : Theme.Line);
    }

    /// <summary>The dealer button, for a table to lay beside a chair.</summary>
    public static Node DealerButton() =>
        new Box { Fill = Theme.Card, Border = Theme.Soft, BorderWidth = 3, Radius = Theme.Round, Cached = true }
        .Named("Dealer button").Sized(50).Inactive()
        .Holding(new Label(new TextStyle(28, Theme.Ink, Weight.Bold), "D").Centered());

    /// <summary>Pops up the action label, in capitals and in the action's colour.</summary>
    public void ShowAction(string action)
    {
        ActionText.Text = action.ToUpperInvariant();
        (Action.Fill, ActionText.Color) = ActionText.Text switch
        {
            "CALL" => (Theme.Good, Theme.Ink),
            "CHECK" => (Theme.Info, Theme.Ink),
            "BET" or "RAISE" => (Theme.Accent, Theme.Ink),
            "ALL IN" => (Theme.Bad, Theme.Text),
            _ => (Slate, Theme.Text),
        };
        (Action.Active, Action.Scale) = (true, new Vector2(0.6f));
        Action.BringToFront();
        Action.ScaleTo(1, 0.2).Eased(Ease.OutBack);
    }
}
