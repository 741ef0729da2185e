/*
 * Serves a plain ping page and one settings object that holds limits, lists, versions and the
 * maintenance window. Scheduling, starting and ending a window all pass through Announce, which
 * cancels the pending timer, stores the new window and broadcasts it. Timers carry a window from
 * scheduled to running to completed, and a console command can step in at any point. Other areas
 * read the two lists.
 */
using System.Globalization;

namespace Corvane.Sandbox;

/// <summary>What a client asks before anyone signs in: the probe page, the settings and the maintenance window.</summary>
public sealed class SettingsArea : Area
{
    public const int DefaultPracticeChips = 10_000;
    public const int MinimumDeposit = 100;
    public const int MaximumDeposit = 50_000;
    public const int MinimumWithdrawal = 200;
    public const int MaximumWithdrawal = 25_000;

    /// <summary>The VIP points that buy one rupee of bonus.</summary>
    public const int VipPointsPerBonus = 10;

    public static readonly string[] RestrictedStates = ["Andhra Pradesh", "Assam", "Nagaland", "Odisha", "Sikkim", "Telangana"];

    /// <summary>
    /// ReportArea accepts a report only if its title equals one of these exactly, so clients must
    /// send back the text unchanged.
    /// </summary>
    public static readonly string[] ReportTitles =
        ["Game play", "Deposit", "Withdrawal", "Identity documents", "Tournaments", "Clubs", "Something else"];

    string state = "completed";
    DateTimeOffset start, end;
    /// <summary>
    /// The timer for the window's next step, null until one is first set. Announce disposes it, so
    /// an older step cannot fire into a newer window.
    /// </summary>
    IDisposable? nextChange;

    public SettingsArea(SandboxServer server) : base(server)
    {
        // An empty window at the present, so that settings asked for before any maintenance do not
        // carry dates in the year 1.
        start = end = server.Now;
        OnPage("GET", "/ping", _ => Page.Text("ok"));
        OnPublic("settings/getSettings", _ => Ok(Describe()));
        OnCommand("maintenance [schedule|start|end] [minutes]", "announce, begin or end a maintenance window", Maintain);
    }

    /// <summary>The client version on offer.</summary>
    public string LatestVersion { get; set; } = "1.0";

    /// <summary>Clients older than this cannot skip the update.</summary>
    public string MinimumVersion { get; set; } = "1.0";

    public void ScheduleMaintenance(TimeSpan wait, TimeSpan length)
    {
        // Announce must come before the new timer is stored: it disposes whatever nextChange
        // holds, and would otherwise cancel this very start.
        Announce("scheduled", Server.Now + wait, length);
        nextChange = Server.After(wait, () => StartMaintenance(length));
    }

    public void StartMaintenance(TimeSpan length)
    {
        Announce("running", Server.Now, length);
        nextChange = Server.After(length, EndMaintenance);
    }

    /// <summary>
    /// A window of no length, so it starts and ends now. Ending one that is only scheduled also
    /// cancels its start.
    /// </summary>
    public void EndMaintenance() => Announce("completed", Server.Now, TimeSpan.Zero);

    void Maintain(string arguments)
    {
        var words = arguments.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // The last word gives the minutes if it is a whole number from 0 to 65535; for "start",
        // "-3" or no words at all, 5 are taken. So "schedule 10" announces ten minutes that begin
        // in thirty, and a bare "20" starts twenty at once.
        var minutes = ushort.TryParse(words.LastOrDefault(), CultureInfo.InvariantCulture, out var typed) ? typed : 5;
        var length = TimeSpan.FromMinutes(minutes);
        if (words is ["schedule", ..])
            ScheduleMaintenance(TimeSpan.FromMinutes(30), length);
        else if (words is ["end", ..])
            EndMaintenance();
        else
            StartMaintenance(length);
    }

    void Announce(string newState, DateTimeOffset from, TimeSpan length)
    {
        nextChange?.Dispose();
        (state, start, end) = (newState, from, from + length);
        Server.Broadcast("resMaintenance", DescribeMaintenance());
        Server.Print($"Maintenance {state}.");
    }

    /// <summary>
    /// Both spans are measured afresh at each call: ten minutes after "schedule 10", ttl stands for
    /// 20 minutes and ttl2 for 30.
    /// </summary>
    JsonObject DescribeMaintenance() => new()
    {
        // Any other mode restarts the client, which a player at a table should be spared.
        ["eMode"] = "enabled",
        ["eState"] = state,
        ["dStartAt"] = start.ToIso(),
        ["dEndAt"] = end.ToIso(),
        ["ttl"] = (start - Server.Now).ToMilliseconds(),
        ["ttl2"] = (end - Server.Now).ToMilliseconds(),
    };

    JsonObject Describe() => new()
    {
        ["aAvatar"] = Enumerable.Range(0, Pictures.AvatarCount).Select(Server.Pictures.Avatar).ToJson(),
        ["oPurchaseRange"] = new JsonObject { ["nMinimum"] = MinimumDeposit, ["nMaximum"] = MaximumDeposit },
        ["oRedeem"] = new JsonObject { ["nMinimum"] = MinimumWithdrawal, ["nMaximum"] = MaximumWithdrawal },
        ["oReward"] = new JsonObject { ["nRakeVip"] = 1, ["nVipBonus"] = VipPointsPerBonus, ["nBonusCash"] = 1 },
        ["oInviteInfo"] = new JsonObject
        {
            ["sMessage"] = "Join me at the tables on Corvane! Sign up with my code and we both get a bonus.",
            ["oRewardedInfo"] = new JsonObject
            {
                ["sName"] = "Invite a friend",
                ["sMessage"] = "You both get a ₹100 bonus when they sign up with your code.",
                ["sAvatar"] = Server.Pictures.Emblem(Emblem.Gift, Tone.Amber),
            },
        },
        ["sReferralLink"] = $"{Server.BaseUrl}/invite",
        ["aReportTitle"] = ReportTitles.ToJson(),
        ["aRestrictedState"] = RestrictedStates.ToJson(),
        ["nDefaultPracticeChips"] = DefaultPracticeChips,
        ["oMaintenance"] = DescribeMaintenance(),
        ["aVersion"] = new JsonArray(new JsonObject
        {
            ["eType"] = "android",
            ["sVersion"] = LatestVersion,
            ["sMinimumVersion"] = MinimumVersion,
            ["bForceUpdate"] = "y",
        }),
    };
}
