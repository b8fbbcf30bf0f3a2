using Microsoft.Data.Sqlite;

namespace Orindel.Server.Storage;

/// <summary>Tells a full disk from other failures, whichever layer reports it.</summary>
internal static class DiskSpace
{
    private const int SqliteFull = 13;
    private const int SqliteIoError = 10;

    // Less than this is no room for a page, its log frame and the shared-memory index that a write may need.
    private const long NoRoom = 1 << 20;

    // ENOSPC on Linux and macOS, ERROR_HANDLE_DISK_FULL and ERROR_DISK_FULL on Windows.
    private static readonly int[] FullDisk = [28, unchecked((int)0x80070027), unchecked((int)0x80070070)];

    /// <param name="error">What went wrong.</param>
    /// <param name="folder">The folder that was written: SQLite reports some writes that found no room as a mere
    /// I/O error, which is a full disk only if that folder's disk has no room left.</param>
    public static bool IsFull(Exception? error, string folder)
    {
        for (; error is not null; error = error.InnerException)
        {
            if (
                error is SqliteException { SqliteErrorCode: SqliteFull }
                || (error is IOException && FullDisk.Contains(error.HResult))
                || (error is SqliteException { SqliteErrorCode: SqliteIoError } && HasNoRoom(folder))
            )
                return true;
        }

        return false;
    }

    /// <summary>What to tell the person at the machine.</summary>
    public static string Advice(string folder) =>
        $"The disk that holds {Path.GetFullPath(folder)} is full. Free some space and try again.";

    private static bool HasNoRoom(string folder)
    {
        try
        {
            return new DriveInfo(Path.GetFullPath(folder)).AvailableFreeSpace < NoRoom;
        }
        catch (Exception error) when (error is IOException or ArgumentException or UnauthorizedAccessException)
        {
            return false;
        }
    }
}
