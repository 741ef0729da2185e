/*
 * Each method names one page of the Android settings by its action string and hands it to Start,
 * which asks the native bridge to open it. Most go through _showActivity, which sends the action
 * alone; RedirectToSettings adds this application's package. Nothing is returned, so a page that
 * did not open shows only as a warning in the log.
 */
namespace Corvane;

/// <summary>Opens pages of the system settings. A page that the host lacks is logged, and the caller sees nothing.</summary>
public static class AndroidNativeActivityManager
{
    /// <summary>
    /// Looked up at each use, so these methods have to be called where there is a current engine.
    /// </summary>
    static INativeBridge Bridge => Engine.Current.Device.Bridge;

    /// <summary>
    /// The null data means that the action alone picks the page.
    /// </summary>
    public static void _showActivity(string action) => Start(action, null);

    /// <summary>Opens a settings page about this application.</summary>
    public static void RedirectToSettings(string action) => Start(action, $"package:{Bridge.PackageName}");

    /// <summary>
    /// The action strings are the platform's own names and must match them letter for letter; the
    /// compiler cannot notice a misspelt one.
    /// </summary>
    public static void showSettingScreen() => _showActivity("android.settings.SETTINGS");

    public static void showAPNScreen() => _showActivity("android.settings.APN_SETTINGS");

    public static void showLocationScreen() => _showActivity("android.settings.LOCATION_SOURCE_SETTINGS");

    public static void showSecurityScreen() => _showActivity("android.settings.SECURITY_SETTINGS");

    public static void showWifiScreen() => _showActivity("android.settings.WIFI_SETTINGS");

    public static void showBluetoothScreen() => _showActivity("android.settings.BLUETOOTH_SETTINGS");

    public static void showDateScreen() => _showActivity("android.settings.DATE_SETTINGS");

    public static void showSoundScreen() => _showActivity("android.settings.SOUND_SETTINGS");

    public static void showDisplayScreen() => _showActivity("android.settings.DISPLAY_SETTINGS");

    public static void showApplicationScreen() => _showActivity("android.settings.APPLICATION_SETTINGS");

    /// <summary>
    /// This page is about a single application, so it needs the package: for one named a.b.c the
    /// data is "package:a.b.c".
    /// </summary>
    public static void showApplicationDetailScreen() => RedirectToSettings("android.settings.APPLICATION_DETAILS_SETTINGS");

    /// <summary>
    /// Another name for the data roaming page, so a change there changes this too.
    /// </summary>
    public static void showNetworkSettingScreen() => showDataRoamingScreen();

    public static void showDataRoamingScreen() => _showActivity("android.settings.DATA_ROAMING_SETTINGS");

    public static void showNetworkOperatorScreen() => _showActivity("android.settings.NETWORK_OPERATOR_SETTINGS");

    public static void showNotificationScreen() => _showActivity("android.settings.NOTIFICATION_SETTINGS");

    public static void showBatterySaverScreen() => _showActivity("android.settings.BATTERY_SAVER_SETTINGS");

    public static void showNfcScreen() => _showActivity("android.settings.NFC_SETTINGS");

    public static void showInternalStorageScreen() => _showActivity("android.settings.INTERNAL_STORAGE_SETTINGS");

    public static void showDictionarySettingScreen() => _showActivity("android.settings.USER_DICTIONARY_SETTINGS");

    public static void showManageApplicationsScreen() => _showActivity("android.settings.MANAGE_APPLICATIONS_SETTINGS");

    public static void showManageAllApplicationsScreen() => _showActivity("android.settings.MANAGE_ALL_APPLICATIONS_SETTINGS");

    public static void showMemoryCardScreen() => _showActivity("android.settings.MEMORY_CARD_SETTINGS");

    /// <summary>
    /// Sends the same action as showWirelessScreen, so both lead to one page.
    /// </summary>
    public static void showAirPlaneScreen() => _showActivity("android.settings.WIRELESS_SETTINGS");

    public static void showWirelessScreen() => _showActivity("android.settings.WIRELESS_SETTINGS");

    static void Start(string action, string? data)
    {
        // False from the bridge means that the host did not take the action.
        if (!Bridge.StartIntent(action, data))
            Log.Warning($"No settings page opened for {action}");
    }
}
