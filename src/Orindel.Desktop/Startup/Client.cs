using Autofac;
using Orindel.Art.Painting;
using Orindel.Art.Scenery;
using Orindel.Desktop.Windowing;
using Orindel.Frontend.App.Composition;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Timing;
using Orindel.Platform;
using Orindel.Platform.Network;
using Orindel.Server.GameDesign;
using Orindel.Server.Hosting;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Players;
using Orindel.Shared.Games;
using Orindel.Shared.Utilities;
using Orindel.TestAutomation.Games;
using Orindel.TestAutomation.Harness;
using SkiaSharp;

namespace Orindel.Desktop.Startup;

/// <summary>One run of the app: its data folder, its log and, unless another is named, its embedded server.</summary>
public sealed class Client : IDisposable
{
    private readonly Options options;
    private readonly LogFile logFile;
    private readonly CrashReport crashReport = new();
    private readonly Task<LocalServer>? server;
    private CommandLineLab? lab;
    private readonly ITimer? trimming;
    private readonly Task<SKBitmap>? icon;

    /// <summary>The server starts in the background, so that the window can open meanwhile.</summary>
    public Client(Options options, params IReadOnlyList<ILoginStep> loginSteps)
    {
        NativeHeap.Configure();
        this.options = options;
        Data = DataFolder.Open(options);
        if (!options.Headless)
        {
            WarmUp.Start(Data);
            // Painting the icon takes some 20 ms on the way to the first frame; another core has it ready by the
            // time the window has opened.
            icon = Task.Run(() => GameWindow.PaintIcon(Logo.Icon));
        }
        Clock = options.Headless ? ResumeSteppedClock() : new Clock();
        DateTimeExt.Clock = Clock;
        logFile = new LogFile(Data["orindel.log"], Clock);
        trimming = NativeHeap.TrimNowAndThen();
        SharedLog.Written += Forward;
        AppDomain.CurrentDomain.UnhandledException += WriteCrashReport;
        Preferences = new DevicePreferences(Data["preferences.json"]);
        if (options.Scenario is not null)
            TestDevice.Prepare(Preferences, options.Language ?? LanguageId.English);
        else if (options.Language is { } language)
            TestDevice.Speak(Preferences, language);
        // Searching the games' assemblies takes a while, so it runs as the window opens. A game's assembly may hold its
        // server half too, which the server finds only among the loaded ones.
        var games = Task.Run(FindGames);
        if (options.Backend is null)
        {
            server = games.ContinueWith(_ => StartServer(loginSteps), TaskScheduler.Default).Unwrap();
            if (!options.Headless)
            {
                games.ContinueWith(_ => PrepareDesign(), TaskScheduler.Default);
                server.ContinueWith(
                    started => HttpTransport.WarmUpAsync(started.Result.Address),
                    CancellationToken.None,
                    TaskContinuationOptions.OnlyOnRanToCompletion,
                    TaskScheduler.Default
                );
            }
        }
    }

    public DataFolder Data { get; }
    public Clock Clock { get; }
    public DevicePreferences Preferences { get; }

    /// <inheritdoc cref="ServerOptions.WrapReferee"/>
    public Func<IReferee, IReferee> WrapReferee { get; set; } = referee => referee;

    /// <summary>Where a scenario's log goes.</summary>
    public TextWriter Results { get; init; } = Console.Out;

    /// <summary>Not 0 if a scenario was asked for and has not passed.</summary>
    public int Verdict => lab?.ExitCode ?? 0;

    public LocalServer Server
    {
        get
        {
            try
            {
                return (server ?? throw new InvalidOperationException("No server is embedded."))
                    .GetAwaiter()
                    .GetResult();
            }
            catch (Exception error) when (server is not null)
            {
                throw StartupTexts.ServerRefusal(error);
            }
        }
    }

    private string ServerFolder => Data["server"];

    /// <summary>The name that the app's window bears.</summary>
    public static string TitleOf(Options options) =>
        options.Game == GameId.Lorvix ? "Orindel" : FrontendGameInfo.Infos[options.Game].Name;

    private static IReadOnlyList<GameApp> Games => [.. GameDescriptors.All.Select(game => game.App)];

    public HeadlessHost CreateHeadlessHost()
    {
        var host = new HeadlessHost(clock: (SteppedClock)Clock, preferences: Preferences);
        host.Stage.Screen.Resize(options.Size.Width, options.Size.Height);
        return host;
    }

    public WindowHost CreateWindowHost()
    {
        var window = OpenWindow();
        using (var picture = icon?.GetAwaiter().GetResult() ?? GameWindow.PaintIcon(Logo.Icon))
            window.SetIcon(picture);
        var stage = options.Seed is { } seed
            ? new Stage(Clock, Preferences) { Random = new Random(seed) }
            : new Stage(Clock, Preferences);
        return new WindowHost(window, stage);
    }

    /// <summary>
    /// Where no window opens, a server that can't use its data has the reason that matters to the player: the window
    /// would only have told them about it.
    /// </summary>
    private GameWindow OpenWindow()
    {
        try
        {
            return new GameWindow(TitleOf(options), options.Size.Width, options.Size.Height);
        }
        catch (StartupException) when (server is not null)
        {
            _ = Server;
            throw;
        }
    }

