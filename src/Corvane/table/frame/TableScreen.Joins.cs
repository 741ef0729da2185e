namespace Corvane.Gameplay;

public abstract partial class TableScreen
{
    const float ReplaySeconds = 0.3f, AnnouncementSeconds = 3;

    /// <summary>Whether a snapshot is being loaded or waited for, so that joins are held back.</summary>
    public bool isSettingTable { get; protected set; }

    /// <summary>The joins that are being held back, oldest first.</summary>
    public List<Json> remainPlayerList { get; } = [];

    /// <summary>Whether the player is standing, so that their next join seats them again.</summary>
    public bool isStandUp { get; protected set; }

    public void PlayerJoined(Json pData)
    {
        tableId = Prefs.TableId.Value;
        if (!IsOurs(pData, "Player Joined Response-->"))
            return;
        if (isSettingTable)
        {
            remainPlayerList.Add(pData);
            Log.Info("Player Added");
            return;
        }

        OnJoin(pData.Data);
    }

    public void HideCenterTxt() => ShowCenterTxt("");

    /// <summary>Seats a player whose join need wait no longer.</summary>
    protected abstract void OnJoin(Json player);

    protected abstract void ShowCenterTxt(string text);

    /// <summary>Lets the joins that were held back through, one at a time.</summary>
    protected async Task ReplayJoins(Lifetime life)
    {
        if (remainPlayerList.Count > 0)
            Log.Info("Checked Player");
        while (remainPlayerList is [var join, ..] && !isSettingTable)
        {
            remainPlayerList.RemoveAt(0);
            PlayerJoined(join);
            await life.Delay(ReplaySeconds);
        }
    }

    protected void AnnounceDeparture(SeatWidget seat)
    {
        ShowCenterTxt($"{seat.username} Left");
        InvokeAnew(HideCenterTxt, AnnouncementSeconds);
    }
}
