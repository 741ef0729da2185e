namespace Corvane.Sandbox;

/// <summary>One client's connection to the server.</summary>
public sealed class Session
{
    readonly SandboxServer server;
    readonly IPeer peer;

    internal Session(SandboxServer server, IPeer peer)
    {
        this.server = server;
        this.peer = peer;
    }

    /// <summary>Whose pushes this connection gets: the owner of the last valid token that it showed.</summary>
    public Account? Account { get; set; }

    public bool IsOpen { get; private set; } = true;

    /// <summary>Handles one text frame from the client.</summary>
    public void Receive(string text) => server.Run(() =>
    {
        if (IsOpen)
            server.Handle(this, text);
    });

    /// <summary>The client has gone. Its account keeps its seats.</summary>
    public void Disconnect() => server.Run(() =>
    {
        IsOpen = false;
        server.Forget(this);
    });

    /// <summary>Ends the connection from the server's side.</summary>
    public void Drop()
    {
        Disconnect();
        peer.Close();
    }

    internal void Send(string text)
    {
        if (IsOpen)
            peer.Send(text);
    }
}
