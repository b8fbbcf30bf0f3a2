using System.Diagnostics.CodeAnalysis;
using Autofac;
using Orindel.Art.Symbols;
using Orindel.Desktop.Startup;
using Orindel.Frontend.App.DevTools;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Driving;
using Orindel.TestAutomation.Harness;

namespace Orindel.Driving;

/// <summary>The real app with its embedded server, without a window. A process runs one at a time.</summary>
public sealed class HeadlessApp : AppDriver
{
    private Options options;
    private readonly DataFolder data;
    private readonly Veteran? player;
    private readonly Action<ContainerBuilder>? extras;
    private HeadlessHost host;

    /// <param name="player">Who a first sign-in creates; without one, a newcomer.</param>
    /// <param name="extras">Further registrations for the process-wide scope.</param>
    public HeadlessApp(Options? options = null, Veteran? player = null, Action<ContainerBuilder>? extras = null)
    {
        TestDevice.UseInvariantCulture();
        data = DataFolder.Temporary();
        this.options = (options ?? new Options()) with { Headless = true };
        this.options = this.options with { DataFolder = this.options.DataFolder ?? data["app"] };
        (this.player, this.extras) = (player, extras);
        Start(this.options.Link);
    }

    public Client Client { get; private set; }
    public override HeadlessHost Host => host;

    /// <summary>Feature flags that count instead of the server's.</summary>
    public Dictionary<FeatureFlag, bool> Flags { get; } = [];

    /// <summary>The log of the scenario, if the options name one.</summary>
    public StringWriter Results { get; } = new();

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

    /// <summary>
    /// A signed-in player in the lobby of a build outside production, whose tables first ask the developer for the
    /// number of humans and the server's prepared deal, which is served only there.
    /// </summary>
    public static HeadlessApp InLobbyAsDeveloper(Options options, Veteran player)
    {
        var app = new HeadlessApp(options with { Environment = EnvironmentId.Development.Reference }, player);
        try
        {
            // Outside production the developer console's switches decide the flags.
            var key = FeatureFlags
                .ByKey.Single(pair => pair.Value == FeatureFlag.HumanPlayerCountDebugPopupEnabled)
                .Key;
            app.Stage.Preferences.SetInt($"DevConsole_{key}", (int)ConsoleFeatureFlagState.On);
            app.Click("Development");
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

    /// <summary>
    /// Closes the app and starts it again on the same data, its clock going on from where it stood. A killed app gets
    /// no chance to save.
    /// </summary>
    /// <param name="withScenario">False starts the app again without the scenario that it was playing.</param>
    public void Restart(bool kill = false, string? link = null, bool withScenario = true)
    {
        if (!kill)
            MainLoop.Close(Stage, () => Host.Step());
        var now = Host.Clock.GetUtcNow();
        Stop();
        if (!withScenario)
            options = options with { Scenario = null };
        Start(link, now);
    }

    public override void Dispose()
    {
        base.Dispose();
        Stop();
        data.Dispose();
    }

    [MemberNotNull(nameof(Client), nameof(host))]
    private void Start(string? link, DateTimeOffset? resumeAt = null)
    {
        Client = new Client(options with { Link = link, ResumeAt = resumeAt }, player is null ? [] : [player])
        {
            Results = Results,
        };
        host = Client.CreateHeadlessHost();
        Client.Boot(
            Stage,
            builder =>
            {
                builder.RegisterInstance<IFeatureFlagOverrides>(new ForcedFlags(Flags)).PreserveExistingDefaults();
                extras?.Invoke(builder);
            }
        );
        if (player is not null)
            TestDevice.AnswerAdConsent(Stage.Preferences);
    }

    private void Stop()
    {
        Host.Dispose();
        Client.Dispose();
    }

    private sealed class ForcedFlags(Dictionary<FeatureFlag, bool> flags) : IFeatureFlagOverrides
    {
        public bool? GetOverride(FeatureFlag flag) => flags.TryGetValue(flag, out var value) ? value : null;
    }
}
