using Microsoft.Data.Sqlite;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Server.Storage;

/// <summary>Runs SQL whose parameters are $1, $2 and so on. A project is stored as its id, a time as UTC ticks.</summary>
public sealed class SqlSession(SqliteConnection connection)
{
    internal bool HasWritten { get; set; }

    /// <returns>The number of rows changed.</returns>
    public int Execute(string sql, params object?[] values)
    {
        using var command = Command(sql, values);
        var rows = command.ExecuteNonQuery();
        HasWritten |= rows > 0;
        return rows;
    }

    /// <summary>The first column of the first row, or the default when there is none.</summary>
    public T? Value<T>(string sql, params object?[] values) =>
        Rows(sql, row => row.IsDBNull(0) ? default : row.GetFieldValue<T>(0), values).FirstOrDefault();

    public List<T> Rows<T>(string sql, Func<SqliteDataReader, T> read, params object?[] values)
    {
        using var command = Command(sql, values);
        using var reader = command.ExecuteReader();
        var rows = new List<T>();
        while (reader.Read())
            rows.Add(read(reader));
        return rows;
    }

    private SqliteCommand Command(string sql, object?[] values)
    {
        var command = connection.CreateCommand();
        command.CommandText = sql;
        foreach (var (index, value) in values.Index())
        {
            command.Parameters.AddWithValue(
                $"${index + 1}",
                value switch
                {
                    null => DBNull.Value,
                    Project project => project.Id,
                    DateTime time => time.Ticks,
                    _ => value,
                }
            );
        }
        return command;
    }
}
