using System.ComponentModel;
using System.Diagnostics;

namespace Corvane.Desktop;

/// <summary>Shows web pages in the browser and folders in the file manager, and hands the system nothing else.</summary>
/// <param name="launch">Gives one address to the system as a single argument; ends with true if the system showed it.</param>
public sealed class SystemOpener(Func<string, Task<bool>> launch)
{
    // Long enough for the opener to find no browser and say so; a browser that keeps it waiting has been started.
    static readonly TimeSpan Verdict = TimeSpan.FromSeconds(5);

    // SDL's own opener reports success on these systems once xdg-open has started, even if it then finds no browser.
    public SystemOpener() : this(OperatingSystem.IsLinux() || OperatingSystem.IsFreeBSD()
        ? Running("xdg-open", Verdict)
        : address => Task.FromResult<bool>(SDL_OpenURL(address)))
    { }

    /// <summary>
    /// Opens addresses with a program that takes one and ends with 0 once a browser has it. One that is still running
    /// after <paramref name="patience"/> is taken to have started a browser that keeps it waiting.
    /// </summary>
    public static Func<string, Task<bool>> Running(string program, TimeSpan patience) =>
        address => Run(program, address, patience);

    /// <summary>Ends with false if the text is not a web address, or if nothing on this desktop would show it.</summary>
    public Task<bool> OpenPage(string url)
    {
        if (WebAddress.TryParse(url, out var address))
            return Launch(address);

        Log.Warning("Only absolute http and https addresses are opened.");
        return Task.FromResult(false);
    }

    /// <summary>Ends with false if there is no such file, or if nothing on this desktop shows folders.</summary>
    public Task<bool> ShowFolderOf(string file) => File.Exists(file)
        ? Launch(new Uri(Path.GetDirectoryName(Path.GetFullPath(file)) + Path.DirectorySeparatorChar))
        : Task.FromResult(false);

    async Task<bool> Launch(Uri address)
    {
        if (await launch(address.AbsoluteUri))
            return true;

        Log.Warning($"This desktop has nothing that opens {address.Scheme} addresses.");
        return false;
    }

    static async Task<bool> Run(string program, string address, TimeSpan patience)
    {
        using var opener = new Process { StartInfo = new ProcessStartInfo(program) { ArgumentList = { address } } };
        try
        {
            opener.Start();
        }
        catch (Win32Exception)
        {
            return false;
        }

        using var waiting = new CancellationTokenSource(patience);
        try
        {
            await opener.WaitForExitAsync(waiting.Token).ConfigureAwait(false);
        }
        catch (OperationCanceledException)
        {
            return true;
        }

        return opener.ExitCode == 0;
    }
}
