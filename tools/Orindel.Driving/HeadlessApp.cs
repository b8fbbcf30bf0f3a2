using System.Collections.Concurrent;
using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Runtime.CompilerServices;
using Autofac;
using Orindel.Art.People;
using Orindel.Art.Symbols;
using Orindel.Desktop.Startup;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Platform.Ads;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;

namespace Orindel.Driving;

/// <summary>
/// The real app with its embedded server, without a window, driven through the engine's hit test as a player drives it.
/// A process runs one at a time.
/// </summary>
public sealed partial class HeadlessApp : IDisposable
{
    private readonly Options options;
    private readonly DataFolder data;
    private readonly Veteran? player;
    private readonly ConcurrentQueue<LogEntry> errors = [];

    /// <param name="player">Who a first sign-in creates; without one, a newcomer.</param>
    public HeadlessApp(Options? options = null, Veteran? player = null)
    {
        CultureInfo.CurrentCulture = CultureInfo.CurrentUICulture = CultureInfo.InvariantCulture;
        data = DataFolder.Temporary();
        this.options = (options ?? new Options()) with { Headless = true };
        this.options = this.options with { DataFolder = this.options.DataFolder ?? data["app"] };
        this.player = player;
        Log.Written += Watch;
        Start(this.options.Link);
    }

    public Client Client { get; private set; }
    public HeadlessHost Host { get; private set; }
    public Stage Stage => Host.Stage;

    /// <summary>The errors and exceptions logged so far. Every wait fails on the first, unless errors are expected.</summary>
    public IReadOnlyCollection<LogEntry> Errors => errors;

    public bool ExpectsErrors { get; set; }

    /// <summary>Feature flags that count instead of the server's.</summary>
    public Dictionary<FeatureFlag, bool> Flags { get; } = [];

    public string PlayerId => Resolve<IFirebaseService>().GetCurrentUserId()!;

    /// <summary>A signed-in player in the lobby, with nothing in front of it.</summary>
    public static HeadlessApp InLobby(Options? options = null, Veteran? player = null)
    {
        var app = new HeadlessApp(options, player ?? new Veteran());
        try
        {
            app.SignInAsGuest();
            app.ReachLobby();
            return app;
        }
        catch
        {
            app.Dispose();
            throw;
        }
    }

    /// <summary>From the innermost scene that is loaded, so a table's services too.</summary>
    public T Resolve<T>()
        where T : notnull => Stage.Scenes.Loaded[^1].Scope.Resolve<T>();

    /// <summary>Reads or changes what the embedded server has stored.</summary>
    public T OnServer<T>(Func<Transaction, T> work) =>
        ((Database)Client.Server.Services.GetService(typeof(Database))!).Run(
            new Project(options.Game, options.Environment),
            work
        );

    public void OnServer(Action<Transaction> work) =>
        OnServer(store =>
        {
            work(store);
            return true;
        });

    /// <summary>Closes the app and starts it again on the same data. A killed app gets no chance to save.</summary>
    public void Restart(bool kill = false, string? link = null)
    {
        if (!kill)
            MainLoop.Close(Stage, () => Host.Step());
        Stop();
        Start(link);
    }

    public void Until(
        Func<bool> condition,
        double seconds = 60,
        [CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        try
        {
            Host.RunUntil(() => HasNoErrors() && condition(), seconds, what);
        }
        catch (TimeoutException timeout)
        {
            throw new TimeoutException($"{timeout.Message} Open: {string.Join(", ", OpenViewNames)}.");
        }
    }

    public void Wait(double seconds)
    {
        Host.RunFor(seconds);
        HasNoErrors();
    }

    public void Dispose()
    {
        Log.Written -= Watch;
        Stop();
        data.Dispose();
    }

    [MemberNotNull(nameof(Client), nameof(Host))]
    private void Start(string? link)
    {
        Client = new Client(options with { Link = link }, player is null ? [] : [player]);
        Host = Client.CreateHeadlessHost();
        Client.Boot(
            Stage,
            builder =>
                builder.RegisterInstance<IFeatureFlagOverrides>(new ForcedFlags(Flags)).PreserveExistingDefaults()
        );
        if (player is not null)
            new AdConsent(Stage.Preferences).Status = ConsentStatus.Obtained;
    }

    private void Stop()
    {
        Host.Dispose();
        Client.Dispose();
    }

    private void Watch(LogEntry entry)
    {
        if (entry.IsError)
            errors.Enqueue(entry);
    }

    private bool HasNoErrors() =>
        ExpectsErrors || !errors.TryPeek(out var first)
            ? true
            : throw new InvalidOperationException($"The app logged {first}");

    private sealed class ForcedFlags(Dictionary<FeatureFlag, bool> flags) : IFeatureFlagOverrides
    {
        public bool? GetOverride(FeatureFlag flag) => flags.TryGetValue(flag, out var value) ? value : null;
    }
}
