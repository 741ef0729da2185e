namespace Corvane;

/// <summary>
/// For channels on which several requests may be under way at once. Replies carry no identifier, so they are handed out
/// in the order in which the requests were sent.
/// </summary>
public static class OrderedRequests
{
    const double HoldSeconds = 6;

    // A request that the server never answers must not shift every later reply onto the wrong asker for good.
    const double PatienceSeconds = 30;

    extension(Component owner)
    {
        /// <summary>Sends a request whose handler gets its own reply, whoever else asks on the channel meanwhile.</summary>
        public void RequestInOrder(string channel, Json? body, Action<Json> handler, string verification = "")
        {
            var (askers, now) = (GS.Instance.PerPlayer<List<Asker>>(), Engine.Current.Time);
            askers.RemoveAll(asker => !asker.Socket.IsOpen || (asker.Channel == channel && now - asker.SentAt > PatienceSeconds));
            if (SocketHandler.Instance.root is { IsOpen: true } socket)
                askers.Add(new Asker(channel, socket, now, owner, handler));
            SocketEventManager.Instance.AddListener(channel, reply => Answer(askers, channel, reply));
            Link.Send(channel, body, verification);
        }

        /// <summary>
        /// <c>RequestInOrder</c> for what must not be asked twice: the button that asked is disabled until the reply comes,
        /// the socket closes or six seconds have passed.
        /// </summary>
        public void RequestHolding(Button button, string channel, Json? body, Action<Json> handler, string verification = "")
        {
            if (!button.Interactable || SocketHandler.Instance.root is not { IsOpen: true } socket)
                return;

            var hold = owner.Life.Branch();
            button.Interactable = false;
            socket.Closed += hold.End;
            socket.Failed += OnFailed;
            hold.After(HoldSeconds, hold.End);
            hold.OnEnd(() =>
            {
                socket.Closed -= hold.End;
                socket.Failed -= OnFailed;
                button.Interactable = true;
            });
            owner.RequestInOrder(channel, body, OnReply, verification);

            void OnFailed(string _) => hold.End();

            void OnReply(Json reply)
            {
                hold.End();
                handler(reply);
            }
        }
    }

    static void Answer(List<Asker> askers, string channel, Json reply)
    {
        if (askers.Find(asker => asker.Channel == channel) is not { } first)
            return;
        askers.Remove(first);
        if (first.Owner.IsAlive)
            first.Handler(reply);
    }

    sealed record Asker(string Channel, IWebSocket Socket, double SentAt, Component Owner, Action<Json> Handler);
}
