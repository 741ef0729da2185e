using System.Globalization;
using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>
/// The client of the game server's REST interface, and the keeper of the server's addresses. Its operations never throw:
/// a failure is the empty text.
/// </summary>
public sealed partial class ApiManager : Singleton<ApiManager>
{
    const float RedirectSeconds = 2;

    /// <summary>The socket address in use, without its scheme.</summary>
    public string socketUrl { get; set; } = "";

    public string BaseUrl { get; set; } = "";

    public ServerConfig serverConfig { get; } = new();

    public void SetBaseUrl()
    {
        var server = serverConfig.serverInfos[(int)GS.Instance.server];
        (BaseUrl, socketUrl) = (server.baseUrl, server.socketUrl);
    }

    /// <summary>Shows nothing, but leaves for the sign-in two seconds after a status that ends the session.</summary>
    public void ShowError(long errorCode, string title, string data)
    {
        if (GS.EndsSession(errorCode))
            GS.Instance.ReturnToLoginAfter(RedirectSeconds);
    }

    public void RedirectToLogin() => GS.Instance.ReturnToLogin();

    public async Task CheckAndReconnectToInternet()
    {
        if (!await CheckNetwork.Instance.IsInternetRechable())
            ShowError(0, "Internet Connection", "");
    }

    /// <summary>Fetches an address and ignores the answer.</summary>
    public Task ResetAPI(string url) => Device.Http.Send(new HttpCall(url));

    protected override void OnInstanceCreated() => serverConfig.serverInfos = [.. GS.Instance.Settings.ServerInfos];

    static string ReplyText(HttpReply reply) => reply.Text;

    static string DataText(HttpReply reply) => Json.Parse(reply.Text).Data.ToString();

    static string Quietly(HttpReply reply) => "";

    static string Digits(IFormattable number) => number.ToString(null, CultureInfo.InvariantCulture);

    /// <summary>A GET as the signed-in player, which gives the reply's text.</summary>
    Task<string> Fetch(FormattableString path, [CallerMemberName] string operation = "") =>
        Call(RestCall.Get(path, Tokens.Authorization), ReplyText, operation: operation);

    /// <summary>A form posted as the signed-in player, which gives the reply's text.</summary>
    Task<string> Post(FormattableString path, FormFields? form = null, [CallerMemberName] string operation = "") =>
        Call(RestCall.Post(path, Tokens.Authorization, form), ReplyText, operation: operation);

    /// <param name="success">Reads a 200.</param>
    /// <param name="failure">Treats any other status, in place of the standard failure.</param>
    Task<string> Call(
        RestCall call, Func<HttpReply, string> success, Func<HttpReply, string>? failure = null,
        [CallerMemberName] string operation = "") => Attempt(async () =>
    {
        var reply = await Send(call, operation);
        return reply.Status == 200 ? success(reply) : failure?.Invoke(reply) ?? Fail(reply);
    }, "", operation);

    Task<HttpReply> Send(RestCall call, [CallerMemberName] string operation = "") =>
        Send(call.ToHttp(BaseUrl, GS.Instance), operation);

    async Task<HttpReply> Send(HttpCall call, [CallerMemberName] string operation = "")
    {
        var reply = await Device.Http.Send(call);
        MyDebug.LOG($"{operation} : {reply.Status} {reply.Text}{reply.Error}");
        return reply;
    }

    /// <summary>The standard failure.</summary>
    string Fail(HttpReply reply, string title = "Network")
    {
        ShowError(reply.Status, title, reply.Text);
        return "";
    }

    /// <summary>Runs an operation so that an exception is logged and gives <paramref name="failed"/>.</summary>
    static async Task<T> Attempt<T>(Func<Task<T>> work, T failed, [CallerMemberName] string operation = "")
    {
        try
        {
            return await work();
        }
        catch (Exception failure)
        {
            MyDebug.LogError($"{operation} :{failure.Message}");
            return failed;
        }
    }
}
