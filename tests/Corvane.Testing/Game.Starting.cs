using System.Text;
using Corvane.Sandbox;

namespace Corvane.Testing;

// Each way to start takes an `arrange`, which runs before the client does: the place for settings, stored preferences
// and standing answers.
public sealed partial class Game
{
    /// <summary>Who the scripted server says the player is.</summary>
    public const string PlayerId = "player-1", PlayerName = "RiverKing", Token = "test-token";

    static Game? latest;

    /// <summary>The scripted server's answer to "settings/getSettings", for an arrangement to change.</summary>
    public Json ServerSettings { get; } = Json.Parse("""
        {
          "aAvatar": ["https://img.example.com/avatar-1.png", "https://img.example.com/avatar-2.png"],
          "oPurchaseRange": { "nMinimum": 100, "nMaximum": 50000 },
          "oRedeem": { "nMinimum": 200, "nMaximum": 25000 },
          "oReward": { "nRakeVip": 1, "nVipBonus": 10, "nBonusCash": 1 },
          "oInviteInfo": { "sMessage": "Play with me!", "oRewardedInfo": { "sName": "Asha", "sMessage": "Earned ₹500" } },
          "sReferralLink": "https://example.com/invite",
          "aReportTitle": ["Game play", "Deposit"],
          "aRestrictedState": ["Assam", "Telangana"],
          "nDefaultPracticeChips": 10000,
          "oMaintenance": { "eMode": "enabled", "eState": "completed" },
          "aVersion": [{ "eType": "android", "sVersion": "1.0", "sMinimumVersion": "1.0", "bForceUpdate": "n" }]
        }
        """);

    /// <summary>The scripted server's answer to "profile/getProfile", for an arrangement to change.</summary>
    public Json Profile { get; } = Json.Parse($$"""
        {
          "_id": "{{PlayerId}}", "sUserName": "{{PlayerName}}", "sEmail": "player@example.com", "sMobile": "+919876543210",
          "nPracticeChips": 10000, "isEmailVerified": true, "isMobileVerified": true
        }
        """);

    /// <summary>On the splash, before a scripted server that answers what the boot flow asks.</summary>
    public static Game Launched(Action<Game>? arrange = null) => Launch(null, arrange);

    /// <summary>In the "Login" scene, before a scripted server.</summary>
    public static Game SignedOut(Action<Game>? arrange = null) => Launched(arrange).Reach(SceneName.Login);

    /// <summary>In the "Poker" scene, before a scripted server; all of the chips can be withdrawn.</summary>
    public static Game SignedIn(decimal chips = 10_000, Action<Game>? arrange = null) => Launched(game =>
    {
        game.Profile["nChips"] = game.Profile["nWithdrawable"] = chips;
        game.StoreToken(Token);
        arrange?.Invoke(game);
    }).EnterLobby();

    /// <summary>On the splash, with the sandbox as the server.</summary>
    public static Game LaunchedOnSandbox(Action<Game>? arrange = null, SandboxSettings? settings = null) =>
        Launch(settings ?? new(), arrange);

    public static Game SignedOutOnSandbox(Action<Game>? arrange = null, SandboxSettings? settings = null) =>
        LaunchedOnSandbox(arrange, settings).Reach(SceneName.Login);

    /// <summary>In the "Poker" scene as the sandbox's seeded account, without the start-up banner.</summary>
    public static Game SignedInOnSandbox(
        Action<Game>? arrange = null, SandboxSettings? settings = null) => LaunchedOnSandbox(game =>
    {
        var account = game.Account;
        (game.Profile["_id"], game.Profile["sUserName"]) = (account.Id, account.UserName);
        (game.Profile["nChips"], game.Profile["nWithdrawable"]) = (account.Cash.Balance, account.Cash.Withdrawable);
        game.StoreToken(game.Sandbox.Accounts.IssueToken(account));
        game.Server.Answer(PokerEvents.BannerList, "[]");
        arrange?.Invoke(game);
    }, settings).EnterLobby();

    public void StoreToken(string token) => Device.Preferences.SetString(Prefs.Authorization.Key, token);

    static Game Launch(SandboxSettings? sandboxSettings, Action<Game>? arrange)
    {
        // A game whose start failed was never handed out, so nobody else can detach it from the log.
        if (latest is not null)
            Log.Written -= latest.Note;

        var game = latest = new Game(new FakeDevice(), sandboxSettings);
        if (sandboxSettings is null)
            game.ScriptBoot();
        else
            game.Device.Http.Fallback = game.ServeFromSandbox;
        arrange?.Invoke(game);
        game.Launch();
        return game;
    }

    void ScriptBoot()
    {
        Device.Http.Answer("/ping", 200);
        Server.Answer(PokerEvents.GetSettings, _ => ServerSettings);
        Server.Answer(PokerEvents.RefreshToken, headers: new { authorization = Token });
        Server.Answer(PokerEvents.GetProfile, _ => Profile);
        Server.Answer(PokerEvents.BannerList, "[]");
    }

    HttpReply ServeFromSandbox(HttpCall call)
    {
        var page = Sandbox.Serve(call.Method, call.Url, Encoding.UTF8.GetString(call.Body ?? []));
        return new HttpReply(page.Status, page.Body);
    }

    Game Reach(string scene)
    {
        WaitForScene(scene);
        return this;
    }

    // The profile is known from the start, so that a test of another page does not depend on the profile page.
    Game EnterLobby()
    {
        GS.Instance.userProfile = Profile.To<GlobalSetting.UserProfileInfo>();
        return Reach(SceneName.Poker);
    }
}
