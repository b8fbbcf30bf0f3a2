using Orindel.Shared.CoreGame;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches.Refereeing;

/// <param name="Seed">Decides every shuffle. It never leaves the server.</param>
/// <param name="Statuses">Each seat's status, which the host keeps up to date.</param>
public sealed record MatchSetup(
    GameId Game,
    CoreGameDefinition Definition,
    ulong Seed,
    IReadOnlyList<CoreGamePlayerStatus> Statuses
);
