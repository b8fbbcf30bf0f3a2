/*
 * Plays whole visits to a table, from ticket to match end, against the real server: cancelling,
 * refusal, overdue matches, lost connections, idling and failures. `OpenTable` begins a lifetime
 * scope for the table and starts its matchmaking chart; `SitDown` does the same with chips granted
 * and waits for the first game step. Tests then move the stepped clock through `Host` and check
 * the popups opened, the steps received and the events noted by `Game`. Server threads run in real
 * time, so waits that depend on them also get an allowance of real seconds.
 */
using System.Diagnostics;
using Autofac;
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Frontend.Ui.Match.Ending;
using Orindel.Frontend.Ui.Match.SystemPopups;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Documents;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Tests.Matchmaking;

public sealed class TableVisitTests : TableTestBase
{
    /// <summary>
    /// Scope of the table opened last; null until `OpenTable` has run.
    /// </summary>
    private ILifetimeScope? table;

    [Fact]
    public void CancellingInTheFirstSecondsCostsNothing()
    {
        Grant(300);
        OpenTable();
        Host.RunFor(1);

        Bus.Publish(new MatchmakingMessages.CancelMatchmaking());
        Host.RunFor(5);

        Assert.Equal(new("TableSelection_FixedEntry_2", "Cancel Matchmaking"), Game.Left);
        // Read from the server's store, so it shows that the entry was not taken there, whatever
        // the client displays.
        Assert.Equal(300, Chips);
    }

    [Fact]
    public void ARefusedTicketIsReportedAndLeadsBackToTheLobby()
    {
        var toasts = Record<BlimpMessages.Show>();
        // No chips are granted beforehand, which is what gets this ticket refused.
        OpenTable();

        Host.RunUntil(() => Game.Left is not null);

        Assert.Single(toasts);
    }

    [Fact]
    public void AnUnmatchedTicketBecomesOverdueAndALateMatchStillStarts()
    {
        Grant(300);
        var id = Host.Run(Host.Resolve<TicketFunctions>().CreateTicket(Request()))!.Payload!.TicketId;
        var path = MatchmakingConstants.GetTicketDocumentPath(FirestoreDbConstants.DefaultRoot, id);
        Host.RunFor(2);
        // The matched ticket is kept for later, and the stored one loses its assignment, so to the
        // table the ticket looks unmatched until the kept one is written back.
        var matched = Server.Run(store => store.Get<Ticket>(path))!;
        Server.Run(store => store.Edit<Ticket>(path).Assignment = new());

        OpenTable(matched);
        // One second more than the 40 that the popup's text names.
        Host.RunFor(41);
        Assert.EndsWith("within 00:00:40.", Assert.Single(Opened<ErrorReloadPopupUiData>()).ErrorText);

        Server.Run(store => store.Set(path, matched));
        Host.RunUntil(() => Game.Steps.Count > 0, realSeconds: 30);
    }

    [Fact]
    public void StepsArriveOnceAndInOrderThroughARestartOfTheServerAndOfTheApp()
    {
        using var log = new LogCapture();
        SitDown();
        // Both sides are sorted, so only the set of players is compared, not the seating.
        Assert.Equal(Model.Match.PlayerOrder.Order(), Model.PublicProfiles.Keys.Order());

        Wait(Server.StopAsync);
        // The server may return only after the client has noticed the loss; otherwise the test
        // could pass without any reconnect.
        StepUntilNoticed(() => Opened<CoreGameConnectionPopupUiData>().Count > 0);
        Wait(Server.RestartAsync);
        // The table meets a server that has just started, and then a new app: on a busy machine their threads take
        // a while to answer, however far the stepped clock runs ahead.
        Host.RunUntil(() => Game.Steps.Count >= 3, realSeconds: 30);
        // Equal to 0, 1, 2 and so on only if no step was lost, repeated or swapped across the
        // reconnect.
        Assert.Equal(Enumerable.Range(0, Game.Steps.Count), Game.Steps.Select(step => step.Index));
        Assert.DoesNotContain(Game.Steps, step => step.MoveInstant);

        // The old app's table goes first, as `StartApp` replaces the host's services. The ticket
        // service must therefore be resolved after it, to find the running ticket as a new app
        // would.
        table!.Dispose();
        StartApp();
        var tickets = Host.Resolve<ITicketService>();
        Host.Run(tickets.CheckAndResolveOpenTickets());
        OpenTable(tickets.RunningTicket!);
        Host.RunUntil(() => Game.Steps.Count >= 3, realSeconds: 30);
        // A new app has seen nothing, so it is sent the match from step 0 again, marked as
        // instant. The reconnect above, within one app, must bring no instant step.
        Assert.True(Game.Steps[0] is { Index: 0, MoveInstant: true });
        Assert.Empty(log.Errors);
    }

