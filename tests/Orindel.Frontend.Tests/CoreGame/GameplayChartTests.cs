/*
 * Runs the gameplay state chart on a headless host whose clock the tests move by hand. Start
 * builds the container, subscribes to the bus and starts the machine, so a test that drives the
 * chart calls it first. Apply then packs messages into a game step, triggers the shared
 * state-changed event and steps the host, after which the chart runs the bound SetupCommand on the
 * Model. Tests check three traces: calls, which the spies fill, published, which the bus
 * subscriptions fill, and the client model. The seat test needs no host and works on a model of
 * its own.
 */
using Autofac;
using Fsm.V1;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core;
using Orindel.Frontend.Core.Charts;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Tests.Backend;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Frontend.Tests.CoreGame;

/// <summary>
/// Tests of one xUnit collection do not run in parallel with each other. That matters here because
/// Start replaces the static DateTimeExt.Clock.
/// </summary>
[Collection<BackendCollection>]
public sealed class GameplayChartTests : IDisposable
{
    private readonly List<(string Name, object?[] Arguments)> calls = [];
    private readonly List<IBusMessage> published = [];
    private HeadlessHost host = null!;
    private IFsm fsm = null!;
    private bool hasFinished;

    private Model Client => host.Resolve<Model>();
    private IMessageBus Bus => host.Resolve<IMessageBus>();

    /// <summary>
    /// The clock is static and would outlive the test, so the system clock is put back here. The
    /// host is disposed by the using declaration in each test that calls Start.
    /// </summary>
    public void Dispose() => DateTimeExt.Clock = TimeProvider.System;

    [Fact]
    public void StepsRunTheirCommandsUntilTheResultIsConfirmed()
    {
        using var _ = Start();
        // Protocol binds no command to this key, so the four players never reach the model and no
        // status is published.
        Apply("unbound", new() { Players = 4 });
        Assert.Empty(published.OfType<CoreGameBusMessages.RefreshPlayerStatus>());

        Apply("setup", new() { Players = 2 }, isInstant: true);
        // One message for each entry of PlayerOrder, in that order: the status 3 that Start gives
        // "me" arrives as HumanActive, and the 0 of "bot" as AgentFromBeginning.
        Assert.Equal(
            [
                new(0, CoreGamePlayerStatus.HumanActive),
                new CoreGameBusMessages.RefreshPlayerStatus(1, CoreGamePlayerStatus.AgentFromBeginning),
            ],
            published.OfType<CoreGameBusMessages.RefreshPlayerStatus>()
        );
        // The step was marked instant, which the chart takes as rejoining a running game and
        // answers by muting the sound effects for a while.
        Assert.True(Client.IsRejoining);
        Assert.Equal([true], calls.Last(call => call.Name == "SetMuteSfxChannelTemporarily").Arguments);

        Apply("setup", new() { Players = 2, IsOver = true });
        Assert.Contains(
            calls,
            call => call.Name == "Close" && call.Arguments[0] == host.Resolve<UiCatalog>().CoreGameInactivePopup
        );
        // The step before set IsOver, so this one is no longer applied: the count stays at 2
        // instead of 1. The machine still has not finished, as it waits for GameOverEvent.
        Apply("setup", new() { Players = 1 });
        Assert.Equal((2, false), (Client.NumberOfPlayers, hasFinished));

        GameplayStateChart.GameOverEvent.Trigger();
        host.Step(3);
        Assert.True(hasFinished);
        // Counts over the whole test, since published is never cleared.
        Assert.Equal(2, published.OfType<CoreGameBusMessages.GameOver>().Count());
    }

    [Fact]
    public void TheMessagesOfOneStepAreAppliedInOrder()
    {
        using var _ = Start();
        // PlayersSeen logs each executed command, so the expected 3, 2 proves both the order and
        // that the unbound third message is passed over. NumberOfPlayers alone would show just the
        // last value.
        Apply(("setup", new() { Players = 3 }), ("setup", new() { Players = 2 }), ("unbound", new() { Players = 4 }));
        Assert.Equal([3, 2], Client.PlayersSeen);
    }

