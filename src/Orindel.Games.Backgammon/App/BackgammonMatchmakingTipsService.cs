/*
 * Gives the shared tips service Backgammon's key prefix and its two key counts.
 */
using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Backgammon.App;

public sealed class BackgammonMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "Backgammon_", specificKeysCount: 24, allGamesKeysCount: 12);
