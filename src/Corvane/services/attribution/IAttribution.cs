namespace Corvane;

/// <summary>The client of an attribution service.</summary>
public interface IAttribution
{
    void UnsetCustomUserId();

    void SetCustomUserId(string userId);

    void Event(string name, Json? attributes = null);

    void CustomRevenue(string name, string currency, decimal amount);
}

/// <summary>Attribution on a desktop, for which the service has no client: events are only logged.</summary>
public sealed class LoggedAttribution : IAttribution
{
    public void UnsetCustomUserId() => MyDebug.LOG("Attribution: no user");

    public void SetCustomUserId(string userId) => MyDebug.LOG($"Attribution: user {userId}");

    public void Event(string name, Json? attributes = null) => MyDebug.LOG($"Attribution: {name} {attributes}");

    public void CustomRevenue(string name, string currency, decimal amount) =>
        MyDebug.LOG($"Attribution: {name} {amount} {currency}");
}
