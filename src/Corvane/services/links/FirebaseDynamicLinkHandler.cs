/*
 * Subscribes to the link service at start and keeps the newest link in memory, where ReferralLink
 * reads it; until one arrives the text is "". It can also ask the service for a short link to the
 * player's referral, whose outcome goes only to the log.
 */
namespace Corvane;

/// <summary>Remembers the last link that opened the application.</summary>
public sealed class FirebaseDynamicLinkHandler(ILinkService service) : Singleton<FirebaseDynamicLinkHandler>
{
    const string AppId = "Hello";

    string received = "";

    /// <summary>The link exactly as it came, or "".</summary>
    public static string ReferralLink => Instance.received;

    public async Task createDynamicLink()
    {
        var request = new ShortLinkRequest(
            GS.Instance.Settings.SiteUrl, GS.Instance.userProfile.sReferralLink, AppId, AppId, IsUnguessable: true);
        try
        {
            // A platform without links fails here with NotSupportedException, which ends in the
            // general catch below as a log line.
            var link = await Life.Guard(service.GetShortLink(request));
            MyDebug.LOG($"Generated short link {link}");
        }
        catch (OperationCanceledException)
        {
            MyDebug.LogError("GetShortLinkAsync was canceled.");
        }
        catch (Exception failure)
        {
            MyDebug.LogError($"GetShortLinkAsync encountered an error: {failure}");
        }
    }

    protected override void OnStart()
    {
        // The service's threads have no current engine.
        var engine = Engine;
        service.LinkReceived += link => engine.Post(() => OnDynamicLink(link));
    }

    void OnDynamicLink(Uri link)
    {
        MyDebug.LOG($"Received dynamic link :{link.AbsoluteUri}");
        MyDebug.LOG($"dynamic link -:{link}");
        // OriginalString keeps the text as it was given, while AbsoluteUri may escape or normalise
        // it.
        received = link.OriginalString;
    }
}
