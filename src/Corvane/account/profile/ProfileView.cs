/*
 * Creates the controls of the profile page, and arranges them in Build as a scrolling form, an
 * edit bar and a password dialog. The edit bar and the two e-mail links start inactive, and it is
 * for the owner to bring them up, fill in the values and attach the clicks. The date lists also
 * get their options from outside.
 */
namespace Corvane.UI;

/// <summary>What the profile page looks like: the player, their balances, and the form of their details.</summary>
public sealed class ProfileView
{
    /// <summary>
    /// These two containers hold other properties of the view, which a property initialiser may not
    /// refer to. The initialisers have all run by now, so the buttons exist.
    /// </summary>
    public ProfileView()
    {
        EditBar = Kit.Footer(Kit.Split(Theme.Gap, Cancel, Save)).Inactive();
        // The dialog has a Form of its own, tied to SubmitPassword and not to Save.
        PasswordPanel = Kit.Dialog(
            Kit.Title("Change Email"),
            Kit.Paragraph("Enter your password, and we will send a code to the new address."),
            Password,
            Kit.Split(Theme.Gap, SubmitPassword, CancelPassword)).With(new Form(SubmitPassword));
    }

    public IMGLoader Portrait { get; } = IMGLoader.Avatar();
    public Button ChangeAvatar { get; } = new Button { Name = "Change avatar", Radius = Theme.Round }.Sized(156);
    public Label Name { get; } = Kit.Title();
    public Label TotalCash { get; } = Kit.Figure().FontSize(56).Right();
    public Label Withdrawable { get; } = Kit.Heading();
    public Label VipPoints { get; } = Kit.Heading();
    public Label PracticeChips { get; } = Kit.Heading();
    public Button Reload { get; } = Kit.IconButton(Glyph.RefreshCw, "Reload practice chips", Theme.Accent, 84);

    public ProfileField UserName { get; } = new("User name", Glyph.User, 40);
    public ProfileField Email { get; } = new("Email", Glyph.Mail, 254);
    /// <summary>
    /// A number in the form that AccountChecks.WithCountryCode gives just fits: 3 characters for
    /// +91 and 10 digits make 13.
    /// </summary>
    public ProfileField Mobile { get; } = new("Mobile number", Glyph.Smartphone, 13);
    /// <summary>
    /// The limit does not settle validity: ProfileRules.IsPincode takes six digits with at most one
    /// blank in the middle, so 7 characters at the longest.
    /// </summary>
    public ProfileField Pincode { get; } = new("PIN Code", Glyph.Hash, 8);
    public Button VerifyEmail { get; } = SmallLink("Verify now");
    public Button ResendCode { get; } = SmallLink("Resend code");
    public Dropdown Day { get; } = Kit.Dropdown("Day");
    public Dropdown Month { get; } = Kit.Dropdown("Month");
    public Dropdown Year { get; } = Kit.Dropdown("Year");
    /// <summary>
    /// Holds only its prompt, at index 0, until the owner sets the real options.
    /// </summary>
    public Dropdown State { get; } = Kit.Dropdown("State").Set(list => list.Options = ["Select State"]);

    public Node EditBar { get; }
    public Button Save { get; } = Kit.PrimaryButton("Save");
    public Button Cancel { get; } = Kit.SecondaryButton("Cancel").Set(button => button.KeepsFocus = true);

    public Node PasswordPanel { get; }
    public PasswordBox Password { get; } = Kit.PasswordField("Password");
    public Button SubmitPassword { get; } = Kit.PrimaryButton("Submit");
    public Button CancelPassword { get; } = Kit.SecondaryButton("Cancel");

    /// <summary>Locks or frees a drop-down. A locked one stays readable, with a padlock for its arrow.</summary>
    public static void SetUsable(Dropdown list, bool isUsable)
    {
        list.Interactable = list.ShowsState = isUsable;
        // Finds the arrow as the last icon inside the list, so an icon added after it would be
        // changed in its place.
        list.Descendants().OfType<Icon>().Last().Sized(isUsable ? 44 : 34).Show(isUsable ? Glyph.ChevronDown : Glyph.Lock);
    }

    /// <summary>
    /// The edit bar and the dialog lie outside the scrolling part, so they do not move with the
    /// form. In the date row the month gets the largest share, 3.4 against 2 and 2.4, as it may
    /// show a month's full name.
    /// </summary>
    public Node Build() => new(
        Kit.Screen(
            Kit.TopBar(Kit.Title("Profile")),
            Kit.Scrolling(
                Summary(),
                Kit.Labelled("User name", UserName.Field),
                Kit.Column(4, EmailCaption(), Email.Field),
                Kit.Labelled("Mobile number", Mobile.Field),
                Kit.Labelled("Date of birth", Kit.Row(Theme.Gap, Day.Grown(2), Month.Grown(3.4f), Year.Grown(2.4f))),
                Kit.Row(Theme.Gap, Kit.Labelled("State", State).Grown(), Kit.Labelled("PIN Code", Pincode.Field).Wide(392))),
            EditBar),
        PasswordPanel);

    static Button SmallLink(string text) =>
        Kit.LinkButton(text).Padded(Edges.Of(14, 6)).Inactive().Set(link => link.Caption?.FontSize(30));

    /// <summary>
    /// The fixed height keeps the field below from shifting when a link appears or goes.
    /// </summary>
    Stack EmailCaption() => Kit.Row(0, Kit.Caption("Email").Margined(new(Left: 8)).Grown(), ResendCode, VerifyEmail).Tall(52);

    /// <summary>
    /// The portrait and its camera badge sit inside ChangeAvatar, so the whole picture acts as the
    /// button.
    /// </summary>
    Stack Summary() => Kit.Panel(
        Kit.Row(
            Theme.WideGap,
            ChangeAvatar.Holding(
                Portrait,
                new Box { Fill = Theme.Accent, Border = Theme.Panel, BorderWidth = 5, Radius = Theme.Round }.Sized(60)
                    .At(Anchor.BottomRight, 4, -4).Holding(Kit.Icon(Glyph.Camera, 30, Theme.Ink))),
            Name.Grown(),
            Kit.Stat("Total cash", TotalCash.Colored(Theme.Gold), Align.End)),
        Kit.Divider().Margined(Edges.Of(0, 8)),
        Kit.Row(
            Theme.Gap,
            Kit.Stat("Withdrawable", Withdrawable).Grown(1.15f),
            Kit.Stat("VIP points", VipPoints).Grown(),
            Kit.Stat("Practice chips", PracticeChips).Grown(),
            Reload));
}
