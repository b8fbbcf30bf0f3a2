using Microsoft.Data.Sqlite;
using Orindel.Server.Hosting;

namespace Orindel.Server.Storage;

/// <summary>Looks at a database without writing to it, so that one which cannot be used is left as it is.</summary>
internal static class DatabaseCheck
{
    private const int Corrupt = 11;
    private const int NotADatabase = 26;

    /// <exception cref="DataRefusedException">The file is damaged, or a newer server has written it.</exception>
    public static void Verify(string file, IEnumerable<IServerModule> modules)
    {
        if (!File.Exists(file))
            return;

        // A first start that was cut off leaves an empty file; one that was made and then lost its tables is no such.
        if (new FileInfo(file).Length == 0)
        {
            if (File.Exists(MarkOf(file)))
                throw Emptied(file);
            return;
        }

        try
        {
            using var connection = Database.Connect(file, SqliteOpenMode.ReadOnly);
            var sql = new SqlSession(connection);
            if (sql.Value<string>("PRAGMA quick_check(1)") != "ok")
                throw Damaged(file);

            var known = modules.ToDictionary(module => module.GetType().Name, module => module.Schema.Count);
            if (Versions(sql, file).Exists(stored => stored.Version > known.GetValueOrDefault(stored.Topic)))
                throw new DataRefusedException(
                    DataRefusal.Newer,
                    file,
                    $"The database {file} was written by a newer version and has not been changed. Update Orindel, or name another folder with data=DIR."
                );
        }
        catch (SqliteException error) when (error.SqliteErrorCode is Corrupt or NotADatabase)
        {
            throw Damaged(file);
        }
    }

    /// <summary>Notes beside the database that its tables were made, so that losing them is not a first start.</summary>
    public static void MarkMade(string file)
    {
        if (File.Exists(MarkOf(file)))
            return;

        var options = new FileStreamOptions { Mode = FileMode.CreateNew, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        new FileStream(MarkOf(file), options).Dispose();
    }

    private static string MarkOf(string file) => file + ".made";

    // A first start may have been cut off before it made any table.
    private static List<(string Topic, int Version)> Versions(SqlSession sql, string file) =>
        sql.Value<bool>("SELECT 1 FROM sqlite_schema WHERE name = 'schema_versions'")
            ? sql.Rows("SELECT topic, version FROM schema_versions", row => (row.GetString(0), row.GetInt32(1)))
        : File.Exists(MarkOf(file)) ? throw Emptied(file)
        : [];

    private static DataRefusedException Emptied(string file) =>
        new(
            DataRefusal.Emptied,
            file,
            $"The database {file} has lost its data and has not been changed. Restore it from a backup, or move its folder away to start afresh."
        );

    private static DataRefusedException Damaged(string file) =>
        new(
            DataRefusal.Damaged,
            file,
            $"The database {file} is damaged and has not been changed. Restore it from a backup, or move its folder away to start afresh."
        );
}
