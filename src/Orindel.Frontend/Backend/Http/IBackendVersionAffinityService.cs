using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Frontend.Backend.Http;

/// <summary>Pins the client to one backend version, so that all calls of a session reach the same deployment.</summary>
public interface IBackendVersionAffinityService
{
    /// <summary>An active pin was replaced by another version.</summary>
    event EventHandler? AffinitySwitched;

    string? BuildTimeVersionAffinity { get; }

    string GetFullServiceName(AppEngineInfo serviceInfo, string? forcedVersion);
    AffinityContext CreateContext(AppEngineInfo serviceInfo, string? forcedVersion);
}
