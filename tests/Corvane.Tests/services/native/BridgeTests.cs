/*
 * Drives the native helpers against a fake device bridge and checks what crosses it in both
 * directions. Payment starters pass an address out and get their result through a named callback,
 * which the tests fire with CallBack. Attribution calls go to a Recorder instead. Results and
 * calls land in the shared list heard, which starts empty because xUnit builds a new instance for
 * each test.
 */
namespace Corvane.Tests;

public sealed class BridgeTests : IDisposable
{
    readonly Game game = Game.Launched();
    readonly List<string> heard = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public async Task A_payment_result_reaches_only_the_latest_callback_and_only_once()
    {
        await Verdict(NativeHelper.Instance.PayWithCashFreeAndroid("https://pay.example.com/1", _ => heard.Add("first"), game.Engine.Life));
        await Verdict(NativeHelper.Instance.PayWithCashFreeAndroid("https://pay.example.com/2", result =>
        {
            heard.Add(result);
            // The throw comes after the result is recorded, so the test also shows that a failing
            // callback is still used up.
            throw new InvalidOperationException("faulty");
        }, game.Engine.Life));

        game.Device.Bridge.CallBack("HandleCallbackCashFree", "paid");
        // The second result comes under the other provider's name and must find no callback
        // waiting, neither the used one nor the first one that was replaced.
        game.Device.Bridge.CallBack("HandleCallbackPhonePay", "again");

        Assert.Equal(["paid"], heard);
        Assert.False(await Verdict(NativeHelper.Instance.PayWithCashFreeAndroid("javascript:pay()", heard.Add, game.Engine.Life)));
        // The two web addresses opened a view each; the javascript address gave false and opened
        // none.
        Assert.Equal(2, game.Device.Bridge.WebViews.Count());
    }

    [Fact]
    public void The_other_payment_starters_hand_the_plug_in_only_web_addresses()
    {
        var android = game.Get<AndroidNativeHelper>();

        android.PayWithPhonePay("file:///etc/passwd", heard.Add, game.Engine.Life);
        android.PayWithCCAvenue("key", "intent://pay", "code");
        android.PayWithPhonePay("https://pay.example.com/3", heard.Add, game.Engine.Life);
        game.Device.Bridge.CallBack("HandleCallbackPhonePay", "paid");

        // Initialize is left out of the count, so the https payment must be the one call that
        // remains of the three attempts.
        var (method, arguments) = Assert.Single(game.Device.Bridge.Calls, call => call.Method != "Initialize");
        Assert.Equal("StartPaymentWithPhonePay", method);
        Assert.Equal(["https://pay.example.com/3", "HandleCallbackPhonePay"], arguments);
        Assert.Equal(["paid"], heard);
    }

    [Theory]
    [InlineData(ServerMode.Staging, "")]
    [InlineData(
        ServerMode.Production,
        """unset|p1|registration{"isSocialLogin":false,"gender":"male"}|wallet_deposit 500 INR|app_open""")]
    public void Attribution_hears_only_of_production(ServerMode server, string calls)
    {
        var events = SingularEventManager.Instance;
        (GS.Instance.server, events.Service) = (server, new Recorder(heard));

        events.SetUserId("p1");
        events.SendRegister("male", isSocial: false);
        events.SendDeposit(500, "WELCOME");
        game.Engine.SetPaused(true);
        // Coming back from the pause is what should add the closing app_open. In staging the whole
        // sequence leaves the list empty.
        game.Engine.SetPaused(false);

        Assert.Equal(calls, string.Join('|', heard));
    }

    // A bridge that never gives its verdict fails the test rather than hanging it.
    static Task<bool> Verdict(Task<bool> opening) => opening.WaitAsync(TimeSpan.FromSeconds(5));

    sealed class Recorder(List<string> calls) : IAttribution
    {
        public void UnsetCustomUserId() => calls.Add("unset");

        public void SetCustomUserId(string userId) => calls.Add(userId);

        /// <summary>
        /// Attributes follow the name without a separator, and null adds nothing, so app_open
        /// stands alone in the expected text.
        /// </summary>
        public void Event(string name, Json? attributes = null) => calls.Add($"{name}{attributes}");

        public void CustomRevenue(string name, string currency, decimal amount) => calls.Add($"{name} {amount} {currency}");
    }
}
