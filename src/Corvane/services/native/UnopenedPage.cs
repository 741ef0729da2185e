namespace Corvane;

/// <summary>Tells the player that a page could not be shown, and puts its address on the clipboard for a browser.</summary>
static class UnopenedPage
{
    const string Unavailable = "This page is not available right now. Please try again later.";
    const string Refused =
        "Nothing on this computer could open this page. Its address is now on the clipboard: paste it into your browser.";

    public static void Report(string name, string address)
    {
        Log.Warning($"{name} was not opened.");

        // Only a web address goes to the clipboard: a text from the server that names anything else is not for pasting.
        var isAddress = WebAddress.IsValid(address);
        if (isAddress)
            Engine.Current.Device.Clipboard = address;
        Alert.Instance.Show(name, isAddress ? Refused : Unavailable, -1, leftButton: "OK");
    }
}
