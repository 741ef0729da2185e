/*
 * Lets the player pick a picture or video through SDL's file dialog. Pick shows the dialog and
 * returns a task at once; SDL later calls Answered, which completes that task with a path, null or
 * an exception. The pending task in the choice field also keeps a second dialog from opening over
 * the first.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Corvane.Desktop;

/// <summary>The gallery of a desktop: the system's dialog for opening a file, which needs no permission.</summary>
public sealed unsafe class FileDialog(GameWindow window) : IGallery
{
    const string PictureTypes = "png;jpg;jpeg", VideoTypes = "mp4;mov;m4v;3gp;mkv;webm;avi";

    static readonly string NoDialog =
        "The file dialog could not be opened." + (OperatingSystem.IsLinux() ? " It needs a desktop portal or zenity." : "");

    // The dialog reads its filter until it closes, so these live as long as the process.
    static readonly SDL_DialogFileFilter* Pictures = Filter("Pictures", PictureTypes);
    static readonly SDL_DialogFileFilter* Videos = Filter("Videos", VideoTypes);
    static readonly SDL_DialogFileFilter* Both = Filter("Pictures and videos", $"{PictureTypes};{VideoTypes}");

    TaskCompletionSource<string?>? choice;

    public bool IsPermitted => true;

    public Task<bool> RequestPermission() => Task.FromResult(IsPermitted);

    public Task<string?> Pick(MediaKind kind, string title)
    {
        // A second request while a dialog is open gets null at once, just as if the player had
        // cancelled.
        if (choice is { Task.IsCompleted: false })
            return Task.FromResult<string?>(null);

        // Without this option, code awaiting the pick could run inside SDL's callback, on whatever
        // thread that came.
        choice = new(TaskCreationOptions.RunContinuationsAsynchronously);
        var filter = kind == MediaKind.Image ? Pictures : kind == MediaKind.Video ? Videos : Both;
        var options = SDL_CreateProperties();
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_WINDOW_POINTER, (nint)window.Handle);
        SDL_SetPointerProperty(options, SDL_PROP_FILE_DIALOG_FILTERS_POINTER, (nint)filter);
        SDL_SetNumberProperty(options, SDL_PROP_FILE_DIALOG_NFILTERS_NUMBER, 1);
        SDL_SetStringProperty(options, SDL_PROP_FILE_DIALOG_TITLE_STRING, title);
        // The handle keeps the source alive while only native code refers to it, and lets the
        // static callback find it. Answered frees it, so it must be called just once for each
        // dialog.
        var state = GCHandle.ToIntPtr(GCHandle.Alloc(choice));
        SDL_ShowFileDialogWithProperties(SDL_FileDialogType.SDL_FILEDIALOG_OPENFILE, &Answered, state, options);
        SDL_DestroyProperties(options);
        return choice.Task;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Answered(nint state, byte** paths, int filter)
    {
        var handle = GCHandle.FromIntPtr(state);
        var choice = (TaskCompletionSource<string?>)handle.Target!;
        handle.Free();

        // A null list means that the dialog failed; a list whose first entry is null means that
        // nothing was chosen, which gives a null path.
        if (paths == null)
            choice.SetException(new NotSupportedException(NoDialog, new InvalidOperationException(SDL_GetError())));
        else
            choice.SetResult(Marshal.PtrToStringUTF8((nint)paths[0]) is { Length: > 0 } path ? path : null);
    }

    /// <summary>
    /// Built in unmanaged memory, so the garbage collector neither moves nor frees what SDL points
    /// to.
    /// </summary>
    static SDL_DialogFileFilter* Filter(string name, string extensions)
    {
        var filter = (SDL_DialogFileFilter*)NativeMemory.Alloc((nuint)sizeof(SDL_DialogFileFilter));
        filter->name = (byte*)Marshal.StringToCoTaskMemUTF8(name);
        filter->pattern = (byte*)Marshal.StringToCoTaskMemUTF8(extensions);
        return filter;
    }
}
