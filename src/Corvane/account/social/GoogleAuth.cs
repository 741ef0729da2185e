namespace Corvane.Auth;

/// <summary>Runs one Google sign-in at a time, and raises its outcome on the main thread.</summary>
public sealed class GoogleAuth(IGoogleSignIn service, string clientId)
{
    const ConfigureAwaitOptions OnMainThreadHoweverItEnds =
        ConfigureAwaitOptions.ContinueOnCapturedContext | ConfigureAwaitOptions.SuppressThrowing;

    readonly GoogleConfiguration configuration = new(clientId);
    CancellationTokenSource? attempt;

    public event Action<string> OnException = _ => { };

    public event Action<GoogleUser> OnAuthCompleted = _ => { };

    public event Action OnAuthCancelled = () => { };

    /// <summary>Raised in place of <see cref="OnException"/> when no page could be shown to sign in on.</summary>
    public event Action OnPageRefused = () => { };

    public bool IsInitialized => configuration.WebClientId != "";

    public void SignIn() => Run(configuration, silently: false).Forget();

    public void SignInSilently() => Run(configuration, silently: true).Forget();

    public void GamesSignIn() =>
        Run(configuration with { UseGameSignIn = true, RequestIdToken = false }, silently: false).Forget();

    public void SignOut() => service.SignOut();

    public void Disconnect() => service.Disconnect();

    /// <summary>Gives up the sign-in under way, if there is one. Nothing is raised for it.</summary>
    public void Abandon()
    {
        attempt?.Cancel();
        attempt = null;
    }

    async Task Run(GoogleConfiguration wanted, bool silently)
    {
        if (!IsInitialized)
        {
            OnException("Client id required for Google SignIn");
            return;
        }

        Abandon();
        var abandoned = (attempt = new()).Token;
        var outcome = service.SignIn(wanted, silently, abandoned);
        await ((Task)outcome).ConfigureAwait(OnMainThreadHoweverItEnds);
        if (!abandoned.IsCancellationRequested)
            OnAuthenticationFinished(outcome);
    }

    void OnAuthenticationFinished(Task<GoogleUser> outcome)
    {
        if (outcome.Exception?.InnerException is SignInPageRefusedException)
            OnPageRefused();
        else if (outcome.Exception is { } failure)
            OnException((failure.InnerException ?? failure).Message);
        else if (outcome.IsCanceled)
            OnAuthCancelled();
        else
            OnAuthCompleted(outcome.Result);
    }
}
