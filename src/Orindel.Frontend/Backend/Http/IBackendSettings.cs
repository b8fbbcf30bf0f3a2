using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Frontend.Backend.Http;

/// <summary>The two services of the running game.</summary>
public interface IBackendSettings
{
    AppEngineInfo MetaGameInfo { get; }
    AppEngineInfo CoreGameInfo { get; }
}

public sealed class BackendSettings : IBackendSettings
{
    public required AppEngineInfo MetaGameInfo { get; set; }
    public required AppEngineInfo CoreGameInfo { get; set; }
}