    [Fact]
    public void ALateFirstStepOpensTheErrorPopupAndClosesItAgain()
    {
        using var _ = Start();
        // The limit is 8 seconds: nothing may open at 7.9, and the popup must be there at 8.2.
        host.RunFor(7.9);
        Assert.Empty(Opened<ErrorReloadPopupUiData>());

        host.RunFor(0.3);
        Assert.Equal("No steps arrived within 00:00:08.", Opened<ErrorReloadPopupUiData>().Single().ErrorText);

        Apply("setup", new() { Players = 2 });
        // Nine quiet seconds are longer than the limit, so a wait that started again after the
        // first step would open a second popup and break the Single check below.
        host.RunFor(9);
        Assert.Contains(
            calls,
            call => call.Name == "Close" && call.Arguments[0] == host.Resolve<UiCatalog>().ErrorReloadPopup
        );
        Assert.Single(Opened<ErrorReloadPopupUiData>());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void TheLocalPlayerTimesOutUnlessTheTurnHasPassedOn(bool passesOn, int timeOuts)
    {
        using var _ = Start();
        var now = DateTimeExt.UtcServer;
        // The turn ends two seconds from now. The other player may take over at 1.9 seconds, just
        // before that, and the check comes at 2.2, just after it.
        Bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(0, true, now, now.AddSeconds(2)));
        host.RunFor(1.9);
        if (passesOn)
            Bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(1, false, now, now));
        host.RunFor(0.3);

