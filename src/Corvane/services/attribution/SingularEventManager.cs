/*
 * Turns calls from the rest of the client into named events with a few attributes and passes them
 * to the attribution client in Service. All sending goes through Live, which is null unless the
 * server is production, so elsewhere each call does nothing. Returning from a pause also sends an
 * event.
 */
namespace Corvane;

/// <summary>Reports the player's business events to the attribution service, on the production server only.</summary>
public sealed class SingularEventManager : Singleton<SingularEventManager>
{
    const string ev_Login = "login";
    const string ev_registeration = "registration";
    const string ev_withdrawalReq = "withdrawal_request";
    const string ev_AppShare = "app_share";
    const string ev_KYCSubmit = "kyc_submission";
    const string ev_deposit = "wallet_deposit";
    const string ev_AppOpen = "app_open";
    const string ev_cashTableJoin = "cash_table_join";
    const string ev_practiceTableJoin = "practice_table_join";

    /// <summary>
    /// Starts as a client that only writes to the log; a platform with a real one has to assign it
    /// here.
    /// </summary>
    public IAttribution Service { get; set; } = new LoggedAttribution();

    /// <summary>
    /// Read afresh at each call, so a change of server counts from the next event. When it is null,
    /// the "?." in the callers skips building the Json too.
    /// </summary>
    IAttribution? Live => GS.Instance.server == ServerMode.Production ? Service : null;

    public void SetUserId(string userId)
    {
        // The former user is dropped before the new one is set.
        Live?.UnsetCustomUserId();
        Live?.SetCustomUserId(userId);
    }

    public void SendLogin(bool isSocial) => Live?.Event(ev_Login, new Json { ["isSocialLogin"] = isSocial });

    public void SendRegister(string gender, bool isSocial) =>
        Live?.Event(ev_registeration, new Json { ["isSocialLogin"] = isSocial, ["gender"] = gender });

    public void SendWithdrawalRequest(decimal amount) => Live?.Event(ev_withdrawalReq, new Json { ["amount"] = amount });

    public void SendKYCSubmit(string docType) => Live?.Event(ev_KYCSubmit, new Json { ["type"] = docType });

    /// <param name="promocode">Stays on the device.</param>
    public void SendDeposit(decimal amount, string promocode) => Live?.CustomRevenue(ev_deposit, "INR", amount);

    public void SendAppOpen() => Live?.Event(ev_AppOpen);

    public void SendShare() => Live?.Event(ev_AppShare);

    public void SendCashTableJoin(string tableId, string gameType) => SendJoin(ev_cashTableJoin, tableId, gameType);

    public void SendPracticeTableJoin(string tableId, string gameType) => SendJoin(ev_practiceTableJoin, tableId, gameType);

    public void OnSingularLinkResolved(string deeplink, string passthrough, bool isDeferred)
    {
        // Off production even the log lines are skipped.
        if (Live is null)
            return;
        Log.Info($"deeplink: {deeplink}");
        Log.Info($"passthrough: {passthrough}");
        Log.Info($"is_deferred: {isDeferred}");
    }

    protected override void OnPause(bool pause)
    {
        // OnPause(false) means the application has come back, which counts as opening it.
        if (!pause)
            SendAppOpen();
    }

    /// <summary>
    /// Shared by both kinds of table, so their events differ in name only.
    /// </summary>
    void SendJoin(string name, string tableId, string gameType) =>
        Live?.Event(name, new Json { ["tableId"] = tableId, ["gameType"] = gameType });
}
