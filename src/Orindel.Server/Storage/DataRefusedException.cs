namespace Orindel.Server.Storage;

/// <summary>What is wrong with a database that the server has left as it was.</summary>
public enum DataRefusal
{
    /// <summary>Its pages are broken, or it is no database at all.</summary>
    Damaged,

    /// <summary>Its tables were made once and are gone.</summary>
    Emptied,

    /// <summary>A newer version of the server wrote it.</summary>
    Newer,
}

/// <summary>A database that the server would not start on, and has not changed. The message says so in English.</summary>
public sealed class DataRefusedException(DataRefusal reason, string file, string message) : Exception(message)
{
    public DataRefusal Reason => reason;

    /// <summary>The database's file.</summary>
    public string File => file;
}

/// <summary>The disk that holds the server's data has no room left. The message says so in English.</summary>
public sealed class DiskFullException(string folder, Exception inner) : IOException(DiskSpace.Advice(folder), inner)
{
    /// <summary>The data folder, in full.</summary>
    public string Folder { get; } = Path.GetFullPath(folder);
}
