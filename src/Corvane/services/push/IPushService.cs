namespace Corvane;

/// <summary>The client of a push-message service. It answers and raises its events on any thread.</summary>
public interface IPushService
{
    event Action<string> TokenReceived;

    /// <summary>Carries the message's data.</summary>
    event Action<Json> MessageReceived;

    Task<PushStatus> CheckAndFixDependencies();

    void EnableTokenRegistration();
}

/// <summary>Whether the device has what the push service needs.</summary>
public enum PushStatus { Available, UnavailableDisabled, UnavailableMissing, UnavailableOther }

/// <summary>Push messages where there are none.</summary>
public sealed class NoPushService : IPushService
{
    public event Action<string> TokenReceived { add { } remove { } }

    public event Action<Json> MessageReceived { add { } remove { } }

    public Task<PushStatus> CheckAndFixDependencies() => Task.FromResult(PushStatus.UnavailableMissing);

    public void EnableTokenRegistration() { }
}
