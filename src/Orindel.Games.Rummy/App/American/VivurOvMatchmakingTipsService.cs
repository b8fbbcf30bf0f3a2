/*
 * Sets up the shared tips service with "Rummy_", 5 specific keys and 10 for all games.
 */
using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "Rummy_", specificKeysCount: 5, allGamesKeysCount: 10);
