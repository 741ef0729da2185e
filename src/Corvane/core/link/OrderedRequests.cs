namespace Corvane;

/// <summary>
/// For channels on which several requests may be under way at once. Replies carry no identifier, so they are handed out
/// in the order in which the requests were sent, to those askers that are still waiting. An asker stops waiting when its
/// patience runs out or its socket goes; a reply that finds nobody waiting is dropped, never handed to a later asker.
/// </summary>
public static class OrderedRequests
{
    // A request that the server never answers must not shift every later reply onto the wrong asker for good.
    const double PatienceSeconds = 30;

    static List<Asker> Askers => GS.Instance.PerPlayer<List<Asker>>();

    extension(Component owner)
    {
        /// <summary>
        /// Sends a request whose handler gets its own reply, whoever else asks on the channel meanwhile. False if it could
        /// not go out.
        /// </summary>
        /// <param name="patience">For how many seconds the request waits for its reply.</param>
        /// <param name="gaveUp">Runs if that patience runs out while the owner lives.</param>
        public bool RequestInOrder(
            string channel, Json? body, Action<Json> handler, string verification = "", double patience = PatienceSeconds,
            Action? gaveUp = null) =>
            owner.Ask(channel, body, handler, verification, patience, gaveUp) is not null;

        /// <summary>Whether one of its requests on the channel may still be answered.</summary>
        public bool IsAwaiting(string channel) =>
            Askers.Exists(asker => asker.Owner == owner && asker.Channel == channel && asker.Socket.IsOpen);

        /// <summary>Gives up on the replies to its requests on the channel.</summary>
        public void StopAwaiting(string channel)
        {
            foreach (var asker in Askers.FindAll(asker => asker.Owner == owner && asker.Channel == channel))
                asker.Waiting.End();
        }

        /// <summary>
        /// <c>RequestInOrder</c> for what must not be asked twice, such as an order: the button that asked is disabled for
        /// as long as the request waits, that is until its reply comes, its socket goes or its patience runs out.
        /// </summary>
        public void RequestHolding(Button button, string channel, Json? body, Action<Json> handler, string verification = "")
        {
            if (!button.Interactable || owner.Ask(channel, body, handler, verification, PatienceSeconds, null) is not { } waiting)
                return;

            button.Interactable = false;
            waiting.OnEnd(() => button.Interactable = true);
        }

        /// <summary>Sends and queues the asker. Gives the lifetime of its wait, or null if nothing went out.</summary>
        Lifetime? Ask(string channel, Json? body, Action<Json> handler, string verification, double patience, Action? gaveUp)
        {
            if (SocketHandler.Instance.root is not { IsOpen: true } socket)
                return null;

            // An asker that is destroyed keeps its place, so that its reply is not taken for the next one's.
            var asker = new Asker(channel, socket, GS.Instance.Life.Branch(), owner, handler);
            Askers.Add(asker);
            socket.Closed += GiveUp;
            socket.Failed += OnFailed;
            asker.Waiting.After(patience, () =>
            {
                Log.Warning($"No reply on {channel} within {patience:0} s: given up");
                GiveUp();
                if (owner.IsAlive)
                    gaveUp?.Invoke();
            });
            asker.Waiting.OnEnd(() =>
            {
                socket.Closed -= GiveUp;
                socket.Failed -= OnFailed;
                Askers.Remove(asker);
                if (!Askers.Exists(other => other.Channel == channel))
                    GS.Instance.StopListening(channel);
            });

            // The handler serves every asker, so it must outlive any one of them.
            GS.Instance.Listen(channel, reply => Answer(channel, reply));
            Link.Send(channel, body, verification);
            return asker.Waiting;

            void GiveUp() => asker.Waiting.End();

            void OnFailed(string _) => GiveUp();
        }
    }

    static void Answer(string channel, Json reply)
    {
        // A socket that was replaced reports its close only after its goodbye, and a newer one may have answered by then.
        foreach (var stale in Askers.FindAll(asker => asker.Channel == channel && !asker.Socket.IsOpen))
            stale.Waiting.End();

        if (Askers.Find(asker => asker.Channel == channel) is not { } first)
        {
            Log.Warning($"A reply on {channel} came with nobody waiting for it: dropped");
            return;
        }
        first.Waiting.End();
        if (first.Owner.IsAlive)
            first.Handler(reply);
    }

    sealed record Asker(string Channel, IWebSocket Socket, Lifetime Waiting, Component Owner, Action<Json> Handler);
}
