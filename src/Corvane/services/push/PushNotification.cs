namespace Corvane;

/// <summary>Keeps the device's push token in the global state, for the profile screen to tell the server.</summary>
public sealed class PushNotification(IPushService service) : Singleton<PushNotification>
{
    protected override void OnStart() => Register().Forget();

    static void OnTokenReceived(string token)
    {
        MyDebug.LOG($"Received Registration Token: {token}");
        GS.Instance.FIREBASE_PUSH_TOKEN = token;
    }

    static void OnMessageReceived(Json data) => MyDebug.LOG($"Received a new message from: {data}");

    async Task Register()
    {
        var status = await Life.Guard(service.CheckAndFixDependencies());
        if (status != PushStatus.Available)
        {
            MyDebug.LogError($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        // The service's threads have no current engine. Subscribing comes first, since the token may follow at once.
        var engine = Engine;
        service.TokenReceived += token => engine.Post(() => OnTokenReceived(token));
        service.MessageReceived += data => engine.Post(() => OnMessageReceived(data));
        service.EnableTokenRegistration();
    }
}
