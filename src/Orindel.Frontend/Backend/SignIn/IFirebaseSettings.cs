using Orindel.Platform.Cloud;
using Orindel.Shared.Backend;

namespace Orindel.Frontend.Backend.SignIn;

/// <summary>The running app's view of its cloud project.</summary>
public interface IFirebaseSettings
{
    CloudOptions AppOptions { get; }
    RouteTemplate AppEngineRouteTemplate { get; }
    string RootDocumentPath { get; }
}
