using Orindel.EndToEnd.Tests.Faults.Games;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Faults;

internal enum FaultMoment
{
    Search,
    Deal,
    Bid,
    Draw,
    Drag,
    Meld,
    Discard,
    GoingOut,
    Trick,
    Move,
    Roll,
    Double,
    RoundResult,
    Confirmation,
    MatchEnd,
    Purchase,
}

/// <summary>All that a seed decides: the table, the deal, and what goes wrong when.</summary>
internal sealed record FaultPlan(int Seed, FaultMoment Moment, bool Kills)
{
    /// <summary>Seconds of an outage that outlasts a turn and a call's retries.</summary>
    public const int LongOutage = 35;

    public GameId Game { get; init; }
    public int Seats { get; init; } = 2;

    public string Table { get; init; } = "table_1";
    public bool HasEasyBots { get; init; }
    public bool WinsALevel { get; init; }

    /// <summary>Seconds from the moment to the fault, if it does not wait for traffic.</summary>
    public double Delay { get; init; }

    /// <summary>The fault loses the <see cref="Packet"/>-th bytes that go this way after the moment.</summary>
    public Direction? Loses { get; init; }
    public int Packet { get; init; } = 1;

    /// <summary>Seconds until a cut wire is mended.</summary>
    public double Outage { get; init; }

    /// <summary>The player does not wait for the connection, but reloads the app.</summary>
    public bool Reloads { get; init; }

    /// <summary>The wire is cut once more, this many packets into the reconnect or the rejoin.</summary>
    public int? SecondCutAt { get; init; }

    /// <summary>
    /// As many seeds in a row as the game has moments, three times over, meet each with two cuts and a kill, since no
    /// game has a multiple of three moments.
    /// </summary>
    /// <param name="game">Either rummy stands for both, and the seed picks one.</param>
    public static FaultPlan For(GameId game, int seed)
    {
        var faults = FaultGame.For(game);
        var random = new CoreGameRandom((ulong)seed);
        var moment = faults.Moments[seed % faults.Moments.Length];
        var (longestDelay, packets) = faults.Reach(moment);
        var hasTwoRounds =
            moment == FaultMoment.Confirmation || (moment == FaultMoment.RoundResult && OneOf(true, false));
        var plan = new FaultPlan(seed, moment, Kills: seed % 3 == 0)
        {
            Game = faults is RummyFaults ? OneOf(GameId.VivurOv, GameId.Romme) : game,
            Seats = OneOf(faults.Seats),
            Table = faults.Table(hasTwoRounds),
            HasEasyBots = OneOf(true, false),
            WinsALevel = OneOf(true, false),
            Delay = Math.Round(longestDelay * random.Next(100) / 100, 2),
            Loses = OneOf<Direction?>(null, Direction.Request, Direction.Answer),
            Packet = 1 + random.Next(packets),

            // The longest outlasts a turn and a call's retries; at a quick game's pace it may cost the seat.
            Outage = OneOf(0, 1 + random.Next(15), LongOutage + random.Next(25)),
            Reloads = OneOf(false, false, false, true),
            SecondCutAt = OneOf<int?>(null, 1 + random.Next(40)),
        };

        // After so long an outage the next attempt to connect would come too late for the seat.
        return plan is { Kills: false, Outage: >= 45 } ? plan with { SecondCutAt = null } : plan;

        T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
    }
}
