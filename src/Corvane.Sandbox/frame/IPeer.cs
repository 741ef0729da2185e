namespace Corvane.Sandbox;

/// <summary>The far end of a connection. It is called under the server's lock, so it queues and never calls back.</summary>
public interface IPeer
{
    void Send(string text);

    /// <summary>The server ended the connection.</summary>
    void Close();
}
