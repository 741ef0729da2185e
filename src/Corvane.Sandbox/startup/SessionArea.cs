namespace Corvane.Sandbox;

/// <summary>
/// Renews sign-in tokens, ends sessions in the ways that a player cannot cause, and lets requests go unanswered as a
/// server in trouble would.
/// </summary>
public sealed class SessionArea : Area
{
    readonly HashSet<string> withheld = [];
    string hungUpOn = "";

    public SessionArea(SandboxServer server) : base(server)
    {
        On("auth/refreshToken", request => Ok().WithHeader("authorization", server.Accounts.IssueToken(request.Account)));
        OnCommand("logout", "sign the player out, as a sign-in on another device would", _ => ForceEveryoneOut());
        OnCommand("restrict [message]", "tell the player that their location is barred", Restrict);
        OnCommand("drop", "close the player's connection", _ => DropConnections());
        OnCommand("withhold CHANNEL", "leave the next request on a channel unanswered", Withhold);
        OnCommand("hangup CHANNEL|off", "close each connection that asks on a channel, unanswered", HangUp);
    }

    /// <summary>Whether a request is to go unanswered. A connection that asks where the server hangs up is closed.</summary>
    internal bool Spoils(Request request)
    {
        if (request.Channel == hungUpOn)
        {
            request.Session.Drop();
            return true;
        }
        return withheld.Remove(request.Channel);
    }

    /// <summary>Signs an account out everywhere and voids its tokens.</summary>
    public void ForceLogout(Account account)
    {
        Server.Push(account, "reqForceLogout", null, "Signed in from another device");
        Server.Accounts.RevokeTokens(account);
        foreach (var session in Server.Sessions.Where(session => session.Account == account))
            session.Account = null;
    }

    void ForceEveryoneOut()
    {
        foreach (var account in Server.Accounts.All)
            ForceLogout(account);
        Server.Print("Signed out.");
    }

    void Restrict(string message)
    {
        var reason = message.Length > 0 ? message : "Corvane is not available in your location.";
        Server.Broadcast("resRestrictedLocation", null, reason);
        Server.Print("Restriction sent.");
    }

    void Withhold(string channel)
    {
        withheld.Add(Named(channel));
        Server.Print($"The next {channel} goes unanswered.");
    }

    void HangUp(string channel)
    {
        hungUpOn = Named(channel) == "off" ? "" : channel;
        Server.Print(hungUpOn == "" ? "Hanging up on nothing." : $"Hanging up on {channel}.");
    }

    static string Named(string channel) =>
        channel.Length > 0 && !channel.Contains(' ') ? channel : throw new Refusal(400, "Name one channel.");

    void DropConnections()
    {
        foreach (var session in Server.Sessions)
            session.Drop();
        Server.Print("Connection dropped.");
    }
}
