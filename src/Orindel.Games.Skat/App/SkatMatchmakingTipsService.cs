using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Skat.App;

public sealed class SkatMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "Skat_", specificKeysCount: 19, allGamesKeysCount: 12);
