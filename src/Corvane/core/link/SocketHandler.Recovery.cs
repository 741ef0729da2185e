namespace Corvane;

public sealed partial class SocketHandler
{
    public event Action OnRootDisconnected = () => { };

    // The link raises none of these three: screens hear of the server through the channel registry.
    public event Action OnRootConnected = () => { };
    public event Action OnMModeDisabled = () => { };
    public event Action<Json> OnReceived = _ => { };

    /// <summary>
    /// Probes the server up to <paramref name="attempts"/> times, two seconds apart, and reconnects once it answers.
    /// </summary>
    public async Task CheckAndReconnectRoot(int attempts)
    {
        try
        {
            OnRootDisconnected();
            if (GS.Instance.gameState == EGameState.Logout)
                return;

            bool isReachable;
            while (!(isReachable = await CheckNetwork.Instance.IsServerReachable()) && --attempts >= 1)
                await Delay(2);

            if (isReachable && !Engine.IsQuitting)
            {
                MyDebug.LogBlue("Creatign root socket");
                Connect();
            }
            Preloader.Instance.Hide();
        }
        catch (Exception failure)
        {
            MyDebug.LogError($"Reconnect :{failure.Message}");
        }
    }

    /// <param name="arg">A JSON array whose second element carries the "message".</param>
    public async Task OnLoginFromAnotherDevice(string arg)
    {
        GS.Instance.gameState = EGameState.Logout;
        var message = Json.Parse(arg)[1].Message;
        if (Alert.Instance.IsVisible)
        {
            Alert.Instance.ForceHide();
            await Delay(1);
        }
        Notice.Show("Sign In", message);
    }

    /// <summary>An expired session needs nothing of the link: the next request's 401 leads to the sign-in.</summary>
    public void OnSessionExpired()
    {
    }
}
