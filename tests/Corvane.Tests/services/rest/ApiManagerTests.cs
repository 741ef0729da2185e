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

        Web.Answer(url, new HttpReply(200, ChipArt.Red.EncodePng()));
        var picture = game.Finish(Api.LoadImageAsync(url));

        Assert.NotNull(picture);
        Assert.Same(picture, game.Finish(Api.LoadImageAsync(url)));
        Assert.Equal(3, Web.Calls.Count(call => call.Url == url));
    }

    [Fact]
    public void The_dashboard_is_reached_over_rest_with_the_profile_and_the_push_token()
    {
        GS.Instance.FIREBASE_PUSH_TOKEN = "a&b";
        Web.Answer("/v1/profile", 200, """{"data":{"_id":"p2","nChips":12.5,"oBanking":{"sBankName":"SBI"}}}""");

        game.Finish(GS.Instance.UpdatePushTokenAndLoadDashboard(0, isFromReg: false));

        Assert.Equal(("p2", "SBI", true), (GS.Instance.userProfile._id, GS.Instance.bankInfo.sBankName, game.IsBusy));
        var post = Web.Calls.Last(call => call.Method == "POST");
        Assert.Equal(("sPushToken=a%26b", Game.Token), (Encoding.UTF8.GetString(post.Body!), post.Headers["authorization"]));
    }

    [Theory]
    [InlineData(200, "<html>", SceneName.Poker)]
    [InlineData(500, "{}", SceneName.Poker)]
    [InlineData(417, "{}", SceneName.Login)]
    public void A_failure_is_the_empty_text_and_shows_nothing(int status, string body, string scene)
    {
        Web.Answer("/v1/profile", status, body);

        Assert.Equal("", game.Finish(Api.GetBasicProfileAsync()));
        Assert.Null(game.Dialog);
        game.Wait(2.2);
        Assert.Equal(scene, game.Scene);
    }

    [Fact]
    public void Outside_services_are_called_at_their_configured_addresses()
    {
        Web.Answer("https://geo.example.com/reverse?format=json&lat=15.5&lon=73.75", 200, """{"address":{"state":"Goa"}}""");
        Web.Answer("/track", 201, "thanks");

        Assert.Equal("\"goa\"", game.Finish(Api.GetStateFromLatlong(new Vector2(15.5f, 73.75f))));
        Assert.Equal("thanks", game.Finish(Api.SendPushTrackingToOptikpi("a1")));
        Assert.Equal("Basic dXNlcjpwYXNz", Assert.Single(Web.Calls.Last(call => call.Method == "POST").Headers).Value);
    }
}
