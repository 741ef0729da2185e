namespace Corvane.Tests.Soaking;

/// <summary>The ways in which a connection is lost.</summary>
enum Outage
{
    /// <summary>Frames are lost for a moment, then the socket is closed in good order and reopens by itself.</summary>
    Close,

    /// <summary>The socket breaks, and for a while "Retry" finds no server.</summary>
    Break,

    /// <summary>Nothing gets through until the socket gives up.</summary>
    Silence,

    /// <summary>Requests still arrive but their replies do not, until the socket gives up.</summary>
    OneWay,

    /// <summary>Frames are held up, and then all arrive at once.</summary>
    Lag,

    /// <summary>The window is minimised for a while.</summary>
    Pause,

    /// <summary>The client is ended and started again.</summary>
    Restart,
}
