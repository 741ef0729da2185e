/*
 * Joins tables over REST in the mode held by gameMode, and brings the player back to the dashboard
 * with a freshly fetched profile. JoinTable chooses the path by mode. The cash and practice joins
 * both run through Join, and differ only in the reply member they read and the profile balance
 * they write. OnCreate publishes the component as Inst, so Inst can be used only after that.
 */
namespace Corvane;

/// <summary>Holds the game mode chosen in the lobby, and joins tables of that mode over the REST interface.</summary>
public sealed class GameManager : Component
{
    public static GameManager Inst { get; private set; } = null!;

    public GameMode gameMode { get; set; }

    public bool isInteractable { get; private set; }

    public bool isCanAnimateCards { get; private set; }

    /// <summary>
    /// Looked up on each access, because BackToDashboard replaces the whole profile object; a kept
    /// reference would go on writing balances to the old one.
    /// </summary>
    static GlobalSetting.UserProfileInfo Player => GS.Instance.userProfile;

    public void JoinTable(string rummyType, string gameType, int maxPlayer, float tablePoint, bool isRequiredConfirmation)
    {
        MyDebug.LOG($"Join Table: {rummyType} : {gameType} : {maxPlayer} : {tablePoint} : {isRequiredConfirmation}");
        switch (gameMode)
        {
            // Has to stand before the plain cash case, since the first match wins. Here no join is
            // sent; the preloader is only taken down.
            case GameMode.cash when isRequiredConfirmation:
                Preloader.Instance.Hide();
                break;
            case GameMode.cash:
                JoinCashTable(rummyType, gameType, maxPlayer, tablePoint).Forget();
                break;
            case GameMode.practice:
                Preloader.Instance.Show();
                JoinPracticeTable(rummyType, gameType, maxPlayer, tablePoint).Forget();
                break;
        }
    }

    public Task JoinCashTable(string rummyType, string gameType, int maxPlayer, float tablePoint) =>
        Join(rummyType, gameType, maxPlayer, tablePoint, "nChips", balance => Player.nChips = balance);

    public Task JoinPracticeTable(string rummyType, string gameType, int maxPlayer, float tablePoint) =>
        Join(rummyType, gameType, maxPlayer, tablePoint, "nPracticeChips", balance => Player.nPracticeChips = balance);

    public async Task BackToDashboard()
    {
        Preloader.Instance.Show();
        CheckNetwork.Instance.StopPingChecker();
        // A null or empty reply fails the pattern, so the profile already held stays in place.
        if (await Life.Guard(ApiManager.Instance.GetBasicProfileAsync("v1")) is { Length: > 0 } profile)
            GS.Instance.userProfile = Json.Parse(profile).To<GlobalSetting.UserProfileInfo>();
        Preloader.Instance.Hide();
        isCanAnimateCards = true;
    }

    public void HandleNotEnoughCash()
    {
        if (GS.Instance.gameState == EGameState.Table)
            BackToDashboard().Forget();
    }

    // The table screens do these steps themselves, over the socket.
    public void BackToLobby() { }

    public void ReJoinTable(string tableId) { }

    public void RefreshTable(string tableId) { }

    public void OnGameStateReceived(Json node) { }

    public void GenerateTable() { }

    protected override void OnCreate() => (Inst, isInteractable) = (this, true);

    async Task Join(string rummyType, string gameType, int maxPlayer, float tablePoint, string member, Action<decimal> store)
    {
        var data = await Life.Guard(ApiManager.Instance.JoinRummyTableAsync(rummyType, gameType, maxPlayer, tablePoint, "v1"));
        if (data.Length == 0)
            return;
        // A reply without the member leaves the stored balance alone, instead of setting it to
        // zero.
        if (Json.Parse(data)[member] is { Exists: true } balance)
            store(balance.Decimal);
        Preloader.Instance.Hide();
    }
}
