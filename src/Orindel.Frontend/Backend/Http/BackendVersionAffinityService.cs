using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Frontend.Backend.Http;

public sealed class BackendVersionAffinityService(string? buildTimeVersion) : IBackendVersionAffinityService
{
    private readonly Lock defaultLock = new();
    private string? affinityVersion = string.IsNullOrEmpty(buildTimeVersion) ? null : buildTimeVersion;
    private string? lastStoppedAffinityVersion;

    public event EventHandler? AffinitySwitched;

    public string? BuildTimeVersionAffinity { get; } = string.IsNullOrEmpty(buildTimeVersion) ? null : buildTimeVersion;

    internal string? AffinityVersion
    {
        get
        {
            lock (defaultLock)
                return affinityVersion;
        }
    }

    public string GetFullServiceName(AppEngineInfo serviceInfo, string? forcedVersion) =>
        CreateContext(serviceInfo, forcedVersion).FullServiceName;

    public AffinityContext CreateContext(AppEngineInfo serviceInfo, string? forcedVersion) =>
        new(this, serviceInfo, forcedVersion);

    /// <summary>Pins a new version or, without one, drops the pin.</summary>
    internal void SwitchAffinity(string? previousVersion, string? newVersion)
    {
        lock (defaultLock)
        {
            var affinityActive = affinityVersion is not null;
            if (newVersion is not null && newVersion != affinityVersion)
            {
                affinityVersion = newVersion;
                if (affinityActive)
                    AffinitySwitched?.Invoke(this, EventArgs.Empty);
            }
            // A late failure of a version that was dropped already must not drop the pin adopted since.
            else if (newVersion is null && affinityActive && previousVersion != lastStoppedAffinityVersion)
                (lastStoppedAffinityVersion, affinityVersion) = (previousVersion, null);
        }
    }

    public static class DevTools
    {
        public static bool AffinityActive { get; set; } = true;
    }
}
