using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches.Refereeing;

/// <param name="Seed">Decides every shuffle. It never leaves the server.</param>
/// <param name="Statuses">Each seat's status, which the host keeps up to date.</param>
/// <param name="Balances">Each seat's chips when the match began, stored with it; null for a bot.</param>
public sealed record MatchSetup(
    GameId Game,
    CoreGameDefinition Definition,
    ulong Seed,
    IReadOnlyList<CoreGamePlayerStatus> Statuses,
    IReadOnlyList<long?> Balances
)
{
    public int Seats => Statuses.Count;

    /// <summary>Each seat's chips paid to sit at the table; 0 for a bot, and empty where nobody paid.</summary>
    public IReadOnlyList<long> Entries { get; init; } = [];

    /// <summary>By seat, the chips that its ticket pays for each place; empty for a bot.</summary>
    public IReadOnlyList<IReadOnlyDictionary<int, long>> Prizes { get; init; } = [];

    /// <summary>The ticket data of the table the match is played at, as the first seated player's ticket holds it; empty where nobody paid.</summary>
    public IReadOnlyDictionary<string, string> TicketData { get; init; } = new Dictionary<string, string>();

    /// <summary>The players' ids in seat order; empty where the host names none.</summary>
    public IReadOnlyList<string> PlayerIds { get; init; } = [];

    /// <summary>A generator for everything in the match that only looks random.</summary>
    public CoreGameRandom Random() => new(Seed);
}
