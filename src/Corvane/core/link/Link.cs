namespace Corvane;

/// <summary>
/// How a screen talks to the server. A handler gets the whole envelope, replaces the channel's earlier handler, and is
/// removed when its component is destroyed unless another has taken the channel since.
/// </summary>
public static class Link
{
    /// <summary>Whether a request sent now would go out.</summary>
    public static bool IsOpen => SocketHandler.Instance.root?.IsOpen ?? false;

    /// <summary>Sends a request, or drops it if the socket is not open: a bet replayed later is worse than a lost one.</summary>
    public static void Send(string channel, Json? body = null, string verification = "")
    {
        var text = Envelope.Build(channel, body, verification).ToString();
        MyDebug.LOG($"--{text}");
        SocketHandler.Instance.root?.Send(text);
    }

    extension(Component owner)
    {
        public void Listen(string channel, Action<Json> handler) =>
            SocketEventManager.Instance.AddListener(channel, handler, owner);

        /// <summary>Removes the handlers of those channels that are still this component's.</summary>
        public void StopListening(params string[] channels) => SocketEventManager.Instance.RemoveListenersOf(owner, channels);

        /// <summary>Listens, then sends. The handler stays for later replies.</summary>
        public void Request(string channel, Json? body, Action<Json> handler)
        {
            owner.Listen(channel, handler);
            Send(channel, body);
        }

        /// <summary>Listens, then sends. The handler gets the first reply only.</summary>
        public void RequestOnce(string channel, Json? body, Action<Json> handler) => owner.Request(channel, body, reply =>
        {
            owner.StopListening(channel);
            handler(reply);
        });

        /// <summary><c>RequestOnce</c> behind the busy overlay, which is hidden after <paramref name="seconds"/>.</summary>
        public void RequestBusy(string channel, Json? body, Action<Json> handler, float seconds = 1)
        {
            Preloader.Instance.Show();
            owner.RequestOnce(channel, body, handler);
            owner.HideBusyAfter(seconds);
        }

        /// <summary>Runs an action each time that the link has a new connection, for as long as the component lives.</summary>
        public void OnReconnect(Action action)
        {
            var link = SocketHandler.Instance;
            link.Opened += action;
            owner.Life.OnEnd(() => link.Opened -= action);
        }

        /// <summary>Sends behind the busy overlay, for a screen that is listening already.</summary>
        public void SendBusy(string channel, Json? body = null, float seconds = 1)
        {
            Preloader.Instance.Show();
            Send(channel, body);
            owner.HideBusyAfter(seconds);
        }

        public void HideBusyAfter(float seconds) => owner.Life.After(seconds, Preloader.Instance.Hide);
    }
}
