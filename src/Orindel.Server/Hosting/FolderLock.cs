namespace Orindel.Server.Hosting;

/// <summary>A lock file that one process at a time can hold, so that two never share a folder's data.</summary>
public static class FolderLock
{
    /// <summary>Holds the folder until the stream is disposed; null while another process holds it.</summary>
    /// <exception cref="IOException">The folder cannot be written.</exception>
    /// <exception cref="UnauthorizedAccessException">The folder cannot be written.</exception>
    public static FileStream? TryTake(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            var options = new FileStreamOptions
            {
                Mode = FileMode.OpenOrCreate,
                Access = FileAccess.ReadWrite,
                Share = FileShare.None,
            };
            if (!OperatingSystem.IsWindows())
                options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
            return new FileStream(Path.Combine(folder, "running.lock"), options);
        }
        catch (IOException error) when (IsSharingViolation(error))
        {
            return null;
        }
    }

    // A held lock is EWOULDBLOCK on Linux (11) and macOS (35), and ERROR_SHARING_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException error) =>
        error.HResult is 11 or 35 or unchecked((int)0x80070020);
}