        Assert.Equal(timeOuts, published.OfType<CoreGameBusMessages.LocalPlayerTimedOut>().Count());
    }

    [Fact]
    public void TheLocalPlayerHearsOfTheTimeOutAtTheDeadlineAndKeepsTheMoveUntilTheServersLastCall()
    {
        using var _ = Start();
        var now = DateTimeExt.UtcServer;
        Bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(0, true, now, now.AddSeconds(2)));
        // Subscribed after the test's own message has gone out, so that published holds only the
        // turn changes that the chart sends.
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(published.Add);
        host.RunFor(2.1);
        Assert.Single(published.OfType<CoreGameBusMessages.LocalPlayerTimedOut>());
        Assert.Contains(calls, call => call.Name == "PlaySfx");
        Assert.Empty(published.OfType<CoreGameBusMessages.ActivePlayerChanged>());

        // The deadline is at 2 seconds, but the turn is taken away about a second later: nothing
        // at 2.9 seconds, and at 3.1 a change to player -1, which means nobody. The time-out
        // itself is not announced again.
        host.RunFor(0.8);
        Assert.Empty(published.OfType<CoreGameBusMessages.ActivePlayerChanged>());
        host.RunFor(0.2);
        Assert.Equal(-1, published.OfType<CoreGameBusMessages.ActivePlayerChanged>().Single().ActivePlayerIndex);
        Assert.Single(published.OfType<CoreGameBusMessages.LocalPlayerTimedOut>());
    }

    [Theory]
    [InlineData(false, 1)]
    [InlineData(true, 0)]
    public void AMoveThatTheServerMadeForThePlayerInTheirLastCallTakesTheTurnFromThemFirst(bool byHuman, int ended)
    {
        using var _ = Start();
        var now = DateTimeExt.UtcServer;
        Bus.Publish(new CoreGameBusMessages.ActivePlayerChanged(0, true, now, now.AddSeconds(2)));
        // At 2.5 seconds the deadline has passed but the chart has not yet taken the turn away, so
        // a change recorded from here on is caused by the step below. A step not requested by a
        // human ends the turn; one requested by a human does not.
        host.RunFor(2.5);
        Bus.Subscribe<CoreGameBusMessages.ActivePlayerChanged>(published.Add);

        Apply("setup", new() { Players = 2 }, byHuman: byHuman);
        Assert.Equal(ended, published.OfType<CoreGameBusMessages.ActivePlayerChanged>().Count());
    }

    [Fact]
    public void LeavingReachesTheLobbyEvenIfTheTicketCannotBeResolved()
    {
        using var _ = Start();
        using var log = new LogCapture();
        Bus.Publish(new CoreGameBusMessages.LeaveTable());
        // The UI system is a spy and shows no popup to press, so the test calls the confirm action
        // from the recorded popup data itself.
        Opened<ConfirmPopupUiData>().Single().ConfirmAction!();
        host.Step(3);

        Assert.True(host.Resolve<MatchModel>().GameAbortedByPlayer);
        Assert.Single(log.Errors);
        // The first value carries the TableGroupId that Start puts into the ticket. The event must
        // be triggered although resolving the ticket has logged an error.
        Assert.Equal(
            [new SwitchToMetaGameEventData("TableSelection_Group", "LeaveTable")],
            calls.Single(call => call.Name == "Trigger").Arguments
        );
    }

    /// <summary>
    /// The array lists the player at each seat, beginning with the local one. With four players and
    /// local player 2, seats 0 to 3 hold players 2, 3, 0 and 1, so player 0 converts to seat 2 and
    /// seat 2 back to player 0. An index of -1, for no player, must stay -1.
    /// </summary>
    [Theory]
    [InlineData(4, 2, new[] { 2, 3, 0, 1 })]
    [InlineData(3, 0, new[] { 0, 1, 2 })]
    public void SeatsAreCountedFromTheLocalPlayer(int players, int local, int[] playersBySeat)
    {
        var model = new Model { NumberOfPlayers = players, LocalPlayerIndex = local };
        var seats = Enumerable.Range(0, players).ToList();

        Assert.Equal(seats, playersBySeat.Select(model.ConvertToLocalPlayerBasedIndex));
        Assert.Equal(playersBySeat, seats.Select(model.ConvertFromLocalPlayerBasedIndex));
        Assert.Equal(
            playersBySeat,
            MessageCommandUtils
                .CreateLocalPlayerIndexLookup(seats, local)
                .OrderBy(seat => seat.Value)
                .Select(seat => seat.Key)
        );
        Assert.Equal(-1, model.ConvertToLocalPlayerBasedIndex(-1));
    }

    private HeadlessHost Start()
    {
        // Apply serializes its messages and the chart reads them back, so the binder has to know
        // Setup as a type it may create.
        var binder = new KnownSerializationTypesBinder { KnownTypes = { typeof(Setup) } };
        var match = new MatchModel
        {
            Ticket = new() { TicketData = new() { TableGroupId = "Group" } },
            Match = new()
            {
                PlayerOrder = ["me", "bot"],
                GameStatus = new() { PlayerStatus = { ["me"] = 3, ["bot"] = 0 } },
            },
        };
        host = new HeadlessHost(builder =>
        {
            builder
                .RegisterModule<CoreInstaller>()
                .RegisterModule<FsmInstaller>()
                .RegisterModule(new KeyedMessagesInstaller(binder));
            builder.RegisterService<Chart>();
            builder.RegisterService<Model>();
            builder.RegisterService<Protocol>();
            builder.RegisterService<UiCatalog>();
            builder.RegisterService<AudioCatalog>();
            builder.RegisterService<MatchChatModel>();
            builder.RegisterInstance(match);
            builder.RegisterInstance(new L10N());
            builder.RegisterInstance(Spy.Of<IUiSystem>(calls));
            builder.RegisterInstance(Spy.Of<IAudioService>(calls));
            builder.RegisterInstance(Spy.Of<ITicketService>(calls));
            builder.RegisterInstance(Spy.Of<IFadeTransitionService>(calls, Task.CompletedTask));
            builder.RegisterInstance(Spy.Of<IMainState>(calls, Spy.Of<IFsmEvent>(calls)));
        });
        // Deadlines are compared with DateTimeExt, so it has to follow the host's clock for RunFor
        // to bring them closer. It is set before the machine starts.
        DateTimeExt.Clock = host.Clock;
        // Subscribed before fsm.Start, so messages sent while starting are caught too.
        // ActivePlayerChanged is left out because tests publish it themselves and subscribe when
        // they need it.
        Bus.Subscribe<CoreGameBusMessages.GameOver>(published.Add);
        Bus.Subscribe<CoreGameBusMessages.RefreshPlayerStatus>(published.Add);
        Bus.Subscribe<CoreGameBusMessages.LocalPlayerTimedOut>(published.Add);
        fsm = host.Resolve<IFsmDomain>()
            .CreateFsm(host.Resolve<Chart>().SetupStateChart, host.Resolve<IFsmCoroutineRunner>());
        fsm.FinishEvent += (_, _) => hasFinished = true;
        fsm.Start();
        return host;
    }

    private void Apply(string key, Setup value, bool isInstant = false, bool byHuman = false) =>
        Apply(isInstant, byHuman, (key, value));

    private void Apply(params (string Key, Setup Value)[] messages) =>
        Apply(isInstant: false, byHuman: false, messages);

    /// <summary>
    /// Both shorter overloads end here. Each message is compressed with the host's own serializer
    /// settings, and all of them travel in one step. The three host steps at the end give the chart
    /// time to react, so callers can assert right after the call.
    /// </summary>
    private void Apply(bool isInstant, bool byHuman, params (string Key, Setup Value)[] messages)
    {
        var settings = host.Resolve<Newtonsoft.Json.JsonSerializerSettings>();
        host.Resolve<IFsmDomain>()
            .SharedEvent(CoreGameEventIds.GameStateChangedEventId)
            .Trigger(
                new CoreGameStep
                {
                    Messages =
                    [
                        .. messages.Select(message =>
                            CoreGameUtils.GetCompressedMessage(
                                new GameServerMessage { Key = message.Key, Value = message.Value },
                                settings
                            )
                        ),
                    ],
                    MoveInstant = isInstant,
                    WasRequestedByHuman = byHuman,
                }
            );
        host.Step(3);
    }

    /// <summary>
    /// Reads the popup data from the third argument of each recorded Open call; OfType drops data
    /// of other types and null. The query is lazy and looks at calls when it is enumerated.
    /// </summary>
    private IEnumerable<T> Opened<T>() =>
        calls.Where(call => call.Name == "Open").Select(call => call.Arguments[2]).OfType<T>();

    private sealed class Chart : GameplayStateChart;

    private sealed class Model : BaseClientModel
    {
        public List<int> PlayersSeen { get; } = [];
    }

    private sealed class Setup : IGameServerMessageValue
    {
        public int Players { get; init; }
        public bool IsOver { get; init; }
    }

    private sealed class SetupCommand : ServerMessageCommand<Setup>
    {
        [Inject]
        private Model Client { get; set; } = null!;

        /// <summary>
        /// Changes the same Model instance that the test reads through Client. The instant flag
        /// makes no difference to this command.
        /// </summary>
        public override void Execute(bool isInstant)
        {
            (Client.NumberOfPlayers, Client.IsGameOver) = (Data.Players, Data.IsOver);
            Client.PlayersSeen.Add(Data.Players);
        }
    }

    private sealed class Protocol : BaseLatencyIndicationMessageKeyProvider, IServerMessageConfig
    {
        /// <summary>
        /// "setup" is the only key with a command; the tests rely on this when they send "unbound".
        /// </summary>
        public void BindMessageKeys(MessageMapper messageMapper) =>
            messageMapper.BindMessageKey("setup").ToCommand<SetupCommand>();

        protected override IReadOnlyList<string> ProvideMessageKeys() => [];
    }
}
