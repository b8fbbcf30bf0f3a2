/*
 * Builds a container from the real core and backend modules and puts spies in place of the views,
 * the blocker, the app and the services around them. The object is also the container's HTTP
 * transport, so each post passes through SendAsync, where a test can read, answer or let it
 * through. The constructor initializes Firebase and Facebook; a test then calls LogInAsGuest, or
 * signs in by a provider and calls Login. The server is borrowed: Dispose ends the host and leaves
 * the server running.
 */
using Autofac;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Backend;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Rules;
using Orindel.Platform.Cloud;
using Orindel.Platform.Network;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Documents;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Tests.Backend;

/// <summary>The client's backend access on a headless stage, talking to the real server.</summary>
internal sealed class BackendClient : IHttpTransport, IDisposable
{
    private readonly TestServer server;

    /// <summary>
    /// The device names a folder for secrets, so a client made again with the same name finds the
    /// earlier sign-in. Registrations in more run after those of Install and win over them, as the
    /// last one does in Autofac; null adds nothing.
    /// </summary>
    public BackendClient(TestServer server, string device = "device", Action<ContainerBuilder>? more = null)
    {
        this.server = server;
        // This clock belongs to the whole process. It is set before the host is built, so that
        // client and server agree on the time; BackendTestBase puts the system's back.
        DateTimeExt.Clock = server.Clock;
        // Install runs while the host is built and reads this folder and the server, so both have
        // to be set before the next line.
        SecretsFolder = Path.Combine(server.Folder, device);
        Host = new(Install + more, server.Clock);
        Firebase.Initialize();
        Host.Run(Host.Resolve<IFacebookService>().Initialize());
        Host.Step();
    }

    public HeadlessHost Host { get; }
    public string SecretsFolder { get; }
    public IFirebaseService Firebase => Host.Resolve<IFirebaseService>();
    public MetaGameFunctions Functions => Host.Resolve<MetaGameFunctions>();
    /// <summary>
    /// The exclamation mark only silences the compiler; the id is meant to be read after a sign-in.
    /// </summary>
    public string UserId => Firebase.GetCurrentUserId()!;

    /// <summary>What was asked of the views, the blocker and the app.</summary>
    public List<(string Name, object?[] Arguments)> Calls { get; } = [];
    public List<(HttpPost Post, DateTimeOffset Time)> Posts { get; } = [];

    /// <summary>Answers in the server's place where it returns something.</summary>
    public Func<HttpPost, HttpAnswer?> Intercept { get; set; } = _ => null;

    public Task<HttpAnswer> SendAsync(HttpPost post)
    {
        // Noted before Intercept is asked, so posts that never reach the server are listed too,
        // with the time of the server's clock.
        Posts.Add((post, server.Clock.GetUtcNow()));
        return Intercept(post) is { } answer
            ? Task.FromResult(answer)
            : new HttpTransport(server.Clock).SendAsync(post);
    }

    public BackendClient LogInAsGuest()
    {
        // The order matters: the server gives a token for the device id and its hash, the token
        // signs the user in, and Login then acts for that user. A refused login fails the test
        // here.
        var deviceId = Host.Resolve<SecretFiles>().DeviceId;
        var guest = Host.Run(Functions.GetGuestToken(deviceId, DeviceIdHelper.HashDeviceId(deviceId)));
        Host.Run(Firebase.SignInWithCustomTokenAsync(guest.Payload!.GuestToken!));
        Assert.Equal(RequestErrorCode.Success, Login().ErrorCode);
        return this;
    }

    /// <summary>
    /// Checks nothing itself, so a caller that cares must look at the error code.
    /// </summary>
    public BackendResponse<MetaGameRequests.Login.ResponsePayload> Login() =>
        Host.Run(Functions.Login(testPlayer: false))!;

    /// <summary>
    /// The path is relative to the default root, as in PublicProfile/ followed by a user id.
    /// </summary>
    public DocumentReference Document(string path) =>
        Firebase.Firestore.Document($"{FirestoreDbConstants.DefaultRoot}/{path}");

    public void Dispose() => Host.Dispose();

    private void Install(ContainerBuilder builder)
    {
        var project = FirebaseProjectRegistry.GetSettings(server.Project.Game, server.Project.Environment);
        builder.RegisterModule<CoreInstaller>().RegisterModule<BackendInstaller>();
        // Comes after the modules, so that it wins over a transport they may register. Externally
        // owned, since this object disposes the host and must not be disposed by it in turn.
        builder.RegisterInstance<IHttpTransport>(this).ExternallyOwned();
        builder.RegisterInstance(new SecretFiles(SecretsFolder));
        // Keeps the project's settings but points them at the address of the test server.
        builder.RegisterInstance<IFirebaseSettings>(
            new FirebaseSettings(project.At(server.Address), FirestoreDbConstants.DefaultRoot)
        );
        builder.RegisterInstance<IBackendSettings>(
            new BackendSettings
            {
                MetaGameInfo = VivurOvAppEngineInfo.Info,
                CoreGameInfo = VivurOvAppEngineInfo.CoreGameServiceInfo,
            }
        );
        builder
            .RegisterTypes(
                typeof(FacebookIntegrationSettings),
                typeof(GameConfig),
                typeof(CrashReport),
                typeof(UiCatalog),
                typeof(L10N)
            )
            .SingleInstance();
        // The spies share one list, so a test can weigh ShowBlocker against HideBlocker or wait
        // for ReloadApp.
        builder.RegisterInstance(Spy.Of<IUiSystem>(Calls));
        builder.RegisterInstance(Spy.Of<IInteractionBlockService>(Calls));
        builder.RegisterInstance(Spy.Of<IAppService>(Calls));
        builder.RegisterInstance(Spy.Of<IDemoLoopRunner>(Calls));
        builder.RegisterInstance(Spy.Of<ITracker>(Calls));
        builder.RegisterInstance(Spy.Of<IVipRankService>(Calls));
        builder.RegisterInstance(Spy.Of<ILevelScaleService>(Calls));
        // The extra argument gives the spy a value to return, here an empty profile and below an
        // empty inventory.
        builder.RegisterInstance(Spy.Of<IPlayerProfileService>(Calls, new PublicProfile()));
        builder.RegisterInstance(Spy.Of<IInventoryService>(Calls, new List<Item>()));
    }
}
