using Orindel.Platform.Crm;

namespace Orindel.Platform.Links;

/// <summary>
/// Stands in for what reaches a running app from outside. A file put into "drop" in the data folder is read and
/// deleted: one named *.json is a push notification, any other holds a link.
/// </summary>
public sealed class DropFolder(LaunchSettings launch, TimeProvider time, AppLinks links, ICrmReceiver crm)
    : IInitializable,
        ITickable
{
    private static readonly TimeSpan Interval = TimeSpan.FromSeconds(1);

    private long lastLook;

    public string Folder { get; } = Path.Combine(launch.DataFolder, "drop");

    public void Initialize() => Directory.CreateDirectory(Folder);

    public void Tick()
    {
        if (time.GetElapsedTime(lastLook) < Interval)
            return;

        lastLook = time.GetTimestamp();
        if (!Directory.Exists(Folder))
            return;

        foreach (var file in Directory.GetFiles(Folder).Order(StringComparer.Ordinal))
        {
            if (Take(file) is not { } text)
                continue;

            if (Path.GetExtension(file) == ".json")
                crm.OnPushNotification(text);
            else
                links.Activate(text);
        }
    }

    /// <summary>A file that is still empty or locked is being written, and is left for the next look.</summary>
    private static string? Take(string file)
    {
        try
        {
            var text = File.ReadAllText(file).Trim();
            if (text.Length == 0)
                return null;

            File.Delete(file);
            return text;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return null;
        }
    }
}
