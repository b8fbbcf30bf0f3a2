using Orindel.Platform.Cloud;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Frontend.Backend.SignIn;

public sealed class FirebaseSettings(FirebaseProjectSettings settings, string rootDocumentPath) : IFirebaseSettings
{
    public CloudOptions AppOptions { get; } =
        new(
            settings.AndroidAppId,
            settings.AndroidApiKey,
            settings.ProjectId,
            settings.MessageSenderId,
            new(settings.AppEngineRouteTemplate!)
        );

    public RouteTemplate AppEngineRouteTemplate => AppOptions.Routes;

    public string RootDocumentPath => rootDocumentPath;
}
