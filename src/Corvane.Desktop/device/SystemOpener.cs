namespace Corvane.Desktop;

/// <summary>Shows web pages in the browser and folders in the file manager, and hands the system nothing else.</summary>
/// <param name="launch">Gives one address to the system as a single argument; true if the system took it.</param>
public sealed class SystemOpener(Func<string, bool> launch)
{
    public SystemOpener() : this(address => SDL_OpenURL(address)) { }

    public bool OpenPage(string url)
    {
        if (WebAddress.TryParse(url, out var address))
            return Launch(address);

        Log.Warning("Only absolute http and https addresses are opened.");
        return false;
    }

    public bool ShowFolderOf(string file) =>
        File.Exists(file) && Launch(new Uri(Path.GetDirectoryName(Path.GetFullPath(file)) + Path.DirectorySeparatorChar));

    bool Launch(Uri address)
    {
        if (launch(address.AbsoluteUri))
            return true;

        Log.Warning($"This desktop has nothing that opens {address.Scheme} addresses.");
        return false;
    }
}
