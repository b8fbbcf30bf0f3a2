using Microsoft.Data.Sqlite;

namespace Orindel.Server.Storage;

/// <summary>Tells a full disk from other failures, whichever layer reports it.</summary>
internal static class DiskSpace
{
    private const int SqliteFull = 13;

    // ENOSPC on Linux and macOS, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] FullDisk = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    public static bool IsFull(Exception? error)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (
                error is SqliteException { SqliteErrorCode: SqliteFull }
                || (error is IOException && FullDisk.Contains(error.HResult))
            )
                return true;
        }

        return false;
    }
}
