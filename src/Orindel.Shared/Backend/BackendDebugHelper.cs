using Orindel.Shared.Backend.Descriptors;

namespace Orindel.Shared.Backend;

public static class BackendDebugHelper
{
    /// <summary>The address of a service that runs beside the development editor. There is none in the app.</summary>
    public static Task<string?> GetLocalUrl(AppEngineInfo info, bool fallbackToRemote) =>
        Task.FromResult<string?>(null);
}
