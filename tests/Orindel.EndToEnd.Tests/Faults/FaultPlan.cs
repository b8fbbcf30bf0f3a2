using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;

namespace Orindel.EndToEnd.Tests.Faults;

internal enum FaultMoment
{
    Search,
    Deal,
    Drag,
    Meld,
    Discard,
    GoingOut,
    RoundResult,
    Confirmation,
    MatchEnd,
    Purchase,
}

/// <summary>All that a seed decides: the table, the deal, and what goes wrong when.</summary>
internal sealed record FaultPlan(int Seed, FaultMoment Moment, bool Kills)
{
    public GameId Game { get; init; }
    public int Seats { get; init; } = 2;

    /// <summary>The first table plays one round, the third two.</summary>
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

    /// <summary>Thirty seeds in a row meet every moment with two cuts and a kill.</summary>
    public static FaultPlan For(int seed)
    {
        var random = new CoreGameRandom((ulong)seed);
        var moments = Enum.GetValues<FaultMoment>();
        var moment = moments[seed % moments.Length];
        var (longestDelay, packets) = moment switch
        {
            FaultMoment.Search => (3, 8),
            FaultMoment.Deal => (4, 2),
            FaultMoment.Drag => (0.1, 1),
            FaultMoment.GoingOut => (3, 1),
            FaultMoment.RoundResult => (10, 1),
            FaultMoment.MatchEnd => (8, 4),
            FaultMoment.Purchase => (2, 8),
            _ => (0.3, 1),
        };
        var hasTwoRounds =
            moment == FaultMoment.Confirmation || (moment == FaultMoment.RoundResult && OneOf(true, false));
        var plan = new FaultPlan(seed, moment, Kills: seed % 3 == 0)
        {
            Game = OneOf(GameId.VivurOv, GameId.Romme),
            Seats = OneOf(2, 3),
            Table = hasTwoRounds ? "table_3" : "table_1",
            HasEasyBots = OneOf(true, false),
            WinsALevel = OneOf(true, false),
            Delay = Math.Round(longestDelay * random.Next(100) / 100, 2),
            Loses = OneOf<Direction?>(null, Direction.Request, Direction.Answer),
            Packet = 1 + random.Next(packets),

            // The longest outlasts a turn and a call's retries, but does not cost the seat.
            Outage = OneOf(0, 1 + random.Next(15), 35 + random.Next(25)),
            Reloads = OneOf(false, false, false, true),
            SecondCutAt = OneOf<int?>(null, 1 + random.Next(40)),
        };

        // After so long an outage the next attempt to connect would come too late for the seat.
        return plan is { Kills: false, Outage: >= 45 } ? plan with { SecondCutAt = null } : plan;

        T OneOf<T>(params T[] choices) => choices[random.Next(choices.Length)];
    }
}
