namespace Corvane;

/// <summary>A picture that comes from an address, over a placeholder: <c>avatar.Node.Sized(140)</c>.</summary>
/// <param name="radius">Rounds the corners; <see cref="Theme.Round"/> gives a disc.</param>
public sealed class IMGLoader(float radius = Theme.Corner, Glyph placeholder = Glyph.Image, Fit fit = Fit.Cover) : Component
{
    Lifetime? request;

    /// <summary>Where the picture comes from; "" for one that was at hand, or none.</summary>
    public string Address { get; private set; } = "";

    public Picture image { get; } = new() { Radius = radius, Fit = fit, Active = false };

    /// <summary>Shown while the picture loads, and in its place if it cannot be had.</summary>
    public Box preloader { get; } = new Box { Fill = Theme.Raised, Radius = radius }.Holding(new Drawing((sketch, area) =>
    {
        var size = Math.Min(Math.Min(area.Width, area.Height) * 0.45f, 96);
        sketch.Glyph(Theme.IconFamily, (int)placeholder, area.Center, size, Theme.Quiet);
    }));

    /// <summary>A player's round picture.</summary>
    public static IMGLoader Avatar() => new(Theme.Round, Glyph.User);

    /// <summary>Shows a picture that is at hand, or nothing, and drops any load that is under way.</summary>
    public void LoadIcon(Sprite? sprite)
    {
        request?.Cancel();
        (Address, image.Sprite, image.Active, preloader.Active) = ("", sprite, true, false);
    }

    /// <summary>Loads and shows a picture. Of several requests the latest wins, whichever arrives last.</summary>
    public void LoadIcon(string url, bool showLoader = true) => Load(url, showLoader, null).Forget();

    /// <summary>Also hands the result to <paramref name="action"/>; this form always shows the placeholder.</summary>
    public void LoadIcon(string url, Action<Sprite?> action, bool showLoader = true) => Load(url, true, action).Forget();

    /// <summary>Goes back to the placeholder, and drops any load that is under way.</summary>
    public void Clear()
    {
        request?.Cancel();
        (Address, image.Active, preloader.Active) = ("", false, true);
    }

    protected override Node Build() => new(preloader, image);

    async Task Load(string url, bool showLoader, Action<Sprite?>? action)
    {
        (request ??= Life.Branch()).Cancel();
        (Address, image.Active) = (url, false);
        preloader.Active |= showLoader;

        image.Sprite = await request.Guard(ApiManager.Instance.LoadImageAsync(url));
        Log.Guard(() => action?.Invoke(image.Sprite), "image loading :");
        image.Active = image.Sprite is not null;
        preloader.Active &= !image.Active;
    }
}
