/*
 * Exercises the REST client beyond its single operations: escaping of arguments, picture downloads
 * and their cache, loading the dashboard, failure handling and outside services. Most tests script
 * replies on the fake HTTP device, start a call, and let game.Finish run the game until it is
 * done. The requests recorded in Web.Calls then show what was sent or spared. The cache test
 * instead routes requests to a real loopback server to count the downloads.
 */
using System.Collections.Concurrent;
using System.Text;
using Corvane.Look;

namespace Corvane.Tests;

public sealed class ApiManagerTests : IDisposable
{
    readonly Game game = Game.SignedIn(arrange: game => game.Settings = game.Settings with
    {
        GeocodingUrl = "https://geo.example.com",
        PushTrackingUrl = "https://track.example.com/ingest/optikpi/track",
        PushTrackingCredential = "dXNlcjpwYXNz",
    });

    static ApiManager Api => ApiManager.Instance;

    FakeHttp Web => game.Device.Http;

    public void Dispose() => game.Dispose();

    [Fact]
    public void Arguments_cannot_change_the_path() =>
        Assert.Equal("/v1/otp/..%2Fadmin%3Fx%3D1?n=2.5", RestCall.Get($"/v1/otp/{"../admin?x=1"}?n={2.5m}", Tokens.None).Path);

    [Fact]
    public void A_picture_is_downloaded_once_but_a_failure_is_not_remembered()
    {
        const string url = "https://example.com/a.png";
        Assert.Null(game.Finish(Api.LoadImageAsync(url)));
        Web.Answer(url, 200, "not a picture");
        Assert.Null(game.Finish(Api.LoadImageAsync(url)));
        Assert.Contains(game.LogLines, line => line.Contains("LoadImageAsync :The reply is not a picture."));

        Web.Answer(url, new HttpReply(200, ChipArt.Red.EncodePng()));
        var picture = game.Finish(Api.LoadImageAsync(url));

        Assert.NotNull(picture);
        Assert.Same(picture, game.Finish(Api.LoadImageAsync(url)));
        // Four loads make three requests: one without a scripted reply, one that is no picture,
        // and one that succeeds. The fourth is served from the cache.
        Assert.Equal(3, Web.Calls.Count(call => call.Url == url));
    }

    [Fact]
    public void A_picture_asked_for_again_while_it_downloads_waits_for_that_download()
    {
        const string url = "https://example.com/seat.png";
        // The reply is held back so that both loads are under way before it arrives.
        var reply = Web.Hold(url);
        var (first, second) = (Api.LoadImageAsync(url), Api.LoadImageAsync(url));
        game.Step();
        reply.SetResult(new HttpReply(200, ChipArt.Red.EncodePng()));

        Assert.Same(Assert.IsType<Sprite>(game.Finish(first)), game.Finish(second));
        Assert.Single(Web.Calls, call => call.Url == url);
    }

    [Fact]
    public void Only_the_most_recently_asked_for_pictures_are_kept_and_one_let_go_is_downloaded_again()
    {
        var downloads = new ConcurrentDictionary<string, int>();
        var file = ChipArt.Red.EncodePng();
        using var server = new LoopbackServer(async context =>
        {
            downloads.AddOrUpdate(context.Request.Path, 1, (_, count) => count + 1);
            await context.Response.Body.WriteAsync(file);
        });
        using var client = new Http();
        // The fake device passes requests it has no answer for to a real client, so the server's
        // counts are true downloads.
        Web.Fallback = call => Task.Run(() => client.Send(call)).Result;

        var (first, second) = (Load(0), Load(1));
        foreach (var rival in Enumerable.Range(2, PictureCache.MostPictures - 2))
            Load(rival);
        // The cache is now exactly full, with 0 to MostPictures - 1. Asking for 0 again makes it
        // the most recent, which leaves 1 as the first to go.
        Assert.Same(first, Load(0));
        foreach (var rival in Enumerable.Range(PictureCache.MostPictures, 40))
            Load(rival);

        Assert.Equal(PictureCache.MostPictures, GS.Instance.imageLinks.Count);
        Assert.Same(first, Load(0));
        Assert.NotSame(second, Load(1));
        Assert.Equal((1, 2, 1), (downloads["/0.png"], downloads["/1.png"], downloads["/2.png"]));
        // The first fill costs MostPictures downloads, the 40 rivals one each, and the return of
        // picture 1 one more. Picture 0 is never fetched again.
        Assert.Equal(PictureCache.MostPictures + 41, downloads.Values.Sum());

        // A picture that was let go is still whole for whoever shows it.
        Assert.Equal(second.Size, Sprite.Decode(second.EncodePng())!.Size);

        Sprite Load(int rival) => Assert.IsType<Sprite>(game.Finish(Api.LoadImageAsync($"{server.Url}/{rival}.png")));
    }

