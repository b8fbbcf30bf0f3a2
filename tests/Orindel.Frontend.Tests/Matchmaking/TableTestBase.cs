/*
 * Gives the matchmaking tests a logged-in client on a real server, with matchmaking, table and
 * table modifier modules installed and the rest of the app replaced by fakes and spies. The
 * constructor starts the app, and a test may call `StartApp` again to play a restart of the app
 * against the same server. What happens is read back through `FakeGame`, which notes the main
 * chart's events and the game's steps, through `Opened` for popups, and through `Record` for bus
 * messages.
 */
using Autofac;
using Fsm.V1;
using Orindel.Art.People;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Charts;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Features;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.TableModifiers;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Match.TableModifiers;
using Orindel.Games.Rummy.Rules;
using Orindel.Server.GameDesign;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile;

namespace Orindel.Frontend.Tests.Matchmaking;

/// <summary>The matchmaking services against the real server, with the views and the game itself stood in for.</summary>
public abstract class TableTestBase : BackendTestBase
{
    /// <summary>
    /// The deals are a seeded server's, so that a run repeats: dealt at random, about one match in forty ended before a
    /// player who sat idle had missed the turns that lose the seat.
    /// </summary>
    private const int Luck = 1;

    /// <summary>
    /// The seed goes to the base before the app starts, and xUnit makes a new instance per test, so
    /// each test begins with a freshly logged-in client.
    /// </summary>
    private protected TableTestBase()
        : base(Luck) => StartApp();

    private protected PublicProfile Profile { get; } = new();
    private protected List<Item> Inventory { get; } = [new(ItemConstants.SC, 1000)];
    /// <summary>
    /// Resolved anew on each read, as are the model and the bus, because `StartApp` replaces the
    /// client. An object kept in a variable across a restart belongs to the old app.
    /// </summary>
    private protected FakeGame Game => Host.Resolve<FakeGame>();
    private protected MatchModel Model => Host.Resolve<MatchModel>();
    private protected IMessageBus Bus => Host.Resolve<IMessageBus>();
    private protected long Chips =>
        Server.Run(store => store.Player(Client.UserId).Inventory.GetAmount(ItemConstants.SC));

    /// <summary>
    /// Log-in has to come before the preferences, which are loaded for the user id it brings.
    /// </summary>
    private protected void StartApp()
    {
        RestartClient(more: Install);
        Client.LogInAsGuest();
        Host.Run(Host.Resolve<IUserPrefsService>().InitializeUserPrefs(Client.UserId));
    }

    private protected void Grant(long chips) =>
        Server.Run(store => store.Player(Client.UserId).Inventory.GrantItem(new(ItemConstants.SC, chips)));

    /// <summary>
    /// Filters the recorded `Open` calls by the type of their third argument, the popup's data.
    /// Popups closed since then still count, so a test waiting for a second one of a kind must wait
    /// for a count of 2.
    /// </summary>
    private protected List<T> Opened<T>() =>
        [
            .. Client
                .Calls.Where(call => call.Name == nameof(IUiSystem.Open))
                .Select(call => call.Arguments[2])
                .OfType<T>(),
        ];

    /// <summary>
    /// The returned list goes on filling as messages are published, so call this before the action
    /// under test. It listens on the current bus only and hears nothing from an app started later.
    /// </summary>
    private protected List<T> Record<T>()
        where T : IBusMessage
    {
        List<T> heard = [];
        Bus.Subscribe<T>(heard.Add);
        return heard;
    }