    /// <summary>Builds the process-wide services on a stage and loads the first scene.</summary>
    /// <param name="extras">Further registrations for the process-wide scope.</param>
    public void Boot(Stage stage, Action<ContainerBuilder>? extras = null)
    {
        var config = new GameConfig { GameId = options.Game, EnvironmentId = options.Environment };
        var launch = options switch
        {
            { Backend: { } backend } => new LaunchSettings(Data.Root, backend, options.Link),
            // On a stepped clock a seeded run meets the server at the same moment each time, so it is waited for here.
            { Headless: true } => new LaunchSettings(Data.Root, Server.Address, options.Link),
            // In a window the scenes load while the server starts, and the app waits for it only when it first calls.
            _ => LaunchSettings.Starting(Data.Root, () => Server.Address, options.Link),
        };
        if (options is { Backend: null, Headless: false })
            CloseIfServerFails(stage);
        lab = new CommandLineLab(options.Scenario, Results, stage.App);
        stage.Scenes.Boot(builder =>
        {
            builder.RegisterModule(new ProjectContextInstaller(config, launch, crashReport, Games));
            builder.RegisterModule(new TestAutomationInstaller(lab));
            if (options.Backend is null)
                builder.RegisterInstance<IAppReloadListener>(new EmbeddedMatchesHold(this));
            extras?.Invoke(builder);
        });
        AppScenes.Define(
            stage.Scenes,
            config,
            Games,
            (game, builder) => builder.RegisterModule(GameDescriptors.Find(game)!.TestInstaller(config))
        );
        stage.Scenes.Load(AppScenes.First(config));
    }

    /// <summary>
    /// Runs frames until the app quits. An embedded server that could not start ends the run with its reason, and then
    /// nothing is saved on the way out: the services that would save reach for that server, and would only fail again.
    /// </summary>
    /// <returns>The app's exit code.</returns>
    /// <exception cref="StartupException">The embedded server did not start.</exception>
    public int Run(Stage stage, Action runFrame)
    {
        var exitCode = 1;
        try
        {
            exitCode = MainLoop.Run(stage, runFrame, saves: () => !ServerFailed);
        }
        // What came of a server that is not there says less than the server's own reason.
        catch (Exception) when (ServerFailed) { }
        if (ServerFailed)
            _ = Server;
        return exitCode;
    }

    private bool ServerFailed => server is { IsFaulted: true };

    public void Dispose()
    {
        Task.Run(StopServer).GetAwaiter().GetResult();
        trimming?.Dispose();
        AppDomain.CurrentDomain.UnhandledException -= WriteCrashReport;
        SharedLog.Written -= Forward;
        crashReport.Dispose();
        logFile.Dispose();
        Data.Dispose();
    }

    private static void Forward(SharedLogLevel level, string message) =>
        Log.Write(
            new LogEntry(
                level switch
                {
                    SharedLogLevel.Error => LogSeverity.Error,
                    SharedLogLevel.Warning => LogSeverity.Warning,
                    _ => LogSeverity.Info,
                },
                message
            )
        );

    private void FindGames()
    {
        var descriptor = GameDescriptors.Find(options.Game);
        if (!options.Headless && descriptor is not null)
            LocalizationCatalog.PrepareShipped(descriptor.Assembly);
    }

    /// <summary>
    /// The player's first login builds the economy of their game, a tenth of a second on the path to the lobby; in a
    /// window it is built while the scenes load. The design is made once either way, by whoever comes first.
    /// </summary>
    private void PrepareDesign()
    {
        if (Designs.All.TryGetValue(options.Game, out var design))
            _ = design.Config;
    }

    private Task<LocalServer> StartServer(IReadOnlyList<ILoginStep> loginSteps) =>
        LocalServer.StartAsync(
            new ServerOptions(ServerFolder)
            {
                Time = Clock,
                Hold = Clock.Hold,
                LoginSteps = loginSteps,
                WrapReferee = referee => WrapReferee(referee),
                Seed = options.Seed,
            }
        );

    /// <summary>A server waited for late can't stop the start as it fails, so the app closes then.</summary>
    private void CloseIfServerFails(Stage stage) =>
        server!.ContinueWith(
            _ => stage.Post(() => stage.App.Quit(1)),
            CancellationToken.None,
            TaskContinuationOptions.OnlyOnFaulted,
            TaskScheduler.Default
        );

    private SteppedClock ResumeSteppedClock() =>
        (options.ResumeAt ?? LocalServer.LastStoredTime(ServerFolder)) is { } last
            ? new SteppedClock(last)
            : new SteppedClock();

    private async Task StopServer()
    {
        if (server is null)
            return;

        await ((Task)server).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        if (server.IsCompletedSuccessfully)
            await server.Result.DisposeAsync();
    }

    private void WriteCrashReport(object sender, UnhandledExceptionEventArgs crash) =>
        File.WriteAllText(Data["crash.txt"], crashReport.Describe(crash.ExceptionObject));
}
