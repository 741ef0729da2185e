namespace Corvane.Auth;

/// <summary>The client of Google's sign-in service.</summary>
public interface IGoogleSignIn
{
    /// <summary>Ends on any thread: with the user, cancelled if the player declines, or faulted.</summary>
    /// <param name="silently">Succeed only for someone who is signed in already, and show nothing.</param>
    Task<GoogleUser> SignIn(GoogleConfiguration configuration, bool silently, CancellationToken abandoned);

    void SignOut();

    /// <summary>Signs out, and has the player asked for their consent anew next time.</summary>
    void Disconnect();
}

/// <summary>Who asks Google for a sign-in, and what for.</summary>
public sealed record GoogleConfiguration(string WebClientId)
{
    public bool RequestProfile { get; init; } = true;
    public bool RequestEmail { get; init; } = true;
    public bool RequestIdToken { get; init; } = true;
    public bool UseGameSignIn { get; init; }
}

/// <summary>Someone whom Google has signed in.</summary>
public sealed record GoogleUser(string Email, string DisplayName, string IdToken);

/// <summary>Google sign-in where there is none.</summary>
public sealed class NoGoogleSignIn : IGoogleSignIn
{
    public Task<GoogleUser> SignIn(GoogleConfiguration configuration, bool silently, CancellationToken abandoned) =>
        Task.FromException<GoogleUser>(new NotSupportedException("Google sign-in is not available here."));

    public void SignOut() { }

    public void Disconnect() { }
}

/// <summary>The system has nothing that could show the page on which the player signs in.</summary>
public sealed class SignInPageRefusedException() : Exception("The sign-in page could not be opened.");