    private void Install(ContainerBuilder builder)
    {
        // The spies of this method note their calls here, and nobody reads them; `Opened` uses the
        // client's own list.
        var calls = new List<(string, object?[])>();
        builder
            .RegisterModule<FsmInstaller>()
            .RegisterModule<MatchmakingInstaller>()
            .RegisterModule<TablesInstaller>()
            .RegisterModule<TableModsInstaller>()
            .RegisterModule(new FeaturesInstaller([]));
        // One FakeGame has to serve as both the main state and the gameplay chart, since tests
        // read the events of the one and the steps of the other from the same object.
        builder.RegisterService<FakeGame>();
        builder.RegisterService<GameConfig>();
        builder.RegisterService<FakeTables>();
        builder.RegisterService<MatchModel>();
        builder.RegisterService<UserPrefsService>();
        builder.RegisterService<FsmFactory>();
        builder.RegisterService<UiTableModsCatalog>();
        builder.RegisterService<AudioCatalog>();
        builder.RegisterService<ABTestingParametersService>();
        builder.RegisterInstance(Spy.Of<IConfigService>(calls, Designs.For(GameId.VivurOv).Config));
        builder.RegisterInstance(Spy.Of<IRuleSetService>(calls, RommeRuleSet.Casual, 2));
        builder.RegisterInstance(
            Spy.Of<IPlayerProfileService>(calls, Profile, Task.FromResult<PublicProfile?>(Profile))
        );
        builder.RegisterInstance(Spy.Of<IInventoryService>(calls, Inventory));
        builder.RegisterInstance(Spy.Of<IFadeTransitionService>(calls, Task.CompletedTask, 100));
        builder.RegisterInstance(Spy.Of<IAudioService>(calls));
        builder.RegisterInstance(Spy.Of<IAdjustService>(calls));
        builder.RegisterInstance<IFeatureFlagsService>(new OnlyTableModifiers());
    }

    /// <summary>Both the main chart, whose events it notes, and a game that only collects its steps.</summary>
    private protected sealed class FakeGame(IFsmDomain domain, MatchModel model)
        : IMainState,
            IGameplayStateChart,
            IInitializable
    {
        public IFsmEvent StartCoreGameEvent { get; } = domain.CreateEvent("start");
        public IFsmEvent SwitchToMetaGameEvent { get; } = domain.CreateEvent("switch");
        public IFsmEvent Finish { get; } = domain.CreateEvent("finish");
        public List<CoreGameStep> Steps { get; } = [];
        /// <summary>
        /// Null until the start event has come, as `Left` is until the switch event, so tests can
        /// wait for either to be set. Each keeps only the latest event's data.
        /// </summary>
        public TicketData? Started { get; private set; }
        public SwitchToMetaGameEventData? Left { get; private set; }

        /// <summary>
        /// Starts the main chart alone; the gameplay chart is only described by this class, and the
        /// table has to run it.
        /// </summary>
        public void Initialize() => domain.CreateFsm(((IMainState)this).SetupStateChart, null).Start();

        void IMainState.SetupStateChart(IFsmCreateDelegateArgs args)
        {
            var main = args.Editor.State("main");
            args.Editor.Initial().Then(main);
            // Neither event leads to another state, so the chart stays in "main" and can note any
            // number of visits.
            main.On(StartCoreGameEvent, e => Started = e.Data<TicketData>())
                .On(SwitchToMetaGameEvent, e => Left = e.Data<SwitchToMetaGameEventData>());
        }

        void IGameplayStateChart.SetupStateChart(IFsmCreateDelegateArgs args)
        {
            // Reports readiness as soon as play is entered. Steps are then gathered until a test
            // triggers `Finish`, which leads to the final state and so ends the game for the
            // table.
            var playing = args.Editor.State("playing").Entry(model.SendReadyToStart);
            args.Editor.Initial().Then(playing);
            playing
                .On(
                    domain.SharedEvent(CoreGameEventIds.GameStateChangedEventId),
                    e => Steps.Add(e.Data<CoreGameStep>()!)
                )
                .On(Finish, args.Editor.Final());
        }
    }

    private sealed class FakeTables : ATableGroupProvider
    {
        public override ITableGroupDefinition[] GetAllTableGroupDefinitions() => [.. ConfigService.Values.TableGroups];

        public override string GetDefaultTableGroupCategoryId() => TableGroupCategoryIds.FixedEntry;

        /// <summary>
        /// The team count plays no part: category "FixedEntry" with 2 players gives "FixedEntry_2",
        /// the group that the tests' ticket requests name.
        /// </summary>
        public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
            $"{categoryId}_{playerCount}";

        public override Dictionary<string, string> GetFeatureFlagsForTicketData() =>
            new() { [TicketDataConstants.ExtendedFtueKey] = "True" };
    }

    /// <summary>
    /// Every other flag reads as off, and `Update` does nothing, so a configuration that arrives
    /// during a test cannot change the answers.
    /// </summary>
    private sealed class OnlyTableModifiers : IFeatureFlagsService
    {
        public bool GetFlag(FeatureFlag flag) => flag == FeatureFlag.TableModifiersEnabled;

        public void Update(IReadOnlyDictionary<FeatureFlag, bool> config) { }
    }
}
