namespace Corvane;

/// <summary>The client of a service whose links open the application. It answers and raises its event on any thread.</summary>
public interface ILinkService
{
    event Action<Uri> LinkReceived;

    Task<Uri> GetShortLink(ShortLinkRequest request);
}

/// <summary>A link to be shortened, and the applications that it should open.</summary>
public sealed record ShortLinkRequest(
    string LongLink, string DomainPrefix, string IosAppId, string AndroidAppId, bool IsUnguessable);

/// <summary>Application links where there are none.</summary>
public sealed class NoLinkService : ILinkService
{
    public event Action<Uri> LinkReceived { add { } remove { } }

    public Task<Uri> GetShortLink(ShortLinkRequest request) =>
        Task.FromException<Uri>(new NotSupportedException("Short links are not available here."));
}
