/*
 * Drives one test player through a match on a test server: buying a ticket, connecting to the
 * match hub, reporting ready, moving and coming back after a lost connection. Hub callbacks fill
 * Steps, Match and Chat, while Send passes a call to the hub, lets the server settle and then
 * checks the steps through CatchUp. A ticket with an assigned match, or an explicit match id, must
 * exist before Connect, and Connect must come before anything that sends. The generic subclass
 * supplies a table through Followed, which PlayUntil needs to choose moves.
 */
using Orindel.Platform.Network;
using Orindel.Server.Identity;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Matches.Tickets;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Profile.Statistics;
using static Orindel.Shared.Matchmaking.MatchMakingRequests;

namespace Orindel.Server.Testing;

/// <summary>
/// A player who buys tickets for the game of <paramref name="ruleset"/> and plays over the real hub. The steps are its
/// own to read; <see cref="WirePlayer{TTable}"/> also follows them on a game's table and can play from it.
/// </summary>
public class WirePlayer(TestServer server, TestPlayer account, string ruleset)
{
    private HubClient hub = null!;

    public TestPlayer Account => account;
    public string TicketId { get; private set; } = "";
    public Ticket? Ticket => server.FindTicket(TicketId);
    public List<CoreGameStep> Steps { get; } = [];
    public List<CoreGameChatMessage> Chat { get; } = [];
    public Match? Greeting { get; private set; }
    /// <summary>
    /// Arrives with a step, so it is null until the first one and Status cannot be read before
    /// then. The match received on connecting goes to Greeting instead.
    /// </summary>
    public Match? Match { get; private set; }
    public bool WasAborted { get; private set; }
    public CoreGamePlayerStatus Status => (CoreGamePlayerStatus)Match!.GameStatus.PlayerStatus[account.Id];

    /// <summary>The seat's table as the player follows it; none unless the player keeps one.</summary>
    protected virtual IWireTable? Followed => null;

    /// <summary>A player with 1000 chips who is past the beginners' games.</summary>
    public static async Task<WirePlayer> Seasoned(TestServer server, string ruleset, int level = 1) =>
        new(server, await SeasonedAccount(server, level), ruleset);

    protected static async Task<TestPlayer> SeasonedAccount(TestServer server, int level)
    {
        var account = await server.NewPlayerAsync();
        account.Grant(ItemConstants.SC, 1000);
        server.Run(store =>
        {
            store.Player(account.Id).PublicProfile.Statistics[BasePlayerStatistics.GamesFinished] = 10;
            store.Player(account.Id).PublicProfile.Level = level;
        });
        return account;
    }

    public static CreateTicket.RequestPayload Request(string ruleset, string group, string table = "table_1") =>
        new()
        {
            TicketData = new()
            {
                TableGroupId = group,
                TableId = table,
                Data =
                {
                    [TicketDataConstants.RulesetKey] = ruleset,
                    [TicketDataConstants.TableModTableTypeKey] = null!,
                },
            },
        };

    public Task Buy(string group = "FixedEntry_2", string table = "table_1") => Buy(Request(ruleset, group, table));

    public async Task Buy(CreateTicket.RequestPayload request) =>
        TicketId = (await account.Succeed<CreateTicket.ResponsePayload>(request)).TicketId;

    public Task<ResolveTicket.ResponsePayload> Resolve(bool force = false) =>
        account.Succeed<ResolveTicket.ResponsePayload>(
            new ResolveTicket.RequestPayload { TicketId = TicketId, ForceClose = force }
        );

    /// <summary>
    /// The second of server time lies between buying and connecting because Connect reads the match
    /// id from the ticket's assignment, which must exist by then.
    /// </summary>
    public async Task SitDown(string group = "FixedEntry_2", string table = "table_1")
    {
        await Buy(group, table);
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await Connect();
        await Ready();
    }

    public async Task Connect(string? matchId = null)
    {
        // Continuations run asynchronously so that the code awaiting the answer does not run
        // inside the hub callback that completes it. Both callbacks use TrySetResult, as SetResult
        // would throw if a greeting were followed by an abort.
        var answered = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        hub = account.Hub(CoreGameConstants.HubUrl, (HttpHeaderKeys.MatchId, matchId ?? Ticket!.Assignment!.MatchId!));
        hub.On<Match>(
            MatchHubMethods.ReceiveMatch,
            match =>
            {
                Greeting = match;
                answered.TrySetResult();
            }
        );
        hub.On<string>(
            MatchHubMethods.AbortMatch,
            _ =>
            {
                WasAborted = true;
                answered.TrySetResult();
            }
        );
        hub.On<CoreGameChatMessage>(MatchHubMethods.ReceiveChatMessage, Chat.Add);
        hub.On<Match, CoreGameStep>(
            MatchHubMethods.ReceiveAgentStep,
            (match, step) =>
            {
                Match = match;
                Steps.Add(step);
            }
        );
        await hub.ConnectAsync();
        await answered.Task.WaitAsync(TimeSpan.FromSeconds(60));
    }

    /// <summary>
    /// Reports the index of the last step held: -1 with no steps, or 2 when steps 0, 1 and 2 have
    /// arrived.
    /// </summary>
    public Task Ready() => Send(MatchHubMethods.ReadyToStart, Steps.Count - 1);

