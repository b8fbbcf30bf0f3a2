using Orindel.Engine.Logging;

namespace Orindel.Engine.Storage;

public static class DamagedFile
{
    /// <summary>Moves a file that makes no sense out of the way, so that the app starts afresh and overwrites nothing.</summary>
    public static void SetAside(string path, string reason)
    {
        var aside = path + ".damaged";
        try
        {
            File.Move(path, aside, overwrite: true);
            Log.Warning($"{path} is damaged and has been set aside as {Path.GetFileName(aside)}: {reason}");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"{path} is damaged and can't be set aside: {error.Message}");
        }
    }
}
