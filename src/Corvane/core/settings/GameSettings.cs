namespace Corvane;

/// <summary>The player's switches. They are all on until the server says otherwise.</summary>
public sealed class GameSettings
{
    public bool bSoundEnabled = true;
    public bool bMusicEnabled = true;
    public bool bVibrationEnabled = true;
    public bool bPushEnabled = true;
    public bool bChatEnabled = true;
}