    public Task Disconnect() => hub.CloseAsync();

    /// <summary>As after a restart of the app, which remembers nothing.</summary>
    public async Task Rejoin()
    {
        // The old hub is closed before the list is cleared, because its callback adds to the same
        // Steps. Ready then sends -1, and CatchUp demands that the steps come again from index 0.
        await Disconnect();
        Steps.Clear();
        Forget();
        await Connect();
        await Ready();
    }

    /// <summary>As when the connection breaks in the middle of a rejoin, after the first few steps.</summary>
    public async Task RejoinCutOff(int stepsArrived)
    {
        // A full rejoin comes first so that there are steps to cut. With stepsArrived 3, steps 0
        // to 2 stay, the table is rebuilt from them and Ready reports 2; the server must then go
        // on at 3 or CatchUp fails.
        await Rejoin();
        await Disconnect();
        Steps.RemoveRange(stepsArrived, Steps.Count - stepsArrived);
        Forget();
        CatchUp();
        await Connect();
        await Ready();
    }

    public Task Notify(CoreGamePlayerMessageType type) =>
        Send(MatchHubMethods.ApplyPlayerMessage, new CoreGamePlayerMessage { MessageType = type });

    public Task Move(byte[] action, int? after = null) => Move([action], after);

    /// <summary>
    /// Without after, the move refers to the newest step, so at least one must have arrived.
    /// </summary>
    public Task Move(List<byte[]> actions, int? after = null) =>
        Send(
            MatchHubMethods.ApplyPlayerMessage,
            new CoreGamePlayerMessage { PreviousStepIndex = after ?? Steps[^1].Index, Actions = actions }
        );

    public async Task Send(string method, params object?[] arguments)
    {
        await hub.InvokeAsync(method, arguments);
        await server.SettleAsync();
        CatchUp();
    }

    /// <summary>Lets time pass, without moving, until the condition holds.</summary>
    public Task WaitUntil(Func<bool> condition) => Run(server, condition, [this], play: false);

    public Task PlayUntil(Func<bool> condition, params WirePlayer[] others) =>
        Run(server, condition, [this, .. others], play: true);

    /// <summary>
    /// Tests the condition first, so one that already holds costs no time. A round makes one move,
    /// by the first listed player whose table says it is to move, or else passes half a second.
    /// With play false Playing is not called, so players without a table can wait too. 5000 rounds
    /// without a move are 2500 seconds of server time.
    /// </summary>
    private static async Task Run(TestServer server, Func<bool> condition, WirePlayer[] players, bool play)
    {
        for (var rounds = 0; !condition(); rounds++)
        {
            Assert.True(rounds < 5000, "The match does not get there.");
            if (play && players.FirstOrDefault(player => player.Playing().IsToMove) is { } mover)
                await mover.Move(mover.Playing().Choose());
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));

            // Passing time brings steps without going through Send, and a move brings them to the
            // other players too, so the tables are caught up before the next choice.
            foreach (var player in players)
                player.CatchUp();
        }
    }

    /// <summary>
    /// Answers once a step while <paramref name="answer"/> has a move for the seat, and otherwise lets half a second
    /// pass, until the condition holds.
    /// </summary>
    public async Task AnswerUntil(Func<bool> condition, Func<byte[]?> answer, int patience = 20000)
    {
        // Index of the step last answered. If a move brings no new step it is not repeated, and
        // time passes until one arrives. Starting at -1 lets step 0 be answered.
        var answered = -1;
        for (var rounds = 0; !condition(); rounds++)
        {
            Assert.True(rounds < patience, $"The match does not get there: {Steps.Count} steps.");
            if (Steps.Count > 0 && answered != Steps[^1].Index && answer() is { } move)
            {
                answered = Steps[^1].Index;
                await Move(move);
            }
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
    }

    /// <summary>As after a restart of the app: the table is built again from the steps.</summary>
    protected virtual void Forget() { }

    private IWireTable Playing() =>
        Followed ?? throw new InvalidOperationException("Only a player with a table plays.");

    /// <summary>
    /// The indexes must run 0, 1, 2 and on, so a lost, repeated or misplaced step fails the test
    /// before the table sees it. The table is handed the whole list, including steps it was given
    /// before.
    /// </summary>
    private void CatchUp()
    {
        Assert.Equal(Enumerable.Range(0, Steps.Count), Steps.Select(step => step.Index));
        Followed?.CatchUp(Steps);
    }
}

/// <summary>A player who follows the steps on the game's table, and plays simply from it.</summary>
public sealed class WirePlayer<TTable>(TestServer server, TestPlayer account, string ruleset)
    : WirePlayer(server, account, ruleset)
    where TTable : IWireTable, new()
{
    public TTable Table { get; private set; } = new();

    /// <summary>
    /// Looked up through the property on each use, so the base class gets the new table after
    /// Forget replaces it.
    /// </summary>
    protected override IWireTable Followed => Table;

    /// <inheritdoc cref="WirePlayer.Seasoned"/>
    public static new async Task<WirePlayer<TTable>> Seasoned(TestServer server, string ruleset, int level = 1) =>
        new(server, await SeasonedAccount(server, level), ruleset);

    protected override void Forget() => Table = new();
}
