/*
 * Passes the key prefix and the two key counts to the base service.
 */
using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Rummy.App.German;

public sealed class RummyMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "Rummy_", specificKeysCount: 14, allGamesKeysCount: 12);
