using System.Collections.Concurrent;
using System.Diagnostics;
using Microsoft.Extensions.DependencyInjection;
using Orindel.Benchmarks.Games;
using Orindel.Server.Hosting;
using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Storage;
using Orindel.Shared.Backend.Projects;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;
using Wait = Orindel.Server.Matches.Refereeing.Wait;

namespace Orindel.Benchmarks.Measures;

/// <summary>
/// Many matches of one game at once on the server's own host, as live tables run: each match works under its own lock,
/// its bots choose when their thinking time is up, on the host's timers, and its one human seat answers its turns
/// through the host as a client's call does. Every bot decision is timed where the host makes it, and noted if it was
/// made on a client's call or inside the database.
/// </summary>
internal sealed class HostCrowd
{
    private const string Human = "crowd-player";

    /// <summary>The match whose referee this thread made last: the host makes its alarm next.</summary>
    [ThreadStatic]
    private static Timed? madeLast;

    /// <summary>How often the human seat looks whether it is to move, as a client answers a step that it has shown.</summary>
    private static readonly TimeSpan Glance = TimeSpan.FromMilliseconds(250);

    private readonly ConcurrentBag<double> times = [];
    private readonly ConcurrentBag<double> cpuTimes = [];
    private readonly ConcurrentBag<(double Milliseconds, double After)> lateness = [];
    private long started;
    private Database? database;
    private int onCalls;
    private int insideDatabase;

    /// <summary>Set on the thread of a human seat's call into the host, as a hub call is.</summary>
    [ThreadStatic]
    private static bool isInCall;

    /// <summary>Set while the human seat works out its own move, which is no bot's decision.</summary>
    [ThreadStatic]
    private static bool isHumanThinking;

    /// <param name="Times">Each bot decision's milliseconds.</param>
    /// <param name="CpuTimes">
    /// The processor's milliseconds on the deciding thread, where the system tells them: the bot's own work, without the
    /// time that its thread waited for a core on a busy machine.
    /// </param>
    /// <param name="OnCalls">Bot decisions made on a client's call into the host, not on the host's timers.</param>
    /// <param name="InsideDatabase">Bot decisions made while the thread held the database.</param>
    /// <param name="Finished">The matches played to their end within the time allowed.</param>
    /// <param name="Late">
    /// Each bot decision's milliseconds from the moment its match's alarm fell due to the move chosen: the wait for a
    /// thread, for the match's lock and for a core, and the thinking.
    /// </param>
    /// <param name="LatestAfter">How many seconds into the run the latest decision came.</param>
    /// <param name="GcPause">The milliseconds that the runtime's collector held every thread of the process still.</param>
    /// <param name="PoolThreads">The threads of the shared pool at the end.</param>
    public sealed record Result(
        List<double> Times,
        List<double> CpuTimes,
        int OnCalls,
        int InsideDatabase,
        int Finished,
        List<double> Late,
        double LatestAfter,
        double GcPause,
        int PoolThreads
    );

    /// <summary>Plays <paramref name="matches"/> matches of the tables in turn at once, for at most <paramref name="longest"/>.</summary>
    public static Result Run(BenchGame game, IReadOnlyList<CoreGameDefinition> tables, int matches, TimeSpan longest) =>
        new HostCrowd().RunAsync(game, tables, matches, longest).GetAwaiter().GetResult();

