/*
 * Builds one page out of the kit's pieces on a fake device, uses its controls as a player would,
 * and leaves it through Back. Controls are found by their labels, while the results are read from
 * the components themselves. The steps share one engine and one page, so their order counts: the
 * password is checked as hidden before the eye reveals it, and Back comes last.
 */
using Corvane.Look;

namespace Corvane.Tests.Look;

public class KitTests
{
    [Fact]
    public void A_page_of_every_piece_can_be_filled_in_and_left()
    {
        using var player = new Driver(new Engine(new FakeDevice()));
        Theme.Install(player.Engine);
        var mobile = Kit.DigitsField("Mobile", 10, Glyph.Smartphone);
        var (password, state) = (Kit.PasswordField("Password"), Kit.Dropdown("State", Glyph.MapPin));
        var (sound, slider, way) = (Kit.Switch("Sound"), Kit.Slider("Stake"), new WayBack());
        state.Options = ["Goa", "Kerala", "Punjab"];
        slider.SetRange(0, 200);
        // The tap on Show Password further down goes through this handler, which sets IsRevealed.
        password.Eye.OnClick(() => password.IsRevealed = true);
        player.Engine.Root.Add(Kit.Page(
            "Pieces",
            Kit.Row(32, Brand.Mark(110),
                Kit.Hero(Theme.Emerald, Kit.Detail("Balance"), Kit.Figure("₹12,34,56,789.50")).Grown()),
            new Tabs("ALL", "HOLD'EM", "OMAHA", "CHINESE").Margined(0),
            mobile, password, state,
            Kit.ListRow(
                new Portrait(130),
                Kit.Column(6, Kit.Heading("A name that is far too long for its row"),
                    Kit.Fact(Glyph.Coins, Kit.Caption("प्रिया · ரவி · অমিত"))).Grown(),
                Kit.PrimaryButton("Join").Compact()),
            Kit.Menu(Kit.MenuRow(Glyph.Volume, "Sounds", sound), Kit.MenuRow(Glyph.Gift, "Bonus", new Badge("Pending"))),
            Kit.Row(20, Kit.Checkbox("Agree"), Kit.Chip("Today"),
                CardArt.Card(CardArt.Back, 80), CardArt.Card(CardArt.Face(10, Suit.Clubs), 80), new Picture(ChipArt.Red)),
            slider,
            Kit.Split(24, Kit.SecondaryButton("Cancel"), Kit.DangerButton("Leave", Glyph.LogOut)),
            Kit.Note(Kit.Detail("A remark that is long enough to need a second line, and so wraps onto it."))).With(way));

        player.Tap("Sound");
        player.Tap("Agree");
        // A quarter of the way along a range of 0 to 200 gives the 50 expected below.
        player.Slide("Stake", 0.25f);
        player.Choose("State", "Kerala");
        player.Type("Password", "secret");
        // The x is dropped and the field stops at ten digits, so the trailing 999 is lost and
        // 9876543210 remains.
        player.Type("Mobile", "98x76543210999");
        player.Wait(0.3);
        player.Screenshot("kit");

        Assert.Equal(("9876543210", "Kerala", true, 50m), (mobile.Text, state.Selected, sound.IsOn, slider.Value));
        Assert.False(player.Shows("secret"));
        player.Tap("Show Password");
        Assert.True(player.Shows("secret"));
        player.Tap("Back");
        Assert.True(way.Taken);
    }

    /// <summary>
    /// Sits in the page to record that Back reached it through IGoesBack.
    /// </summary>
    sealed class WayBack : Component, IGoesBack
    {
        public bool Taken { get; private set; }

        public void OnBack() => Taken = true;
    }
}
