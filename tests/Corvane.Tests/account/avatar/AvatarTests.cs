/*
 * Checks the avatar page of a player whose stored picture is the second of two presets. The
 * presets are served as plain photos 10 and 20 pixels wide, so the width of the displayed sprite
 * tells which picture is on show, and Shown pairs it with the slot whose glow is active. Each test
 * starts with the page already open, then picks a preset or a gallery file and compares the
 * request, the page and the stored profile.
 */
using Corvane.UI;

namespace Corvane.Tests;

public sealed class AvatarTests : IDisposable
{
    const string Edit = "profile/editProfile";
    const string First = "https://img.example.com/avatar-1.png", Last = "https://img.example.com/avatar-2.png";

    /// <summary>
    /// The picture answers are arranged before sign-in, so they are in place when the client starts
    /// downloading.
    /// </summary>
    readonly Game game = Game.SignedIn(arrange: game =>
    {
        game.Profile["sAvatar"] = Last;
        game.Device.Http.Answer(First, new HttpReply(200, ProfileSteps.Photo(10, 10)));
        game.Device.Http.Answer(Last, new HttpReply(200, ProfileSteps.Photo(20, 20)));
    });

    public AvatarTests() => game.OpenFromMenu("Avatar", ScreenType.AvatarScreen);

    AvatarUI Page => game.Get<AvatarUI>();

    (int Slot, float? Width) Shown =>
        (Page.avatarGlows.ToList().FindIndex(glow => glow.Active), Page.ProfileImage.Sprite?.Size.X);

    public void Dispose() => game.Dispose();

    [Theory]
    [InlineData(200, First, 0, 10)]
    [InlineData(500, Last, 1, 20)]
    public void A_preset_shows_at_once_and_stays_only_if_it_is_accepted(int code, string stored, int slot, float width)
    {
        Assert.Equal((1, 20), Shown);
        // Only two presets have been arranged, so the second is the current one and there is no
        // third to pick.
        Assert.False(game.CanTap("Avatar 2") || game.CanTap("Avatar 3"));

        game.Tap("Avatar 1");
        game.AssertBody(Edit, $$"""{"sAvatar":"{{First}}"}""");
        // No reply has been given yet: the page already shows slot 0 with the 10-pixel picture.
        Assert.Equal((0, 10), Shown);

        game.Server.Reply(Edit, code: code);
        game.Step();
        // A 200 keeps the first preset, slot 0 and width 10; a 500 puts back the second, slot 1
        // and width 20.
        Assert.Equal((stored, (slot, width)), (GS.Instance.userProfile.sAvatar, Shown));
    }

    [Fact]
    public void A_gallery_picture_is_shrunk_and_sent_without_its_name()
    {
        game.Device.PutInGallery("holiday.jpeg", ProfileSteps.Photo(2000, 1500));
        game.Tap("Choose from Gallery");

        // The encoded bytes are taken from the request itself, so the body check covers only its
        // shape and the name; the picture is checked separately below.
        var base64 = game.Server.Last(Edit)["body"]["oFile"]["base64"].Text;
        game.AssertBody(Edit, $$$"""{"oFile":{"base64":"{{{base64}}}","name":"Profile"}}""");
        // Base64 of a JPEG file begins this way, because the file starts with the bytes FF D8 FF.
        Assert.StartsWith("/9j/", base64);
        // The longer side is brought down to 1024 and the ratio kept: 1500 × 1024 / 2000 = 768.
        Assert.Equal(new Vector2(1024, 768), Sprite.Decode(Convert.FromBase64String(base64))?.Size);

        game.Server.Reply(Edit);
        // An uploaded picture belongs to no preset, so the stored address is empty and FindIndex
        // finds no glow, giving -1.
        Assert.Equal(("", (-1, 1024)), (GS.Instance.userProfile.sAvatar, Shown));
    }

    [Theory]
    [InlineData(true, null, null)]
    [InlineData(false, "broken.png", null)]
    [InlineData(true, "broken.png", "Invalid File Type, Please Select Image!")]
    [InlineData(true, "clip.mp4", "Invalid File Type, Please Select Image!")]
    public void Without_a_usable_picture_nothing_is_sent(bool isPermitted, string? file, string? says)
    {
        game.Device.Gallery.IsPermitted = isPermitted;
        if (file is not null)
            game.Device.PutInGallery(file, [1, 2, 3]);
        game.Tap("Choose from Gallery");

        Assert.Empty(game.Server.Received(Edit));
        Assert.Equal((says, (1, 20)), (game.Dialog?.Message, Shown));
        // Without permission one intent goes out to the device; with it, none.
        Assert.Equal(isPermitted ? 0 : 1, game.Device.Bridge.Intents.Count);
    }

    [Fact]
    public void Presets_are_downloaded_once_a_run()
    {
        // Loading the scene a second time would repeat the download if the pictures were not kept
        // between scenes.
        game.Engine.Scenes.Load(SceneName.Poker);
        game.Wait(2);
        Assert.Single(game.Device.Http.Calls, call => call.Url == First);
        Assert.NotNull(Page.Avatars[0].Portrait.image.Sprite);
    }
}
