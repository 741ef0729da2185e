namespace Corvane;

/// <summary>
/// After <paramref name="waitTime"/> milliseconds, fades one node out in ten steps and shows another in its place.
/// </summary>
public sealed class EnableDisable_UI(Node objToEnable, Node objToDisable, int waitTime) : Component
{
    protected override void OnStart() => Swap().Forget();

    async Task Swap()
    {
        await Delay(waitTime / 1000.0);
        for (var tenths = 10; tenths > 0; tenths--)
        {
            objToDisable.Alpha = tenths / 10f;
            await Delay(0.1);
        }
        (objToDisable.Active, objToEnable.Active) = (false, true);
    }
}
