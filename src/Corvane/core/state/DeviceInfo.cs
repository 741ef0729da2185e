namespace Corvane;

/// <summary>How the client introduces its installation to the server.</summary>
public sealed class DeviceInfo(IDevice device)
{
    public string sVersion = device.AppVersion;

    public string sDevice = device.Platform switch
    {
        DevicePlatform.Android => "android",
        DevicePlatform.IPhone => "ios",
        _ => "none",
    };

    public string sDeviceId = device.Id;
}
