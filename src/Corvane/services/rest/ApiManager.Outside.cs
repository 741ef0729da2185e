using System.Text;

namespace Corvane;

// Requests to addresses other than the game server's. None of them carries a sign-in token.
public sealed partial class ApiManager
{
    // Pictures on their way, so that nine seats asking for one new face download and decode it once.
    readonly Dictionary<string, Task<Sprite?>> downloading = [];

    /// <summary>The picture at an address, downloaded once while it is kept; null if it cannot be had.</summary>
    public Task<Sprite?> LoadImageAsync(string url)
    {
        if (downloading.TryGetValue(url, out var underWay))
            return underWay;
        var picture = FindOrDownload(url);
        if (!picture.IsCompleted)
            downloading[url] = picture;
        return picture;
    }

    Task<Sprite?> FindOrDownload(string url) => Attempt(async () =>
    {
        var cache = GS.Instance.imageLinks;
        if (cache.Find(url) is { } cached)
            return cached;

        try
        {
            var reply = await new HttpCall(url);
            if (reply.Status != 200)
                return null;

            var picture = Sprite.Decode(reply.Body) ?? throw new InvalidDataException("The reply is not a picture.");
            cache.Add(new GS.ImageLink(url, picture), reply.Body.Length);
            return picture;
        }
        finally
        {
            downloading.Remove(url);
        }
    }, null, nameof(LoadImageAsync));

    /// <summary>The state in which a latitude (x) and longitude (y) lie, as lower-case JSON text, quotes included.</summary>
    public Task<string> GetStateFromLatlong(Vector2 latlong) => Attempt(async () =>
    {
        var query = FormattableString.Invariant($"/reverse?format=json&lat={latlong.X}&lon={latlong.Y}");
        var reply = await new HttpCall(GS.Instance.Settings.GeocodingUrl + query);
        return reply.Status == 200 && Json.Parse(reply.Text)["address"]["state"] is { Exists: true } state
            ? state.ToString().ToLowerInvariant()
            : "";
    }, "");

    /// <summary>Reports a delivered push message to the marketing service.</summary>
    public Task<string> SendPushTrackingToOptikpi(string actionId) => Attempt(async () =>
    {
        MyDebug.LOG(actionId);
        var settings = GS.Instance.Settings;
        var form = new FormFields
        {
            ["actionId"] = actionId,
            ["identifierType"] = "PUSH",
            ["identifier"] = GS.Instance.FIREBASE_PUSH_TOKEN,
            ["message"] = "delivered",
        };
        var reply = await Send(new HttpCall(settings.PushTrackingUrl, "POST")
        {
            Headers = new Dictionary<string, string> { ["Authorization"] = $"Basic {settings.PushTrackingCredential}" },
            Body = Encoding.UTF8.GetBytes(form.ToString()),
            ContentType = RestCall.FormType,
        });
        return reply.Status is 200 or 201 ? reply.Text : Fail(reply);
    }, "");
}
