using System.Runtime.CompilerServices;

namespace Corvane;

/// <summary>
/// For channels on which several requests may be under way at once. Replies carry no identifier, but one socket brings
/// the server's answers in the order of the requests, so each reply is handed to the oldest request on its channel that
/// is still in that socket's line. A request stays in line until its own reply comes or its socket goes, even after its
/// asker has stopped waiting, so that a late reply is dropped rather than taken for a later request's. The line belongs
/// to the socket, whoever is signed in: a reply never acts for a request of the session after its own.
/// </summary>
public static class OrderedRequests
{
    // A request that the server never answers must not hold its asker for good.
    const double PatienceSeconds = 30;

    static readonly ConditionalWeakTable<IWebSocket, List<Asker>> lines = [];

    static IEnumerable<Asker> Everyone => lines.SelectMany(line => line.Value);

    extension(Component owner)
    {
        /// <summary>
        /// Sends a request whose handler gets its own reply, whoever else asks on the channel meanwhile. False if it could
        /// not go out.
        /// </summary>
        /// <param name="patience">
        /// For how many seconds the request waits for its reply. If none has come by then, the link opens a new socket,
        /// since the replies on the old one can no longer be matched by their order.
        /// </param>
        /// <param name="gaveUp">Runs if that patience runs out while the owner still waits.</param>
        public bool RequestInOrder(
            string channel, Json? body, Action<Json> handler, string verification = "", double patience = PatienceSeconds,
            Action? gaveUp = null) =>
            owner.Ask(channel, body, handler, verification, patience, gaveUp) is not null;

        /// <summary>Whether one of its requests on the channel may still be answered.</summary>
        public bool IsAwaiting(string channel) => Everyone.Any(asker =>
            asker.Owner == owner && asker.Channel == channel && asker.Waiting.IsAlive && asker.Socket.IsOpen);

        /// <summary>Gives up on the replies to its requests on the channel, which will be dropped when they come.</summary>
        public void StopAwaiting(string channel)
        {
            foreach (var asker in Everyone.Where(asker => asker.Owner == owner && asker.Channel == channel).ToList())
                asker.Waiting.End();
        }

        /// <summary>
        /// <c>RequestInOrder</c> for what must not be asked twice, such as an order: the button that asked is disabled for
        /// as long as the request waits, that is until its reply comes, its socket goes, its patience runs out or the
        /// player is signed out. When the socket goes or the patience runs out, and when the reply says nothing, the
        /// player is told, since what was asked may still have been done; the handler gets only the replies that say
        /// something.
        /// </summary>
        public void RequestHolding(
            Button button, string channel, Json? body, Unanswered unanswered, Action<Json> handler, string verification = "")
        {
            if (!button.Interactable)
                return;
            if (owner.Ask(channel, body, Heard, verification, PatienceSeconds, unanswered.Tell, unanswered.Tell) is not
                { } waiting)
                return;

            button.Interactable = false;
            waiting.OnEnd(() => button.Interactable = true);

            void Heard(Json reply)
            {
                if (reply.SaysNothing)
                    unanswered.Tell();
                else
                    handler(reply);
            }
        }

        /// <summary>Sends and puts the request in line. Gives the lifetime of its wait, or null if nothing went out.</summary>
        /// <param name="gaveUp">Runs if the patience runs out while the owner still waits.</param>
        /// <param name="lost">Runs if the socket goes while the owner still waits.</param>
        Lifetime? Ask(
            string channel, Json? body, Action<Json> handler, string verification, double patience, Action? gaveUp,
            Action? lost = null)
        {
            if (SocketHandler.Instance.root is not { IsOpen: true } socket)
                return null;

            // An asker that is destroyed keeps its request in line, so that its reply is not taken for the next one's.
            var line = lines.GetOrCreateValue(socket);
            var place = GS.Instance.Life.Branch();
            var asker = new Asker(channel, socket, place, place.Branch(), owner, handler, lost);
            line.Add(asker);
            socket.Closed += asker.Leave;
            socket.Failed += OnFailed;
            place.After(patience, () =>
            {
                Log.Warning($"No reply on {channel} within {patience:0} s: given up");
                var wasAwaited = asker.Waiting.IsAlive && owner.IsAlive;
                asker.Waiting.End();
                if (wasAwaited)
                    gaveUp?.Invoke();

                // The reply may never come, and then every later reply on the channel would be taken for the one before
                // it, also when its asker stopped waiting long ago. Only a new socket brings replies that can be told
                // apart again.
                if (socket.IsOpen && socket == SocketHandler.Instance.root)
                    SocketHandler.Instance.Renew($"{channel} went unanswered");
            });
            place.OnEnd(() =>
            {
                socket.Closed -= asker.Leave;
                socket.Failed -= OnFailed;
                line.Remove(asker);
                if (!Everyone.Any(other => other.Channel == channel))
                    GS.Instance.StopListening(channel);
            });

            // The handler serves every asker, so it must outlive any one of them.
            GS.Instance.Listen(channel, reply => Answer(channel, reply));
            Link.Send(channel, body, verification);
            return asker.Waiting;

            void OnFailed(string _) => asker.Leave();
        }
    }

    /// <summary>
    /// Keeps the line in order when the channel registry has been emptied: nobody waits for a reply any more, but every
    /// request keeps its place and its channel stays heard until its own reply comes or its socket goes.
    /// </summary>
    public static void KeepPlaces()
    {
        foreach (var asker in Everyone.ToList())
        {
            asker.Waiting.End();
            GS.Instance.Listen(asker.Channel, reply => Answer(asker.Channel, reply));
        }
    }

    // A reply comes on the socket that is open now, and only its line can be owed one.
    static void Answer(string channel, Json reply)
    {
        if (SocketHandler.Instance.root is not { } socket || !lines.TryGetValue(socket, out var line)
            || line.Find(asker => asker.Channel == channel) is not { } first)
        {
            Log.Warning($"A reply on {channel} came with nothing in line for it: dropped");
            return;
        }

        var isAwaited = first.Waiting.IsAlive;
        first.Place.End();
        if (!isAwaited)
            Log.Warning($"A reply on {channel} came after its request had given up: dropped");
        else if (first.Owner.IsAlive)
            first.Handler(reply);
    }

    /// <param name="Place">Its request's place in the line of its socket.</param>
    /// <param name="Waiting">The asker's wait for the reply, which may end before the place does.</param>
    /// <param name="Lost">Runs when the socket goes while the asker still waits.</param>
    sealed record Asker(
        string Channel, IWebSocket Socket, Lifetime Place, Lifetime Waiting, Component Owner, Action<Json> Handler,
        Action? Lost)
    {
        /// <summary>Takes the request out of line, since its socket has gone and its reply cannot come.</summary>
        public void Leave()
        {
            var wasAwaited = Waiting.IsAlive && Owner.IsAlive;
            Place.End();
            if (wasAwaited)
                Lost?.Invoke();
        }
    }
}
