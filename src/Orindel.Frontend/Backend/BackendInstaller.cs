/*
 * Fills the container with the backend's services. When the container is built, Load adds the
 * cloud, sign-in and account services, then the document listeners, then what is needed to send
 * requests, with the function modules last. It only registers types, apart from one instance that
 * it makes itself.
 */
using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Platform.Cloud;
using Orindel.Platform.Identities;
using Orindel.Platform.Network;

namespace Orindel.Frontend.Backend;

/// <summary>
/// Backend access for one game scene. It needs the game's <see cref="IFirebaseSettings"/>, <see cref="IBackendSettings"/>
/// and <see cref="FacebookIntegrationSettings"/>, and the device's <see cref="SecretFiles"/>.
/// </summary>
public sealed class BackendInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<HttpTransport>();
        // The container does not dispose the app, so its life has to be ended elsewhere.
        builder.RegisterType<CloudApp>().ExternallyOwned();
        builder.RegisterService<CloudAnalytics>();
        builder.RegisterService<PushMessaging>();
        builder.RegisterService<IdentityChooser>();
        builder.RegisterService<LocalIdentities>();
        builder.RegisterService<GamesPlatform>();
        builder.RegisterModule<FacebookInstaller>();

        builder.RegisterService<CredentialSources>();
        builder.RegisterService<FirebaseService>();
        builder.RegisterService<AccountLinkingService>();
        // Each resolve makes a new listener. A listener holds one subscription at a time, so two
        // users sharing one would block each other.
        builder.RegisterType<DocumentListener>();
        builder.RegisterType<QueryListener>();

        // Built while the module loads, with the affinity fixed at build time.
        builder.RegisterInstance<IBackendVersionAffinityService>(
            new BackendVersionAffinityService(StandaloneAppArgs.BuildTimeVersionAffinity)
        );
        builder.RegisterService<ClientHeaders>();
        builder.RegisterService<RequestSender>();
        builder.RegisterService<BackendService>();
        // Finds the modules by their base type, so a new one in this assembly needs no line here.
        builder.RegisterAssemblyTypes(ThisAssembly).AssignableTo<FunctionModule>().SingleInstance();
    }
}
