namespace Corvane;

/// <summary>The avatars that stay in memory from one load of the scene to the next.</summary>
public sealed class StoredAvatars
{
    public static StoredAvatars Instance => GS.Instance.PerRun<StoredAvatars>();

    /// <summary>The downloaded presets, by their place in the server's list.</summary>
    public Sprite?[] Avatars { get; } = new Sprite?[UI.AvatarView.SlotCount];

    /// <summary>The signed-in player's latest choice that the server has accepted, if they have made one in this run.</summary>
    public Sprite? CurrentAvatar
    {
        get => GS.Instance.PerPlayer<Choice>().Picture;
        set => GS.Instance.PerPlayer<Choice>().Picture = value;
    }

    /// <summary>Shows the player's picture: the one they chose, or else the one at their profile's address.</summary>
    public void ShowCurrent(IMGLoader frame)
    {
        if (CurrentAvatar is { } picture)
            frame.LoadIcon(picture);
        else
            frame.LoadIcon(GS.Instance.userProfile.sAvatar);
    }

    sealed class Choice
    {
        public Sprite? Picture { get; set; }
    }
}
