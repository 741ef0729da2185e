namespace Corvane;

public sealed partial class GS
{
    /// <summary>Registers the pushes that concern the whole application, whoever is signed in.</summary>
    public void ListenForGlobalPushes()
    {
        CheckForcelogout();
        CheckMaintenance();
        RestrictedLocation();
    }

    public void CheckForcelogout()
    {
        this.Listen(PokerEvents.ReqForceLogout, OnForceLogoutCallback);
        this.Listen(PokerEvents.ResForceCheckout, OnForceLogoutCallback);
    }

    public void RestrictedLocation() => this.Listen(PokerEvents.ResRestrictedLocation, OnRestrictLocationCallback);

    public void CheckMaintenance() => this.Listen(PokerEvents.ResMaintenance, push =>
    {
        if (push.Data.IsObject)
            Maintenance.Instance.ShowMaintenance(push.Data);
        MyDebug.LogBlue($"maintenance Log-->{push}");
    });

    /// <summary>Keeps the cash balance up to date. Screens show the new one when they next draw it.</summary>
    public void ChipUpdate() => this.Listen(PokerEvents.ResChipsUpdate, push =>
    {
        Log.Info($"Chips Update-->{push}");
        if (push.Data["nChips"] is { Text.Length: > 0 } chips)
            userProfile.nChips = chips.Decimal;
    });

    public void OnForceLogoutCallback(Json jSONNode)
    {
        SocketEventManager.Instance.RemoveAllListener();
        Log.Info($"--forceLogout{jSONNode.Data}");
        Preloader.Instance.Show();
        Notice.Show("Sign In", "User SignIn from another device");
        Logout(0.5f);
    }

    public void OnRestrictLocationCallback(Json jSONNode)
    {
        SocketEventManager.Instance.RemoveAllListener();
        Log.Info($"--RestrictLocation{jSONNode}");
        Alert.Instance.ShowInstead("Restriction", jSONNode.Message, "Quit", _ =>
        {
            SoundManager.Instance.PlayButtonClick();
            Engine.Quit();
        });
    }
}
