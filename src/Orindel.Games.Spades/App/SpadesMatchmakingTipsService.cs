using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Spades.App;

/// <summary>Seven tips of Spades' own among those of all games.</summary>
public sealed class SpadesMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "Spades_", specificKeysCount: 7, allGamesKeysCount: 9);
