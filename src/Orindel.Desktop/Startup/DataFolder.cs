/*
 * Picks the folder a run keeps its data in and holds a claim on it for as long as the instance
 * lives. Open chooses between a named folder, a temporary one and the user's default, and the
 * constructor takes the claim. Disposing releases the claim and deletes the folder only if it was
 * temporary.
 */
using Orindel.Server.Hosting;

namespace Orindel.Desktop.Startup;

/// <summary>The folder of everything that is kept between runs, held by one process at a time.</summary>
public sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;
    private readonly bool temporary;

    private DataFolder(string root, bool temporary)
    {
        Root = root;
        this.temporary = temporary;
        // Throws if the folder can't be claimed, so an instance that exists holds its folder.
        claim = Claim(root);
    }

    public string Root { get; }

    /// <summary>
    /// Only builds the path; nothing is created or checked.
    /// </summary>
    public string this[string name] => Path.Combine(Root, name);

    /// <summary>A scenario gets a fresh folder unless one is named, so it never touches a player's own data.</summary>
    public static DataFolder Open(Options options) =>
        options switch
        {
            { DataFolder: { } named } => new(Path.GetFullPath(named), temporary: false),
            { Scenario: not null } => Temporary(),
            _ => new(Path.Combine(UserData, "Orindel"), temporary: false),
        };

    public static DataFolder Temporary() => new(Directory.CreateTempSubdirectory("orindel-").FullName, temporary: true);

    /// <summary>
    /// DoNotVerify returns the path even where the folder does not exist yet.
    /// </summary>
    private static string UserData =>
        Environment.GetFolderPath(
            Environment.SpecialFolder.LocalApplicationData,
            Environment.SpecialFolderOption.DoNotVerify
        );

    public void Dispose()
    {
        // Released before the deletion, so that this process no longer holds the stream as the
        // folder goes.
        claim.Dispose();
        if (temporary)
            Directory.Delete(Root, recursive: true);
    }

    private static FileStream Claim(string root)
    {
        try
        {
            return FolderLock.TryTake(root)
                ?? throw new StartupException(
                    $"Orindel is already running on {root}. Name another folder with data=DIR.",
                    text: "Startup.AlreadyRunning",
                    argument: root
                );
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"The data folder {root} can't be written: {error.Message}");
        }
    }
}
