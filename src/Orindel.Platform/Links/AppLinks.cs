namespace Orindel.Platform.Links;

/// <summary>The link that the app was opened with, or was last handed while running.</summary>
public sealed class AppLinks(LaunchSettings launch)
{
    private string? waiting = launch.Link;

    public event Action? Activated;

    /// <summary>A link is handed out once, so that a reload of the app doesn't follow it again.</summary>
    public string? Take() => Interlocked.Exchange(ref waiting, null);

    public void Activate(string link)
    {
        waiting = link;
        Activated?.Invoke();
    }
}
