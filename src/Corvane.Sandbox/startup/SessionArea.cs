namespace Corvane.Sandbox;

/// <summary>Renews sign-in tokens, and ends sessions in the ways that a player cannot cause.</summary>
public sealed class SessionArea : Area
{
    public SessionArea(SandboxServer server) : base(server)
    {
        On("auth/refreshToken", request => Ok().WithHeader("authorization", server.Accounts.IssueToken(request.Account)));
        OnCommand("logout", "sign the player out, as a sign-in on another device would", _ => ForceEveryoneOut());
        OnCommand("restrict [message]", "tell the player that their location is barred", Restrict);
        OnCommand("drop", "close the player's connection", _ => DropConnections());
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

    void DropConnections()
    {
        foreach (var session in Server.Sessions)
            session.Drop();
        Server.Print("Connection dropped.");
    }
}
