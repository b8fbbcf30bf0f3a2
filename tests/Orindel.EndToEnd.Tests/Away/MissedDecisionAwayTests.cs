using Orindel.Server.Matches;
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.EndToEnd.Tests.Away;

/// <summary>
/// A player who lets a turn run out misses one turn, whatever the decision that the turn asks of them: the stand-in
/// plays all that the seat has to do before another seat moves, and the server counts one miss. Each case plays the
/// seat over the real hub as the table's bot would, steered where the decision needs it, until the server waits for
/// the seat at that decision, and then lets it run out.
/// </summary>
public sealed class MissedDecisionAwayTests
{
    public static TheoryData<string> Decisions() => [.. SeatDecision.All.Select(decision => decision.Name)];

    /// <summary>A level that every table has opened to, and chips enough for any of them.</summary>
    private const int HighestUnlock = 60;

    [Theory]
    [MemberData(nameof(Decisions))]
    public async Task ADecisionLetRunOutCostsOneMissedTurn(string name)
    {
        var decision = SeatDecision.All.Single(decision => decision.Name == name);
        await using var server = await TestServer.StartAsync(
            decision.Game,
            adjust: options => options with { Seed = decision.Seed },
            // A prepared deal is a developer's choice.
            environment: decision.Deal is null ? null : EnvironmentId.Development.Reference
        );
        var anna = await WirePlayer.Seasoned(server, decision.Ruleset, level: HighestUnlock);
        anna.Account.Grant(ItemConstants.SC, 100_000);
        var request = WirePlayer.Request(decision.Ruleset, decision.Group, decision.Table);
        if (decision.Deal is { } deal)
            request.TicketData!.Data[TicketDataConstants.FakeCardSetKey] = deal;
        await anna.Buy(request);
        await server.AdvanceAsync(TimeSpan.FromSeconds(1));
        await anna.Connect();
        await anna.Ready();

        await PlayUntil(server, anna, decision);
        Assert.False(Read(server, anna, (match, _) => match.State.IsOver), $"The match ended before {name}.");
        Assert.Equal(0, Read(server, anna, (_, seat) => seat.TurnsMissedInARow));

        var moved = Read(server, anna, Moves);
        await anna.WaitUntil(() =>
            Read(
                server,
                anna,
                (match, seat) =>
                    match.State.IsOver
                    || match.State.Referee.Waiting is { } wait
                        && (
                            !wait.Seats.Contains(seat.Index)
                            || Moves(match, seat) > moved && !decision.IsInTurn(match.State.Referee, seat.Index)
                        )
            )
        );

        Assert.Equal(1, Read(server, anna, (_, seat) => seat.TurnsMissedInARow));
        Assert.Equal(CoreGamePlayerStatus.HumanUnresponsive, anna.Status);
    }

    /// <summary>Makes the seat's every move at once, until the server waits for it at the decision.</summary>
    private static async Task PlayUntil(TestServer server, WirePlayer player, SeatDecision decision)
    {
        var answered = -1;
        for (var rounds = 0; ; rounds++)
        {
            Assert.True(rounds < 20000, $"The match does not get to {decision.Name}.");
            var move = Read(
                server,
                player,
                (match, seat) =>
                    match.State.IsOver || !IsWaitedFor(match, seat) ? null
                    : decision.IsAt(match.State.Referee, seat.Index) ? []
                    : decision.Steer(match.State.Referee, seat.Index)
                        ?? match.State.Referee.ChooseAction(seat.Index, Mover.Bot)
            );
            if (move is [] || Read(server, player, (match, _) => match.State.IsOver))
                return;
            if (move is not null && answered != player.Steps[^1].Index)
            {
                answered = player.Steps[^1].Index;
                await player.Move([.. move]);
            }
            else
                await server.AdvanceAsync(TimeSpan.FromSeconds(0.5));
        }
    }

    private static bool IsWaitedFor(LiveMatch match, Seat seat) =>
        match.State.Referee.Waiting?.Seats.Contains(seat.Index) == true;

    /// <summary>The seat's moves, those made for it included.</summary>
    private static int Moves(LiveMatch match, Seat seat) =>
        match
            .State.Record(match.State.QuietAt)
            .GameStatus.MovesTotal.GetValueOrDefault(match.State.PlayerIds[seat.Index]);

    private static T Read<T>(TestServer server, WirePlayer player, Func<LiveMatch, Seat, T> read) =>
        server.Run(store =>
            server.Service<MatchHost>().Find(store, player.Ticket?.Assignment?.MatchId) is { } match
                ? read(match, match.SeatOf(player.Account.Id)!)
                : default!
        );
}
