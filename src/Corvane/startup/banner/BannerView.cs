namespace Corvane;

/// <summary>
/// What the start-up banner looks like: the picture in its own shape, or the logo if it could not be had, alone on the
/// screen.
/// </summary>
sealed class BannerView
{
    const float Corner = 44;
    static readonly Vector2 LargestSize = new(920, 1400), LogoSize = new(920, 920);

    readonly Picture bannerImg = new() { Radius = Corner, Fit = Fit.Cover };
    readonly Node pokerLogo = Brand.Logo().At(Anchor.Center);

    public BannerView() => Overlay = Kit.Modal(
        Backdrop,
        Kit.Column(40, Banner.Holding(pokerLogo, bannerImg), Close.Aligned(Align.Center)).At(Anchor.Center).With(Entrance.Pop()));

    public Node Overlay { get; }

    /// <summary>The whole screen, since the edges of the banner and its close button would cut the lobby's lines.</summary>
    public Button Backdrop { get; } = Kit.Backdrop().Set(screen => screen.Fill = Theme.Background);

    public Button Banner { get; } = new() { Name = "Banner", Fill = Theme.Panel, Radius = Corner };

    public Button Close { get; } = Kit.IconButton(Glyph.X, "Close").Filled(Theme.Raised);

    public Node Build() => new(Overlay) { Name = "StartupBanner", Layer = Layers.Banner };

    public void Show(Sprite? picture)
    {
        var size = picture?.Size ?? LogoSize;
        size *= Math.Min(LargestSize.X / size.X, LargestSize.Y / size.Y);
        Banner.Sized(size.X, size.Y);
        (bannerImg.Sprite, pokerLogo.Active, Overlay.Active) = (picture, picture is null, true);
    }

    public void Hide() => (bannerImg.Sprite, Overlay.Active) = (null, false);
}
