namespace Orindel.Platform;

/// <summary>What the executable was started with. Any scope can ask for it.</summary>
public sealed record LaunchSettings
{
    private Lazy<Uri> backend;

    /// <param name="dataFolder">Where everything that belongs to this device is kept.</param>
    /// <param name="backend">The server, embedded or not.</param>
    /// <param name="link">The deep link that the app was opened with.</param>
    public LaunchSettings(string dataFolder, Uri backend, string? link = null)
        : this(dataFolder, new Lazy<Uri>(backend), link) { }

    private LaunchSettings(string dataFolder, Lazy<Uri> backend, string? link)
    {
        DataFolder = dataFolder;
        this.backend = backend;
        Link = link;
    }

    /// <summary>For a server that is still starting: its address is waited for when it is first asked.</summary>
    public static LaunchSettings Starting(string dataFolder, Func<Uri> backend, string? link = null) =>
        new(dataFolder, new Lazy<Uri>(backend), link);

    public string DataFolder { get; init; }

    public Uri Backend
    {
        get => backend.Value;
        init => backend = new Lazy<Uri>(value);
    }

    public string? Link { get; init; }
}