    private async Task<Result> RunAsync(
        BenchGame game,
        IReadOnlyList<CoreGameDefinition> tables,
        int matches,
        TimeSpan longest
    )
    {
        var folder = Directory.CreateTempSubdirectory("orindel-crowd-").FullName;
        try
        {
            await using var server = await LocalServer.StartAsync(
                new ServerOptions(folder) { WrapReferee = real => new Timed(real, this), Time = new LateClock() }
            );
            database = server.Services.GetRequiredService<Database>();
            var host = server.Services.GetRequiredService<MatchHost>();
            var project = new Project(game.Game, EnvironmentId.Production.Reference);
            var ids = Enumerable
                .Range(0, matches)
                .Select(index => Add(project, tables[index % tables.Count], Bots.Seeds.Of(index)))
                .ToList();

            started = Stopwatch.GetTimestamp();
            var end = started + (long)(longest.TotalSeconds * Stopwatch.Frequency);
            var paused = GC.GetTotalPauseDuration();
            var played = await Task.WhenAll(ids.Select(id => Task.Run(() => PlayAsync(host, project, id, end))));
            return new(
                [.. times],
                [.. cpuTimes],
                onCalls,
                insideDatabase,
                played.Count(finished => finished),
                [.. lateness.Select(late => late.Milliseconds)],
                lateness.IsEmpty ? 0 : lateness.MaxBy(late => late.Milliseconds).After,
                (GC.GetTotalPauseDuration() - paused).TotalMilliseconds,
                ThreadPool.ThreadCount
            );
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>Stores a match as the lobby does, with the human at the first seat and bots at the others.</summary>
    private string Add(Project project, CoreGameDefinition table, ulong seed)
    {
        var now = DateTime.UtcNow;
        var match = new Match
        {
            Id = Guid.NewGuid().ToString("N"),
            Created = now,
            ExpireTime = now.AddDays(1),
            ClientExpireTime = now.AddDays(1),
            GameDefinition = table,
        };
        List<long?> balances = [];
        for (var seat = 0; seat < table.NumberOfPlayers; seat++)
        {
            var (id, status) =
                seat == 0
                    ? (Human, CoreGamePlayerStatus.HumanActive)
                    : ($"bot_{seat}", CoreGamePlayerStatus.AgentFromBeginning);
            match.PlayerOrder.Add(id);
            match.PlayerNames.Add(id);
            match.GameStatus.PlayerStatus[id] = (int)status;
            balances.Add(seat == 0 ? 1_000_000 : null);
        }
        match.HumanIds.Add(Human);
        database!.Run(project, store => new MatchArchive(store).Add(match, seed, balances));
        return match.Id;
    }

    /// <summary>The human seat: ready at once, then its turns answered as a client would, until the match is over.</summary>
    private static async Task<bool> PlayAsync(MatchHost host, Project project, string matchId, long end)
    {
        var isOver = false;
        Call(host, project, matchId, (work, match) => match.Ready(work, match.SeatOf(Human)!, -1));
        while (!isOver && Stopwatch.GetTimestamp() < end)
        {
            await Task.Delay(Glance);
            Call(
                host,
                project,
                matchId,
                (work, match) =>
                {
                    isOver = match.State.IsOver;
                    if (isOver || match.State.Referee.Waiting?.Seats.Contains(0) != true)
                        return;
                    var seat = match.SeatOf(Human)!;
                    IReadOnlyList<byte[]> actions;
                    isHumanThinking = true;
                    try
                    {
                        actions = match.State.Referee.ChooseAction(0, Mover.Bot);
                    }
                    finally
                    {
                        isHumanThinking = false;
                    }
                    match.Receive(
                        work,
                        seat,
                        new CoreGamePlayerMessage
                        {
                            MessageType = CoreGamePlayerMessageType.PlayerAction,
                            Actions = [.. actions],
                            PreviousStepIndex = match.State.Log(0).Count - 1,
                        }
                    );
                }
            );
        }
        return isOver;
    }

    private static void Call(MatchHost host, Project project, string matchId, Action<MatchWork, LiveMatch> work)
    {
        isInCall = true;
        try
        {
            host.Run(project, matchId, work);
        }
        finally
        {
            isInCall = false;
        }
    }

    private void Note(double milliseconds, double? cpuMilliseconds)
    {
        times.Add(milliseconds);
        if (cpuMilliseconds is { } cpu)
            cpuTimes.Add(cpu);
        if (isInCall)
            Interlocked.Increment(ref onCalls);
        if (database?.IsHeldHere == true)
            Interlocked.Increment(ref insideDatabase);
    }

    /// <summary>
    /// The real clock, telling each match's referee when its alarm last fell due. The host makes a match's alarm right
    /// after its referee, on the same thread.
    /// </summary>
    private sealed class LateClock : TimeProvider
    {
        public override ITimer CreateTimer(TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
        {
            var match = madeLast;
            madeLast = null;
            return match is null
                ? TimeProvider.System.CreateTimer(callback, state, dueTime, period)
                : new Alarm(match, callback, state, dueTime, period);
        }

        private sealed class Alarm : ITimer
        {
            private readonly ITimer timer;
            private long due = long.MaxValue;

            public Alarm(Timed match, TimerCallback callback, object? state, TimeSpan dueTime, TimeSpan period)
            {
                timer = TimeProvider.System.CreateTimer(
                    _ =>
                    {
                        match.Rang = Interlocked.Exchange(ref due, long.MaxValue);
                        callback(state);
                    },
                    null,
                    Timeout.InfiniteTimeSpan,
                    Timeout.InfiniteTimeSpan
                );
                Change(dueTime, period);
            }

            public bool Change(TimeSpan dueTime, TimeSpan period)
            {
                Interlocked.Exchange(
                    ref due,
                    dueTime == Timeout.InfiniteTimeSpan
                        ? long.MaxValue
                        : Stopwatch.GetTimestamp() + (long)(dueTime.TotalSeconds * Stopwatch.Frequency)
                );
                return timer.Change(dueTime, period);
            }

            public void Dispose() => timer.Dispose();

            public ValueTask DisposeAsync() => timer.DisposeAsync();
        }
    }

    /// <summary>Times the bots' choices, as the host asks for them.</summary>
    private sealed class Timed : IReferee
    {
        private readonly IReferee real;
        private readonly HostCrowd crowd;

        public Timed(IReferee real, HostCrowd crowd)
        {
            (this.real, this.crowd) = (real, crowd);
            madeLast = this;
        }

        /// <summary>When the match's alarm that rang last had fallen due, as a timestamp; long.MaxValue before.</summary>
        public long Rang { get; set; } = long.MaxValue;

        public bool IsOver => real.IsOver;
        public Wait? Waiting => real.Waiting;
        public MatchResult Result => real.Result;

        public Announcement Proceed() => real.Proceed();

        public Ruling Judge(Move move) => real.Judge(move);

        public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover)
        {
            if (isHumanThinking)
                return real.ChooseAction(seat, mover);
            var (start, cpu) = (Stopwatch.GetTimestamp(), ThreadCpu.Milliseconds());
            var action = real.ChooseAction(seat, mover);
            crowd.Note(Figures.MillisecondsSince(start), ThreadCpu.Milliseconds() - cpu);
            if (Rang != long.MaxValue)
                crowd.lateness.Add(
                    (Math.Max(0, Figures.MillisecondsSince(Rang)), Stopwatch.GetElapsedTime(crowd.started).TotalSeconds)
                );
            return action;
        }

        public Announcement? Remind(int seat) => real.Remind(seat);

        public Announcement? Renew(int seat) => real.Renew(seat);

        public bool IsPending(int seat) => real.IsPending(seat);

        public Announcement? Resign(int seat) => real.Resign(seat);

        public void Report(CoreGameStatus status) => real.Report(status);
    }
}
