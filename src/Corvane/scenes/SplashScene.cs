namespace Corvane;

/// <summary>The first scene: the boot flow, and the services that last for the whole run.</summary>
static class SplashScene
{
    public static IEnumerable<Node> Build(ClientSettings settings, OutsideServices services)
    {
        // The splash is loaded again after maintenance, and then finds the services still there.
        if (!GS.Exists)
        {
            yield return new GS(settings) { DontDestroyObjectOnLoad = true };
            yield return Kept<LocalizationManager>();
            yield return Kept<TickTimer>();
            yield return Kept<SoundManager>();
            yield return Kept<ApiManager>();
            yield return Kept<SocketEventManager>();
            yield return Kept<SocketHandler>();
            yield return Kept<CheckNetwork>();
            yield return Kept<NativeHelper>();
            yield return Kept<SingularEventManager>();
            yield return new PushNotification(services.Push) { DontDestroyObjectOnLoad = true };
            yield return new FirebaseDynamicLinkHandler(services.Links) { DontDestroyObjectOnLoad = true };
            yield return Kept<VersionUpdater>();
            yield return Kept<Maintenance>();
            yield return Kept<Preloader>();
            yield return Kept<Alert>();
        }

        yield return new Splash();
    }

    static Node Kept<T>() where T : Singleton<T>, new() => new T { DontDestroyObjectOnLoad = true };
}
