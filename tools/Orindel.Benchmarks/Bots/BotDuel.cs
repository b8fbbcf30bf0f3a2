using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Benchmarks.Bots;

/// <summary>Chooses a seat's move from the referee as it stands, or null to leave it to the referee's own bot.</summary>
internal delegate IReadOnlyList<byte[]>? Chooser(IReferee referee, int seat);

/// <summary>Tells whether a move that a seat's bot chose gives the game away, judged before the referee plays it.</summary>
internal delegate bool BlunderCheck(IReferee referee, int seat, IReadOnlyList<byte[]> move);

/// <summary>
/// What a game plugs into the duplicate runner. Only <see cref="Game"/> is needed; with a <see cref="Baseline"/> the
/// default level is also measured against the bots it replaced, and with a <see cref="Blunder"/> check its blunders are
/// counted.
/// </summary>
/// <param name="Seats">The table it is measured at.</param>
/// <param name="Teams">The team count, for a game played in teams: partners always play the same side.</param>
internal sealed record BotDuel(GameId Game, int Seats, int Teams = 0)
{
    /// <summary>The bots the game had before its present ones, frozen as they were: the reference.</summary>
    public Chooser? Baseline { get; init; }

    public BlunderCheck? Blunder { get; init; }

    /// <summary>
    /// Where the <see cref="Blunder"/> check only finds suspects, as a rule of thumb does that a strong player breaks
    /// at times, the outside judge that rules on them once the deals are played.
    /// </summary>
    public IBlunderJudge? Judge { get; init; }

    public string Ruleset { get; init; } = "";

    public string Code => GameIds.GetCode(Game);
}

/// <summary>Rules on the moves that a game's blunder check suspected, once the deals are played.</summary>
internal interface IBlunderJudge
{
    /// <summary>What the judge needs of a suspected move, taken before the referee plays it.</summary>
    object Keep(IReferee referee, int seat, IReadOnlyList<byte[]> move);

    /// <summary>How many of the suspects are blunders; null where the judge is not to be had.</summary>
    int? Blunders(IReadOnlyList<object> suspects);
}

/// <summary>One side of a duel: a level of the game's bots, or a bot of its own that plays at the level's table.</summary>
internal sealed record Side(string Name, string Level, Chooser? Choose = null);
