/*
 * Probes one address for the internet and another for the game server, and takes only status 200
 * as reachable. Separately, between StartPingChecker and StopPingChecker, OnUpdate checks the link
 * once an interval and now and then renews the average behind SignalStrength.
 */
namespace Corvane;

/// <summary>Tells whether the internet and the game server can be reached, and keeps a meter of the connection.</summary>
public sealed class CheckNetwork : Singleton<CheckNetwork>
{
    readonly List<float> pingReceived = [0.14f];
    bool isCanPing;
    int pingCount = 1;
    float pingTimer;
    float avaragePing;

    public float SignalStrength => 1 - GS.clamp01(avaragePing, 0, Timing.nPingLatency);

    static GlobalSetting.PingInfo Timing => GS.Instance.globalSetting.oPingInfo;

    public Task<bool> IsInternetRechable() => Answers(GS.Instance.Settings.ProbeUrl);

    public Task<bool> IsServerReachable() =>
        Answers($"{(GS.Instance.server == ServerMode.Production ? "https" : "http")}://{ApiManager.Instance.socketUrl}/ping");

    public void StartPingChecker()
    {
        pingReceived.Clear();
        isCanPing = true;
    }

    public void StopPingChecker()
    {
        isCanPing = false;
        ResetPingChecker();
    }

    public void ResetPingChecker()
    {
        (pingTimer, avaragePing, pingCount) = (0, 0, 1);
        pingReceived.Clear();
    }

    protected override void OnUpdate()
    {
        if (!isCanPing || (pingTimer += Engine.DeltaTime) <= Timing.nPingInterval)
            return;

        pingTimer -= Timing.nPingInterval;
        if (!Link.IsOpen)
            Notice.Show("Connection Error", "Root is not connected");
        // Counting from 1, the second round makes 3 and passes; after that each third one does.
        if (++pingCount % 3 != 0)
            return;

        // Taken off on top of the interval, this puts the next round off by the delay.
        pingTimer -= Timing.nPingDelay;
        // Without samples the average is 0, where Average alone would throw.
        avaragePing = pingReceived.DefaultIfEmpty().Average();
        pingReceived.Clear();
    }

    static async Task<bool> Answers(string url) => (await new HttpCall(url)).Status == 200;
}
