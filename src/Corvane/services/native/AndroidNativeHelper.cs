namespace Corvane;

/// <summary>Calls the native plug-in that shows web pages and starts payments, and receives its answers.</summary>
public sealed class AndroidNativeHelper : Component
{
    const string PlugIn = "com.brenlow.androidnativeplugin.MainActivity";

    // What the screen that asked for a payment is told of it. This helper lasts as long as the application, and a host
    // may never report back, as a desktop's browser does not: the screen is let go of when it ends, not kept with it.
    Action<string>? PaymentCallbackHandler;

    /// <summary>False if the text is not a web address, or the host could not take the page.</summary>
    public bool OpenWebView(string url) => WebAddress.IsValid(url) && Call("OpenWebView", url);

    /// <param name="asker">The life of the screen that <paramref name="callback"/> belongs to.</param>
    public bool PayWithCashFree(string url, Action<string> callback, Lifetime asker)
    {
        AwaitPayment(callback, asker);
        return OpenWebView(url);
    }

    public bool PayWithRazorPay(string json, Action<string> callback, Lifetime asker)
    {
        AwaitPayment(callback, asker);
        return Call("StartPaymentWithRazorpay", json, nameof(HandleCallbackCashFree));
    }

    public bool PayWithPhonePay(string url, Action<string> callback, Lifetime asker)
    {
        AwaitPayment(callback, asker);
        return WebAddress.IsValid(url) && Call("StartPaymentWithPhonePay", url, nameof(HandleCallbackPhonePay));
    }

    public bool PayWithCCAvenue(string RSAKey, string CCAvenueUrl, string AccessCode) =>
        WebAddress.IsValid(CCAvenueUrl) && Call("StartPaymentWithCCAvenue", RSAKey, CCAvenueUrl, AccessCode);

    public void HandleCallbackCashFree(string result) => Deliver(result);

    public void HandleCallbackPhonePay(string result) => Deliver(result);

    internal bool Call(string method, params object[] arguments) => Device.Bridge.Call(PlugIn, method, arguments);

    protected override void OnCreate()
    {
        Device.Bridge.MessageReceived += OnMessage;
        Call("Initialize", Node.Name, nameof(HandleCallbackCashFree), Node.Name);
    }

    protected override void OnDestroy() => Device.Bridge.MessageReceived -= OnMessage;

    void OnMessage(string receiver, string method, string text)
    {
        if (receiver == Node.Name && method is nameof(HandleCallbackCashFree) or nameof(HandleCallbackPhonePay))
            Deliver(text);
    }

    void AwaitPayment(Action<string> callback, Lifetime asker)
    {
        PaymentCallbackHandler = callback;
        asker.OnEnd(() =>
        {
            if (PaymentCallbackHandler == callback)
                PaymentCallbackHandler = null;
        });
    }

    void Deliver(string result)
    {
        var callback = PaymentCallbackHandler;
        PaymentCallbackHandler = null;
        try
        {
            callback?.Invoke(result);
        }
        catch (Exception failure)
        {
            // The caller is native code, which must never see an exception.
            Log.Warning($"Payment callback :{failure.Message}");
        }
    }
}