    [Fact]
    public void IdlingBringsTheInactivityPopupAndThenTheKickOut()
    {
        SitDown();

        SkipUntil(() => Opened<CoreGameInactivePopupUiData>().Count == 1);
        Opened<CoreGameInactivePopupUiData>()[0].PressedContinueAction!();
        // The idling that leads to the kick-out may start only once the return has taken effect.
        Host.RunUntil(() => Model.LastLocalCoreGamePlayerStatus == CoreGamePlayerStatus.HumanActive);

        SkipUntil(() => Opened<CoreGameKickedOutPopupUiData>().Count == 1);
        Assert.Null(Model.HubConnection);
        Opened<CoreGameKickedOutPopupUiData>()[0].PressedRematchAction();
        Host.RunUntil(() => Game.Started is not null);

        Assert.Equal(StartedFromValue.RematchAfterTimeout, Game.Started!.Data[TicketDataConstants.StartedFromKey]);
        // Asks the server again, to show that the lost seat leaves no ticket to resume.
        Host.Run(Host.Resolve<ITicketService>().CheckAndResolveOpenTickets());
        Assert.Null(Host.Resolve<ITicketService>().RunningTicket);
    }

    [Fact]
    public void AReturnThatNeverReachedTheServerBringsTheQuestionBackBeforeTheKickOut()
    {
        SitDown();
        SkipUntil(() => Opened<CoreGameInactivePopupUiData>().Count == 1);

        // The notice goes nowhere, as on a connection that has just gone.
        var hub = Model.HubConnection;
        Model.HubConnection = null;
        Opened<CoreGameInactivePopupUiData>()[0].PressedContinueAction!();
        // Put back at once, so only the one notice is lost and the client can still hear the
        // server.
        Model.HubConnection = hub;

        // Stops on either popup, so that a wrong kick-out fails the next assertion at once instead
        // of running into the time limit.
        SkipUntil(() =>
            Opened<CoreGameInactivePopupUiData>().Count == 2 || Opened<CoreGameKickedOutPopupUiData>().Any()
        );
        Assert.Empty(Opened<CoreGameKickedOutPopupUiData>());
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, Model.LastLocalCoreGamePlayerStatus);
    }

    [Fact]
    public void TheMatchEndKeepsTheRecordWhenTheAnswerHasNone()
    {
        SitDown();
        var match = Model.Match.Id;
        // Empties the assignment on the server only. The popup must then show the match the client
        // still has in its model.
        Server.Run(store =>
            store.Edit<Ticket>(MatchmakingConstants.GetTicketDocumentPath(store.Root, Model.Ticket.Id)).Assignment =
                new()
        );

        Game.Finish.Trigger();
        Host.RunUntil(() => Opened<MatchEndPopupUiData>().Count == 1);

        var popup = Opened<MatchEndPopupUiData>()[0];
        Assert.Equal((match, 300), (popup.MatchModel.Match.Id, popup.Rewards.GetAmount(ItemConstants.SC)));
        popup.PressedRematchAction!();
        // Read without waiting, so the button has to raise the start event before it returns. The
        // origin is a plain rematch, not the one after a timeout.
        Assert.Equal(StartedFromValue.Rematch, Game.Started!.Data[TicketDataConstants.StartedFromKey]);
    }

    [Fact]
    public void AFailureAtTheMatchEndIsReportedAndLeadsBackToTheLobby()
    {
        using var log = new LogCapture();
        SitDown();
        // Takes the ticket away in the middle of the match end, so that the work following this
        // message fails.
        Bus.Subscribe<MatchmakingMessages.MatchOver>(_ => Model.Ticket = null!, this);

        Game.Finish.Trigger();
        Host.RunUntil(() => Game.Left is not null);

        Assert.Single(log.Errors);
    }

    [Fact]
    public void RepeatedForeignAndEarlyStepsAreDroppedAndSoIsOldChat()
    {
        Model.Match = new() { Id = "ours", PlayerOrder = ["anna", "ben"] };
        var connection = Host.Resolve<MatchConnection>();
        List<int> accepted = [];
        connection.StepAccepted += (_, step) => accepted.Add(step.Index);
        // A step is accepted only if it belongs to our match and is the next index. Here 1 comes
        // too early, 0 is taken, the second 0 is a repeat, "theirs" is foreign, and the last 1 is
        // taken.
        foreach (var (match, index) in new[] { ("ours", 1), ("ours", 0), ("ours", 0), ("theirs", 1), ("ours", 1) })
            connection.Accept(new() { Id = match }, new() { Index = index });
        Assert.Equal([0, 1], accepted);

        var bubbles = Record<MatchChatMessages.MatchChatMessageReceived>();
        foreach (var age in new[] { 11, 10, -11 })
            Host.Resolve<MatchChatRelay>()
                .Receive(new() { PlayerId = "ben", TimeStamp = DateTimeExt.UtcServer.AddSeconds(-age) });
        Host.Step();
        // Just one of the three messages may come through; index 1 is ben's place in
        // `PlayerOrder`.
        Assert.Equal(1, Assert.Single(bubbles).PlayerIndex);
    }

    [Fact]
    public void AReconnectBeforePlayHasBegunLosesNoStep()
    {
        Grant(300);
        var assets = new TaskCompletionSource();
        var reconnected = Record<MatchmakingMessages.Reconnected>();
        // The connection comes up while the assets are still held back, which opens the gap
        // between connecting and playing that this test is about.
        OpenTable(scope => scope.RegisterInstance<IMatchAssetLoadingStrategy>(new HeldAssets(assets.Task)));
        Host.RunUntil(() => Model.HubConnection is { IsConnected: true });

        Wait(Server.StopAsync);
        StepUntilNoticed(() => Opened<CoreGameConnectionPopupUiData>().Count > 0);
        Wait(Server.RestartAsync);
        Host.RunUntil(() => reconnected.Count > 0, realSeconds: 30);
        // Leaves time for steps to arrive after the reconnect while the table still cannot play
        // them; they must all be there once the assets are released.
        Host.RunFor(3);
        assets.SetResult();
        Host.RunUntil(() => Game.Steps.Count >= 3);

        Assert.Equal(Enumerable.Range(0, Game.Steps.Count), Game.Steps.Select(step => step.Index));
    }

    // Arranged at the match's end, the steps' list cost the frame of the server's answer a millisecond of the runtime
    // making the list's types, read after read.
    [Fact]
    public void TheMatchEndStepsAreArrangedOnceWithTheTable()
    {
        OpenTable();
        var chart = table!.Resolve<MatchmakingStateChart>();

        // Compares references, so a property that built its list on each read would fail even with
        // equal contents.
        Assert.Same(chart.EndSteps, chart.EndSteps);
    }

    private static TicketData Request() => new() { TableGroupId = "FixedEntry_2", TableId = "table_1" };

    private void OpenTable(Ticket? running = null) => OpenTable(_ => { }, running);

    private void OpenTable(Action<ContainerBuilder> scope, Ticket? running = null)
    {
        // Exactly one of the two values is set: a request for a new ticket, or a running ticket to
        // resume. They must be in place before the chart is initialized.
        var values = Host.Resolve<MatchMakingInitValues>();
        (values.CreateTicketData, values.RunningTicket) = (running is null ? Request() : null, running);
        table = Host.Resolve<ILifetimeScope>()
            .BeginLifetimeScope(builder =>
            {
                builder.RegisterService<MatchmakingStateChart>();
                // Comes after the table's own registration, and in Autofac the last one wins, so a
                // test can replace a service for this table alone.
                scope(builder);
            });
        table.Resolve<MatchmakingStateChart>().Initialize();
    }

    /// <summary>
    /// Returns with the first step received, so the model holds a match and a ticket. The 300 chips
    /// granted pay for the seat.
    /// </summary>
    private void SitDown()
    {
        Grant(300);
        OpenTable();
        Host.RunUntil(() => Game.Steps.Count > 0, realSeconds: 30);
    }

    /// <summary>Keeps the table from play until the test lets it.</summary>
    private sealed class HeldAssets(Task loaded) : IMatchAssetLoadingStrategy
    {
        public Task LoadMatchAssets(Ticket ticket) => loaded;
    }

    /// <summary>
    /// Skips a second at a time until the condition holds, for up to 1,000 seconds on the stage's clock and, as
    /// <see cref="Orindel.Engine.Hosting.DrivenHost.RunUntil"/> allows, half a minute of real time: the server's
    /// pushes reach the table on threads of their own, which a busy machine may hold back while the clock runs on.
    /// </summary>
    private void SkipUntil(Func<bool> condition)
    {
        var realStart = Stopwatch.GetTimestamp();
        for (var second = 0; !condition(); second++)
        {
            // Fails only when both limits are passed. If 1,000 skipped seconds take 5 real ones,
            // the loop goes on until 30 real seconds are over.
            Assert.False(
                second >= 1000 && Stopwatch.GetElapsedTime(realStart) > TimeSpan.FromSeconds(30),
                "Still waiting after 1,000 s."
            );
            Host.Skip(TimeSpan.FromSeconds(1));
            Host.Step(2);
        }
    }
}
