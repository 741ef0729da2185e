namespace Corvane.Stage;

/// <summary>Gathers a download under another name, so that nothing but a whole one ever stands at the path.</summary>
sealed class DownloadFile(string path) : IDisposable
{
    readonly string partial = $"{Path.GetFullPath(path)}.{Guid.NewGuid():N}.part";
    FileStream? stream;

    public long Length => stream?.Position ?? 0;

    FileStream Stream => stream ??= Create();

    public void Append(ReadOnlyMemory<byte> bytes) => Store(() => Stream.Write(bytes.Span));

    public void Complete() => Store(() =>
    {
        Stream.Dispose();
        File.Move(partial, path, overwrite: true);
    });

    public void Dispose()
    {
        if (stream is null)
            return;
        stream.Dispose();
        File.Delete(partial);
    }

    // Unbuffered, so that a full disk shows in the write that meets it and not when the file is closed.
    FileStream Create()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(partial)!);
        return new FileStream(partial, FileMode.CreateNew, FileAccess.Write, FileShare.None, bufferSize: 0);
    }

    static void Store(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new StorageException(failure);
        }
    }
}

/// <summary>A failure of the disk, kept apart from the network's, which raises the same exceptions.</summary>
sealed class StorageException(Exception cause) : Exception(cause.Message, cause);
