using Corvane.Sandbox;

namespace Corvane.Testing;

public sealed partial class TestServer
{
    readonly List<FakeSocket> sockets = [];
    readonly Dictionary<FakeSocket, Session> sessions = [];
    readonly Queue<Action> delayed = [];

    /// <summary>While this is off, every attempt to connect fails.</summary>
    public bool IsReachable { get; set; } = true;

    /// <summary>While this is on, the connection stays open but frames are lost in both directions.</summary>
    public bool IsStalled { get; set; }

    /// <summary>While this is on, requests get through but nothing comes back.</summary>
    public bool LosesResponses { get; set; }

    /// <summary>While this is on, frames are held up in both directions. They all arrive when it is switched off.</summary>
    public bool IsLagging
    {
        get;
        set
        {
            field = value;
            while (!value && delayed.TryDequeue(out var carry))
                carry();
        }
    }

    /// <summary>The milliseconds that a socket reports as its latency.</summary>
    public int Latency { get; set; } = 24;

    /// <summary>Every socket that the client has made, oldest first.</summary>
    public IReadOnlyList<FakeSocket> Sockets => sockets;

    public FakeSocket Socket =>
        sockets is [.., var last] ? last : throw new InvalidOperationException("The client has no socket.");

    /// <summary>Closes the connection in good order, which makes the client open a new one at once.</summary>
    public void Cut()
    {
        Socket.Close();
        Settle();
    }

    /// <summary>Breaks the connection, which makes the client offer "Retry".</summary>
    public void Fail()
    {
        Socket.Fail("Connection reset");
        Settle();
    }

    internal FakeSocket CreateSocket(string address)
    {
        sockets.Add(new FakeSocket(address, this));
        return Socket;
    }

    internal void Accept(FakeSocket socket)
    {
        if (sandbox is not null)
            sessions[socket] = sandbox.Connect(new Peer(this, socket));
    }

    internal void Release(FakeSocket socket)
    {
        if (sessions.Remove(socket, out var session))
            session.Disconnect();
    }

    void Carry(FakeSocket socket, Action arrive)
    {
        if (IsLagging)
            delayed.Enqueue(() => Carry(socket, arrive));
        else if (!IsStalled && socket.IsOpen)
            arrive();
    }

    sealed class Peer(TestServer server, FakeSocket socket) : IPeer
    {
        public void Send(string text) => server.Deliver(socket, text);

        public void Close() => socket.Close();
    }
}
