namespace Corvane.Sandbox;

/// <summary>The promotions of which a client shows one each time it starts.</summary>
public sealed class BannerArea : Area
{
    public BannerArea(SandboxServer server) : base(server)
    {
        Banners =
        [
            new(server.NewId(), "store", server.Pictures.Poster(Promotion.Deposit)),
            new(server.NewId(), "tournament", server.Pictures.Poster(Promotion.SpinUp)),
            new(server.NewId(), "tournament", server.Pictures.Poster(Promotion.Major)),
        ];
        On("banner/list", _ => Ok(Banners.ToJson(banner => new JsonObject
        {
            ["_id"] = banner.Id,
            ["eRoute"] = banner.Route,
            ["sUrl"] = banner.Url,
        })));
    }

    public List<Banner> Banners { get; }

    /// <summary>A picture, and where a tap on it leads.</summary>
    public sealed record Banner(string Id, string Route, string Url);
}
