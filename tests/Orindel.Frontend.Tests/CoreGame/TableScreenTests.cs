/*
 * Opens a table screen on a headless host and checks what it does with seats, background and fade
 * from one match to the next. Start builds the host with spies for the outer services, Screen
 * wires the presenter to the nodes, and Play closes and reopens the view for a match. The seats
 * and the recorded calls are fields shared by these helpers; xUnit makes a new instance for each
 * test, so they start fresh.
 */
using Autofac;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Themes;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Match;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Tests.CoreGame;

public sealed class TableScreenTests
{
    private readonly List<(string Name, object?[] Arguments)> calls = [];
    /// <summary>
    /// Keyed by the number of players. The same objects are placed in the screen and handed to the
    /// presenter, so a test can see which set was switched on.
    /// </summary>
    private readonly Dictionary<int, PlayerInfoDependentView> seats = new() { [2] = new Seats(), [3] = new Seats() };

    [Fact]
    public void ASecondMatchSwapsTheSeatsAndKeepsTheBackgroundOnlyIfNothingChanged()
    {
        using var host = Start();
        var view = Screen(TableBackgroundTemplate.Build(out var background), background);

        Play(host, view, players: 3);
        // Single also checks that there is exactly one cloth, so an old one may not be left lying
        // under a new one.
        var cloth = background.Container.Children.Single();
        Play(host, view, players: 3);
        Assert.Same(cloth, background.Container.Children.Single());

        // Going from three players to two must replace the cloth, whereas the repeated match for
        // three kept the same object.
        Play(host, view, players: 2);
        Assert.NotSame(cloth, background.Container.Children.Single());
        // The set for two comes first: it is active and in use. The set for three must be both
        // hidden and stopped.
        Assert.Equal(
            [(true, true), (false, false)],
            seats.Values.Cast<Seats>().Select(seat => (seat.Node.Active, seat.IsInUse))
        );
        // Three matches were opened, and the fade must lift once for each, including the one that
        // kept its background.
        Assert.Equal(3, calls.Count(call => call.Name == "StopTransition"));
    }

    [Fact]
    public void TheFadeLiftsEvenIfTheBackgroundFailsToLoad()
    {
        using var host = Start();
        using var log = new LogCapture();
        var node = new Node("Background");
        // No cloth can be loaded from this tier. The error must reach the log without keeping the
        // screen behind the fade.
        var background = node.Attach(
            new CoreGameScreenBackgroundPresenter { TableClothTiers = ["Nowhere"], Container = node }
        );

        Play(host, Screen(node, background), players: 2);

        Assert.Single(calls, call => call.Name == "StopTransition");
        Assert.NotEmpty(log.Errors);
    }

    private HeadlessHost Start() =>
        new(builder =>
        {
            builder.RegisterModule<CoreInstaller>();
            builder.RegisterService<UiCatalog>();
            builder.RegisterInstance(Spy.Of<IFadeTransitionService>(calls));
            builder.RegisterInstance(Spy.Of<ITableGroupProvider>(calls));
            builder.RegisterInstance(Spy.Of<IAppThemeService>(calls));
        });

    private UiViewDefinition Screen(Node backgroundNode, CoreGameScreenBackgroundPresenter background)
    {
        var content = new Node("Content", seats.Values.Select(seat => new Node("Seats").With(seat))).With(
            new CanvasGroup(),
            out var group
        );
        var presenter = new BaseCoreGameScreenPresenter
        {
            BackgroundPresenter = background,
            ContentContainer = group,
            PlayerContainers = seats,
        };
        // The nodes and the presenter are built once, outside the lambda, so reopening the view
        // brings back the same ones. Without that, no cloth could survive from one match to the
        // next.
        return new("Table", () => Overlay(backgroundNode, content).With(presenter));
    }

    private static void Play(HeadlessHost host, UiViewDefinition view, int players)
    {
        var match = new MatchModel
        {
            CreateTicketData = new() { Data = { [TicketDataConstants.NumberOfPlayersKey] = $"{players}" } },
        };
        // Closing comes first so that a second call opens the view anew. On the first call there
        // is nothing to close yet.
        host.Resolve<IUiSystem>().Close(view, UiCanvasList.Screens);
        host.Resolve<IUiSystem>().Open(view, UiCanvasList.Screens, new CoreGameScreenUiData(match));
        // Opening is not finished when Open returns; the host has to step on before a test looks
        // at the result.
        host.Step(10);
    }

    private sealed class Seats : PlayerInfoDependentView
    {
        /// <summary>
        /// Set when the seats are given a number of players and cleared when they are stopped, so
        /// it reveals whether the presenter made both calls.
        /// </summary>
        public bool IsInUse { get; private set; }

        public override void InitNumberOfPlayers(int numberOfPlayers) => IsInUse = true;

        public override void InitPlayerData(List<PlayerInfoData> playerInfoDataList) { }

        public override void ResetView() { }

        public override void StopView() => IsInUse = false;
    }
}
