using System.Diagnostics;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Benchmarks.Bots;

/// <summary>
/// One seeded deal of a duel, played at every seating: the first side sits at seat 0 (and its partner's), the other side
/// at the rest, and then the table turns until each side has held every seat. The deal's figure is what the first side
/// scored a round above the other, on average over the seatings, so the cards' luck cancels out.
/// </summary>
internal sealed class DuplicateDeal(IGameRules rules, BotDuel duel, Side first, Side second)
{
    private const int MaxSteps = 100_000;

    /// <summary>
    /// The blunders of each side, what the game's judge kept of each where it has one, and every time the bots took to
    /// choose; with the rounds dealt, on average over the seatings.
    /// </summary>
    public sealed record Outcome(
        double Gain,
        double Rounds,
        int[] Blunders,
        List<object>[] Suspects,
        List<double> Milliseconds
    );

    public Outcome Play(ulong seed)
    {
        var seatings = Seatings(duel.Seats);
        Outcome outcome = new(0, 0, new int[2], [new(), new()], []);
        var played = seatings.Select(seating => Play(seed, seating, outcome)).ToList();
        return outcome with { Gain = played.Average(one => one.Gain), Rounds = played.Average(one => one.Rounds) };
    }

    /// <summary>For each seating, whether a seat plays the first side: partners sit at seats of one parity.</summary>
    public static List<bool[]> Seatings(int seats)
    {
        var pattern = Enumerable.Range(0, seats).Select(seat => seats % 2 == 0 ? seat % 2 == 0 : seat == 0).ToArray();
        return
        [
            .. Enumerable
                .Range(0, seats)
                .Select(turn => Enumerable.Range(0, seats).Select(seat => pattern[(seat + turn) % seats]).ToArray())
                .DistinctBy(seating => string.Join(",", seating)),
        ];
    }

    /// <summary>What the first side scored a round above the other at this seating, and the rounds played.</summary>
    private (double Gain, int Rounds) Play(ulong seed, bool[] seating, Outcome outcome)
    {
        // A referee reads only its own level, so each level plays its own referee, and every referee is told every move.
        var referees = new[] { first.Level, second.Level }
            .Distinct()
            .ToDictionary(level => level, level => rules.CreateReferee(Setup(seed, level)));
        var lead = referees[first.Level];

        for (var step = 0; !lead.IsOver; step++)
        {
            if (step >= MaxSteps)
                throw new InvalidOperationException($"{duel.Code}'s match of seed {seed} never ends.");
            if (lead.Waiting is not { Seats: [var seat, ..] })
            {
                foreach (var referee in referees.Values)
                    referee.Proceed();
                continue;
            }

            var sideIndex = seating[seat] ? 0 : 1;
            var side = sideIndex == 0 ? first : second;
            var own = referees[side.Level];
            var start = Stopwatch.GetTimestamp();
            var move = side.Choose?.Invoke(own, seat) ?? own.ChooseAction(seat, Mover.Bot);
            outcome.Milliseconds.Add(Figures.MillisecondsSince(start));
            // The judge rules on the default level alone, so the other levels' suspects are not worth the time.
            if ((side.Level == AiType.Default || duel.Judge is null) && duel.Blunder?.Invoke(own, seat, move) == true)
            {
                outcome.Blunders[sideIndex]++;
                if (duel.Judge is { } judge)
                    outcome.Suspects[sideIndex].Add(judge.Keep(own, seat, move));
            }

            foreach (var referee in referees.Values)
                if (!referee.Judge(new(seat, move, Mover.Bot)).IsAccepted)
                    throw new InvalidOperationException(
                        $"{duel.Code}'s referee refused {side.Name}'s move at step {step} of seed {seed}."
                    );
            if (referees.Values.Any(referee => referee.IsOver != lead.IsOver))
                throw new InvalidOperationException(
                    $"{duel.Code}'s referees went apart at step {step} of seed {seed}."
                );
        }

        var status = new CoreGameStatus();
        lead.Report(status);
        // A game played to a target score, as Spades is, plays as many rounds as it takes.
        var rounds = Math.Max(Rounds, status.RoundScores.Count);
        var points = status.Scores.Select(score => score / (double)rounds).ToList();
        var mine = points.Where((_, seat) => seating[seat]).Average();
        var theirs = points.Where((_, seat) => !seating[seat]).Average();
        return (mine - theirs, rounds);
    }

    private const int Rounds = 1;

    private MatchSetup Setup(ulong seed, string level)
    {
        var table = new CoreGameDefinition
        {
            Ruleset = duel.Ruleset,
            NumberOfPlayers = duel.Seats,
            NumberOfTeams = duel.Teams,
            NumberOfRounds = Rounds,
            NonHumanAiType = level,
        };
        List<CoreGamePlayerStatus> statuses =
        [
            .. Enumerable.Repeat(CoreGamePlayerStatus.AgentFromBeginning, duel.Seats),
        ];
        return new(duel.Game, table, seed, statuses, [.. statuses.Select(_ => (long?)null)]);
    }
}
