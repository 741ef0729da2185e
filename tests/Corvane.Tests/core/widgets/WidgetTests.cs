/*
 * Checks small interface parts one by one: picture loading, the gallery, the keyboard slide,
 * links, fill markers, the safe area and timed effects. The constructor loads the maintenance
 * scene, and tests hang their widgets on the engine's root. They then set up the simulated device,
 * let time pass and read positions, visibility or recorded calls. Expected positions are worked
 * out from the inputs, so a change of margin or speed shows up here.
 */
using Corvane.Look;

namespace Corvane.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Game game = Game.SignedOut();

    public WidgetTests()
    {
        game.Engine.Scenes.Load(SceneName.Maintenance);
        game.Step();
    }

    Node Root => game.Engine.Root;

    public void Dispose() => game.Dispose();

    [Fact]
    public void The_latest_picture_request_wins_and_a_failed_one_leaves_the_placeholder()
    {
        // Held open so that the first request can be answered after the second one.
        var slow = game.Device.Http.Hold("/slow.png");
        game.Device.Http.Answer("/quick.png", new HttpReply(200, Png(20, 20)));
        var loader = Root.Spawn(new IMGLoader());

        loader.LoadIcon("https://example.com/slow.png");
        loader.LoadIcon("https://example.com/quick.png");
        game.Wait(0.1);
        slow.SetResult(new HttpReply(200, Png(10, 10)));
        game.Wait(0.1);
        // Width 20 belongs to the quick picture: the late reply, 10 wide, must not replace it.
        Assert.Equal((20f, true, false), (loader.image.Sprite!.Size.X, loader.image.IsShown, loader.preloader.IsShown));

        // No answer was set up for this address. The earlier picture is hidden, so it can't pass
        // for the one that failed.
        loader.LoadIcon("https://example.com/missing.png");
        game.Wait(0.1);
        Assert.Equal((false, true), (loader.image.IsShown, loader.preloader.IsShown));
    }

    [Fact]
    public void A_device_without_a_picker_says_so()
    {
        game.Device.Gallery.HasPicker = false;

        Assert.Null(game.Finish(Gallery.Pick(MediaKind.Image)));
        Assert.Equal(("Gallery", "No picker."), game.Dialog);
    }

    [Fact]
    public void A_gallery_picture_is_shrunk_for_upload_and_a_refusal_opens_the_settings()
    {
        // The longer side is brought down to 1024 and the other keeps the ratio: 1000 × 1024 /
        // 2000 = 512.
        game.Device.PutInGallery("wide.png", Png(2000, 1000));
        var upload = Gallery.LoadPicture(game.Device.Gallery.Choice!)!.ToBase64Jpeg();
        Assert.StartsWith("/9j/", upload);
        Assert.Equal(new Vector2(1024, 512), Sprite.Decode(Convert.FromBase64String(upload))!.Size);
        // A file that has vanished since it was chosen gives null instead of an exception.
        Assert.Null(Gallery.LoadPicture(game.Device.Gallery.Choice + ".gone"));

        game.Device.Gallery.IsPermitted = false;
        Gallery.Pick(MediaKind.Image).Forget();
        // Without permission the picker never opens, and the player is sent to the app's system
        // settings instead.
        Assert.Empty(game.Device.Gallery.Opened);
        Assert.Equal(
            [("android.settings.APPLICATION_DETAILS_SETTINGS", "package:com.corvane.poker")], game.Device.Bridge.Intents);
    }

    /// <summary>
    /// With a keyboard 768 high, a field at 576 lies 192 below its top edge and the panel rises by
    /// 202, 10 more than the overlap. A field at 864 is already clear, so nothing moves.
    /// </summary>
    [Theory]
    [InlineData(576, 202)]
    [InlineData(864, 0)]
    public void A_panel_slides_up_only_while_the_keyboard_covers_the_field(float fieldAboveBottom, float slide)
    {
        var panel = Root.Add(InputfieldSlideScreen.FitTo(new Node(Kit.Field("Name").At(Anchor.BottomEdge, y: fieldAboveBottom))));
        game.Device.Keyboard.Height = 768;
        game.Tap("Name");
        game.Wait(1);
        Assert.Equal(slide, panel.Position.Y, tolerance: 0.1);

        game.Device.Keyboard.Height = 0;
        game.Wait(0.3);
        Assert.Equal(Vector2.Zero, panel.Position);
    }

    [Theory]
    [InlineData("https://example.com/terms", 1)]
    [InlineData("file:///etc/passwd", 0)]
    public void Only_web_links_are_opened(string address, int opened)
    {
        var text = new Label(Theme.Body) { RichText = $"<link={address}>Terms and conditions</link>" };
        Root.Spawn(new OpenHyperlinks(text)).Node.At(0, 0);

        game.Tap("Terms and conditions");

        Assert.Equal(opened, game.Device.Bridge.WebViews.Count());
    }

    /// <summary>
    /// A quarter is filled in each row. From the left the edge is at x 0.25; from the top it is at
    /// y 0.75, as y grows upwards. The radial fill turns clockwise from the top, so a quarter turn
    /// points right, and the marker sits halfway between centre and rim.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, FillOrigin.Left, 0.25f, 0.5f)]
    [InlineData(FillMethod.Vertical, FillOrigin.Top, 0.5f, 0.75f)]
    [InlineData(FillMethod.Radial, FillOrigin.Top, 0.75f, 0.5f)]
    public void The_glitter_follows_the_edge_of_the_fill(FillMethod method, FillOrigin origin, float x, float y)
    {
        var picture = new Picture { FillMethod = method, FillOrigin = origin, FillAmount = 0.25f };
        var marker = Root.Spawn(new ProgressBarCircle(picture, new Node()));
        game.Step();

        Assert.InRange(Vector2.Distance(new Vector2(x, y), marker.Node.Anchor.Min), 0, 0.001f);
    }

    [Fact]
    public void The_safe_area_follows_the_insets()
    {
        game.Device.SafeInsets = new Edges(Top: 192, Bottom: 96);

        var anchor = Root.Spawn(new SafeArea()).Node.Anchor;

        // The bottom inset of 96 lifts the lower edge by 0.05. The top inset is twice as large but
        // lowers the upper edge by 0.085, not 0.1.
        Assert.Equal(0.05, anchor.Min.Y, 4);
        Assert.Equal(0.915, anchor.Max.Y, 4);
    }

    [Fact]
    public void Effects_run_by_themselves()
    {
        Node gleam = Root.Add(new Node()), before = Root.Add(new Node()), after = Root.Add(new Node().Inactive());
        var spinner = Root.Add(new Node())
            .With(new ImageEffect { canRotate = true, rSpeed = 100, canHover = true, hspeed = 10, maxHover = 20 });
        // Equal minimum and maximum delays take the chance out of the effect, so its position can
        // be compared exactly.
        Root.Spawn(new ShineEffect(gleam) { Offset = 50, Speed = 1, MinDelay = 1, MaxDelay = 1 });
        // The node to show comes first and the node to hide second. The wait is in milliseconds:
        // after one second the old node starts to fade, and at 1.55 it is about half gone.
        Root.Spawn(new EnableDisable_UI(after, before, waitTime: 1000));

        game.Wait(1.55);
        Assert.InRange(before.Alpha, 0.4f, 0.6f);
        game.Wait(0.95);
        Assert.Equal((-100f, false, true), (gleam.Position.X, before.Active, after.Active));
        // 125 degrees after 2.5 seconds is 50 a second, half the number given as rSpeed.
        Assert.Equal(125, spinner.Rotation, tolerance: 2);
        Assert.InRange(spinner.Position.Y, 10, 19.9f);
    }

    /// <summary>
    /// Draws nothing, since the tests only tell pictures apart by size.
    /// </summary>
    static byte[] Png(int width, int height) => new Sprite(width, height, (_, _) => { }).EncodePng();
}
