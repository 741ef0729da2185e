using System.Diagnostics;
using System.Text;

namespace Corvane.Desktop;

/// <summary>Folders and files that only the user can read. On Windows the user's profile already sees to that.</summary>
public static class PrivateFiles
{
    const UnixFileMode ReadWrite = UnixFileMode.UserRead | UnixFileMode.UserWrite;

    public static DirectoryInfo CreateFolder(string path) => OperatingSystem.IsWindows()
        ? Directory.CreateDirectory(path)
        : Directory.CreateDirectory(path, ReadWrite | UnixFileMode.UserExecute);

    /// <summary>Replaces a file in one step: whenever the process dies, the path holds the old text or the new one.</summary>
    public static void Replace(string path, string text)
    {
        // Named after the process, so that two clients sharing a folder never write into one draft.
        var draft = $"{path}.{Environment.ProcessId}.tmp";
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = ReadWrite;

        try
        {
            using (var file = new FileStream(draft, options))
            {
                file.Write(Encoding.UTF8.GetBytes(text));
                file.Flush(flushToDisk: true);
            }
            File.Move(draft, path, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    /// <summary>Deletes what killed processes left of their attempts to replace a file: a draft may hold a token.</summary>
    public static void DeleteAbandonedDrafts(string path)
    {
        var file = new FileInfo(path);
        if (file.Directory is not { Exists: true } folder)
            return;
        foreach (var draft in folder.GetFiles($"{file.Name}.*.tmp"))
        {
            if (int.TryParse(draft.Name.Split('.')[^2], out var processId) && !IsRunning(processId))
                draft.Delete();
        }
    }

    static bool IsRunning(int processId)
    {
        try
        {
            Process.GetProcessById(processId).Dispose();
            return true;
        }
        catch (ArgumentException)
        {
            return false;
        }
    }
}
