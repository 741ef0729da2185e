namespace Corvane.Auth;

/// <summary>The client of Facebook's login service. Its tasks may end on any thread.</summary>
public interface IFacebookLogin
{
    bool IsInitialized { get; }

    /// <summary>The token of whoever is logged in, or null.</summary>
    FacebookToken? CurrentToken { get; }

    Task Initialize();

    void ActivateApp();

    Task<FacebookResult?> LogIn(IReadOnlyList<string> readPermissions);

    void LogOut();
}

/// <summary>A Facebook user's access token.</summary>
public sealed record FacebookToken(string UserId, string Text);

/// <summary>How a Facebook login ended.</summary>
public sealed record FacebookResult(string Error = "", bool Cancelled = false, string RawResult = "");

/// <summary>Facebook login where there is none: it never initialises.</summary>
public sealed class NoFacebookLogin : IFacebookLogin
{
    public bool IsInitialized => false;

    public FacebookToken? CurrentToken => null;

    public Task Initialize() => Task.CompletedTask;

    public void ActivateApp() { }

    public Task<FacebookResult?> LogIn(IReadOnlyList<string> readPermissions) =>
        Task.FromResult<FacebookResult?>(new(Error: "Facebook login is not available here."));

    public void LogOut() { }
}
