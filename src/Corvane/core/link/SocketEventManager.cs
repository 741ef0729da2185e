namespace Corvane;

/// <summary>Routes each message from the server to the one handler of its channel, and shows failed replies.</summary>
public sealed class SocketEventManager : Singleton<SocketEventManager>
{
    const float RedirectSeconds = 2;

    readonly Dictionary<string, (Action<Json> Handler, Component? Owner)> channels = [];
    readonly HashSet<Component> owners = [];

    /// <summary>The channels that have a handler.</summary>
    public IReadOnlyCollection<string> Channels => channels.Keys;

    public void AddListener(string channel, Action<Json> callback, Component? owner = null)
    {
        channels[channel] = (callback, owner);
        if (owner is not null && owners.Add(owner))
            owner.Life.OnEnd(() => Release(owner));
    }

    public void RemoveListener(string channel)
    {
        if (!channels.Remove(channel))
            MyDebug.LogRed($"No listener found: {channel}");
    }

    public void RemoveListenersOf(Component owner, IEnumerable<string> among)
    {
        foreach (var channel in among)
        {
            if (channels.GetValueOrDefault(channel).Owner == owner)
                channels.Remove(channel);
        }
    }

    public bool HasListener(string channel) => channels.ContainsKey(channel);

    /// <summary>
    /// Empties the registry, as when a player is signed out. The replies that the socket still owes to its line stay
    /// heard, so that each is matched to its own request and dropped rather than taken for a later one's.
    /// </summary>
    public void RemoveAllListener()
    {
        channels.Clear();
        OrderedRequests.KeepPlaces();
    }

    public void OnReceive(string data)
    {
        if (!Json.TryParse(data, out var message) || message["channel"].Text is not { Length: > 0 } channel)
        {
            // Only its size is logged: the mask cannot find the secrets in a text that is not an envelope.
            Log.Error($"Dropped a frame of {data.Length} characters that is not a message.");
            return;
        }

        MyDebug.LogYellow($"{channel} : {message}");
        if (channels.TryGetValue(channel, out var listener))
            Log.Guard(() => listener.Handler(message));
        else
            MyDebug.LOG($"Nobody listens on {channel}: dropped");
    }

    /// <summary>
    /// Shows the server's message for the codes that carry one, and signs out after those that end the session.
    /// </summary>
    public void ShowError(int errorCode, string title, string data)
    {
        if (errorCode is 401 or 403 or 404 or 406 or 409 or 417 or 419 or 500)
            Notice.Show(title, data);
        if (GS.EndsSession(errorCode))
            GS.Instance.ReturnToLoginAfter(RedirectSeconds);
    }

    void Release(Component owner)
    {
        owners.Remove(owner);
        RemoveListenersOf(owner, [.. channels.Keys]);
    }
}