    /// <summary>
    /// Two files of 6 MB fit together but three do not, so the limit lies from 12 MB to below 18
    /// MB. A newest file of 20 MB is kept although it exceeds that alone, and it goes once newer
    /// ones arrive, leaving 1 + 2.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 6 }, 2)]
    [InlineData(new[] { 6, 6, 6 }, 2)]
    [InlineData(new[] { 1, 20 }, 1)]
    [InlineData(new[] { 20, 1, 2 }, 2)]
    public void Pictures_whose_files_are_too_large_to_keep_together_are_let_go_the_oldest_first(int[] megabytes, int kept)
    {
        var cache = new PictureCache();
        foreach (var (size, index) in megabytes.Select((size, index) => (size, index)))
            cache.Add(new GS.ImageLink($"/{index}.png", ChipArt.Red), size << 20);

        Assert.Equal(kept, cache.Count);
        Assert.Equal(megabytes.TakeLast(kept).Sum() << 20, cache.FileBytes);
        Assert.NotNull(cache.Find($"/{megabytes.Length - 1}.png"));
    }

    [Fact]
    public void The_dashboard_is_reached_over_rest_with_the_profile_and_the_push_token()
    {
        // The ampersand would split the form body if the token were not escaped; it must arrive as
        // a%26b.
        GS.Instance.FIREBASE_PUSH_TOKEN = "a&b";
        Web.Answer("/v1/profile", 200, """{"data":{"_id":"p2","nChips":12.5,"oBanking":{"sBankName":"SBI"}}}""");

        game.Finish(GS.Instance.UpdatePushTokenAndLoadDashboard(0, isFromReg: false));

        Assert.Equal(("p2", "SBI", true), (GS.Instance.userProfile._id, GS.Instance.bankInfo.sBankName, game.IsBusy));
        var post = Web.Calls.Last(call => call.Method == "POST");
        Assert.Equal(("sPushToken=a%26b", Game.Token), (Encoding.UTF8.GetString(post.Body!), post.Headers["authorization"]));
    }

    /// <summary>
    /// Of these, only 417 ends the session and leads to the sign-in scene. An unreadable reply and
    /// a server error leave the player in place.
    /// </summary>
    [Theory]
    [InlineData(200, "<html>", SceneName.Poker)]
    [InlineData(500, "{}", SceneName.Poker)]
    [InlineData(417, "{}", SceneName.Login)]
    public void A_failure_is_the_empty_text_and_shows_nothing(int status, string body, string scene)
    {
        Web.Answer("/v1/profile", status, body);

        Assert.Equal("", game.Finish(Api.GetBasicProfileAsync()));
        Assert.Null(game.Dialog);
        // The change of scene comes with a delay, so the scene is read only after this wait.
        game.Wait(2.2);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void Outside_services_are_called_at_their_configured_addresses()
    {
        // Both coordinates are exact as floats, so they appear in the address without rounding
        // digits.
        Web.Answer("https://geo.example.com/reverse?format=json&lat=15.5&lon=73.75", 200, """{"address":{"state":"Goa"}}""");
        Web.Answer("/track", 201, "thanks");

        Assert.Equal("\"goa\"", game.Finish(Api.GetStateFromLatlong(new Vector2(15.5f, 73.75f))));
        Assert.Equal("thanks", game.Finish(Api.SendPushTrackingToOptikpi("a1")));
        // Assert.Single also proves that the configured credential is the only header, so the
        // player's own token is not sent along.
        Assert.Equal("Basic dXNlcjpwYXNz", Assert.Single(Web.Calls.Last(call => call.Method == "POST").Headers).Value);
    }
}
