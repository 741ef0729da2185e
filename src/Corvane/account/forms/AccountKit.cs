namespace Corvane.Auth;

/// <summary>The pieces that the sign-in, registration, code and password pages share.</summary>
public static class AccountKit
{
    public const float Margin = 72;

    public const string PasswordHint = "6 to 12 characters, with a lower-case letter and a digit.";

    public static TextField EmailField() =>
        Kit.Field(Localized.Labels.Input_Email_Placeholder, Glyph.Mail).Set(field => field.Limit = AccountChecks.LongestEmail);

    public static TextField MobileField() =>
        Kit.DigitsField(Localized.Labels.Input_Mobile_Placeholder, AccountChecks.MobileLength, Glyph.Smartphone);

    public static PasswordBox PasswordField(string placeholder) =>
        Kit.PasswordField(placeholder).Set(box => box.With(new TogglePasswordField(box)));

    /// <summary>A field with a line of help beneath it.</summary>
    public static Stack Hinted(Node field, string hint) =>
        Kit.Column(12, field, Kit.Caption(hint).FontSize(28).Wrapping().Margined(new(Left: 8)));

    /// <summary>A quiet question with the link that answers it.</summary>
    public static Stack Prompt(string question, Button link) =>
        Kit.Row(0, Kit.Body(question).FontSize(36).Colored(Theme.Quiet), link.Set(self => self.Caption!.FontSize(36)))
            .Justified(Align.Center);

    /// <summary>A page with one task: an emblem, what is asked for and why, then the form.</summary>
    public static Node TaskPage(
        Label title, Glyph emblem, string heading, Label info, Button submit, params IEnumerable<Node> form) =>
        Kit.Screen(
            Kit.TopBar(title),
            Body(Theme.WideGap, [
                Emblem(emblem).Margined(new(Top: 56)),
                Kit.Column(16, Kit.Title(heading).FontSize(56).Centered(), info.Colored(Theme.Quiet).Centered())
                    .Padded(new Edges(32, 8, 32, 40)),
                .. form]))
        .With(new Form(submit));

    public static ScrollView Body(float gap, params IEnumerable<Node> content) =>
        new ScrollView(Kit.Column(gap, content).Padded(new Edges(Margin, 8, Margin, Theme.Margin))).Grown();

    static Box Emblem(Glyph glyph) => Disc(300, 0.06f).Holding(Disc(220, 0.12f).Holding(Kit.Icon(glyph, 108, Theme.Accent)));

    static Box Disc(float size, float strength) =>
        new Box { Fill = Theme.Accent.Faded(strength), Radius = Theme.Round }.Sized(size);
}
