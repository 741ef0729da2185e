namespace Corvane;

/// <summary>Which of the configured servers the client talks to.</summary>
public enum ServerMode { Local, Staging, Production }

/// <summary>The addresses of the game server: one entry for each <see cref="ServerMode"/>, in its order.</summary>
public sealed class ServerConfig
{
    public ServerInfo[] serverInfos = [];

    /// <summary>One server: its REST root with a scheme, and its socket address without one.</summary>
    public struct ServerInfo(string type, string baseUrl, string socketUrl)
    {
        public string type = type;
        public string baseUrl = baseUrl;
        public string socketUrl = socketUrl;
    }
}
