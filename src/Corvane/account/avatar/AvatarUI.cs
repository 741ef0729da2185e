/*
 * Previews a choice at once and keeps it only when the server accepts it. Presets and gallery
 * pictures both go through SetAvatarAsync, whose accepted reply writes the profile's address and
 * the stored picture together; ShowConfirmed redraws the screen from those two. Preset portraits
 * are downloaded into StoredAvatars, so a later OnEnable can use them without another download.
 * One index stands for the same preset in Presets, in the slots and in the stored array.
 */
namespace Corvane.UI;

/// <summary>Lets the player choose their picture from the server's presets or from their gallery.</summary>
public sealed class AvatarUI() : BaseScreen(ScreenType.AvatarScreen)
{
    readonly AvatarView view = new();

    public IMGLoader pic => view.Current;

    public IReadOnlyList<AvatarView.Slot> Avatars => view.Slots;

    public Picture ProfileImage => pic.image;

    public IEnumerable<Node> avatarGlows => Avatars.Select(slot => slot.Glow);

    static StoredAvatars storedAvatars => StoredAvatars.Instance;

    static string[] Presets => GS.Instance.globalSetting.aAvatar;

    public override void OnActivate()
    {
        base.OnActivate();
        this.StopAwaiting(PokerEvents.EditProfile);
        ShowConfirmed();
    }

    public void SelectAvatar(int picIndex)
    {
        Highlight(picIndex);
        // Null until this preset has been downloaded. The frame then loads it by address, and the
        // null is stored on acceptance too, which makes ShowCurrent fall back to the profile's
        // address.
        var picture = storedAvatars.Avatars[picIndex];
        if (picture is null)
            pic.LoadIcon(Presets[picIndex]);
        else
            pic.LoadIcon(picture);
        SetAvatarAsync("", Presets[picIndex], picture);
    }

    public async Task OnChooseFromGalary() => OnReceiveGalleryCallback(await Life.Guard(Gallery.Pick(MediaKind.Image)));

    public void OnReceiveGalleryCallback(string? path)
    {
        if (string.IsNullOrEmpty(path))
            return;

        var file = PickedFile.Read(path, allowsVideo: false);
        if (file.IsRefused)
        {
            Notice.Show("Avatar", file.Refusal);
            return;
        }

        var avatarSelectedFromGalary = file.Picture;
        pic.LoadIcon(avatarSelectedFromGalary);
        Highlight(-1);
        SetAvatarAsync(file.ToBase64(), "", avatarSelectedFromGalary);
    }

    protected override Node Build() => view.Build();

    protected override void OnCreate()
    {
        view.Gallery.OnClick(OnChooseFromGalary);
        // Slots beyond the server's list are switched off: with 8 presets, slots 8 to 11 are
        // inactive, which keeps the index given to SelectAvatar within Presets.
        foreach (var (index, slot) in Avatars.Index())
            slot.Button.OnClick(() => SelectAvatar(index)).Active = index < Presets.Length;
    }

    protected override void OnEnable()
    {
        // Presets beyond the twelve slots are skipped, as neither the slots nor the stored array
        // has a place for them.
        foreach (var (index, link) in Presets.Take(Avatars.Count).Index())
        {
            if (storedAvatars.Avatars[index] is { } picture)
                Avatars[index].Portrait.LoadIcon(picture);
            else
                AvatarImage(link, index).Forget();
        }
    }

    async Task AvatarImage(string Imglink, int aIndex)
    {
        await Delay(0.5);
        var reply = await Life.Guard(Device.Http.Send(new HttpCall(Imglink)));
        // A failed download leaves the stored entry null, so the next OnEnable tries this preset
        // again.
        if (reply.Status != 200 || Sprite.Decode(reply.Body) is not { } picture)
        {
            Log.Info($"Avatar {aIndex} could not be loaded: {reply.Status} {reply.Error}");
            return;
        }

        await Delay(0.3);
        Avatars[aIndex].Portrait.LoadIcon(storedAvatars.Avatars[aIndex] = picture);
    }

    /// <param name="Picture">A gallery picture in Base64, or "" for a preset.</param>
    /// <param name="Avatar">A preset's address, or "" for a gallery picture.</param>
    /// <param name="shown">What the choice looks like, to keep once the server has accepted it.</param>
    void SetAvatarAsync(string Picture, string Avatar, Sprite? shown)
    {
        Preloader.Instance.Show();
        var body = Avatar.Length > 0
            ? new Json { ["sAvatar"] = Avatar }
            : new Json { ["oFile"] = new Json { ["base64"] = Picture, ["name"] = "Profile" } };
        // Without a request there is no reply to settle the preview, so it is undone here.
        if (!this.RequestInOrder(PokerEvents.EditProfile, body, OnReply))
            ShowConfirmed();
        this.HideBusyAfter(1);

        void OnReply(Json reply)
        {
            Preloader.Instance.Hide();
            if (!reply.Failed("User Profile"))
            {
                Alert.Instance.Show("Avatar", "successfully Uploaded!", 1);
                (GS.Instance.userProfile.sAvatar, storedAvatars.CurrentAvatar) = (Avatar, shown);
            }

            // While a later choice is still waiting, redrawing would replace its preview with an
            // older picture. The last reply settles the screen on whatever was accepted most
            // recently.
            if (!this.IsAwaiting(PokerEvents.EditProfile))
                ShowConfirmed();
        }
    }

    void ShowConfirmed()
    {
        storedAvatars.ShowCurrent(pic);
        // An address that is not among the presets gives -1, which matches no slot and so clears
        // every ring.
        Highlight(Array.IndexOf(Presets, GS.Instance.userProfile.sAvatar));
    }

    void Highlight(int chosen)
    {
        foreach (var (index, slot) in Avatars.Index())
            slot.Mark(index == chosen);
    }
}
