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

    static List<Asker> Askers => GS.Instance.PerPlayer<List<Asker>>();

    extension(Component owner)
    {
        /// <summary>
        /// Sends a request whose handler gets its own reply, whoever else asks on the channel meanwhile. False if it could
        /// not go out.
        /// </summary>
        /// <param name="patience">For how many seconds the request keeps its place while later ones are sent.</param>
        public bool RequestInOrder(
            string channel, Json? body, Action<Json> handler, string verification = "", double patience = PatienceSeconds)
        {
            if (SocketHandler.Instance.root is not { IsOpen: true } socket)
                return false;

            var now = Engine.Current.Time;
            Askers.RemoveAll(asker => !asker.Socket.IsOpen || (asker.Channel == channel && now > asker.GivesUpAt));
            Askers.Add(new Asker(channel, socket, now + patience, owner, handler));

            // The handler serves every asker, so it must outlive any one of them.
            GS.Instance.Listen(channel, reply => Answer(channel, reply));
            Link.Send(channel, body, verification);
            return true;
        }

        /// <summary>Whether one of its requests on the channel may still be answered.</summary>
        public bool IsAwaiting(string channel) =>
            Askers.Exists(asker => asker.Owner == owner && asker.Channel == channel && asker.Socket.IsOpen);

        /// <summary>Gives up on the replies to its requests on the channel.</summary>
        public void StopAwaiting(string channel) => Askers.RemoveAll(asker => asker.Owner == owner && asker.Channel == channel);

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

    static void Answer(string channel, Json reply)
    {
        if (Askers.Find(asker => asker.Channel == channel) is not { } first)
            return;
        Askers.Remove(first);
        if (!Askers.Exists(asker => asker.Channel == channel))
            GS.Instance.StopListening(channel);
        if (first.Owner.IsAlive)
            first.Handler(reply);
    }

    sealed record Asker(string Channel, IWebSocket Socket, double GivesUpAt, Component Owner, Action<Json> Handler);
}
