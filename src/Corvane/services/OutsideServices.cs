using Corvane.Auth;

namespace Corvane;

/// <summary>The clients of outside services. A platform supplies those it has; the rest report "not available".</summary>
public sealed record OutsideServices
{
    public IGoogleSignIn Google { get; init; } = new NoGoogleSignIn();
    public IFacebookLogin Facebook { get; init; } = new NoFacebookLogin();
    public IPushService Push { get; init; } = new NoPushService();
    public ILinkService Links { get; init; } = new NoLinkService();
}
