using Orindel.Frontend.Matchmaking.Tips;
using static Orindel.Games.Spades.App.SpadesLocaKeys;

namespace Orindel.Games.Spades.App;

/// <summary>Spades' own tips among those of all games, as many as its key table names.</summary>
public sealed class SpadesMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(
        stage,
        "Spades_",
        specificKeysCount: GameTips.Count("Spades_"),
        allGamesKeysCount: GameTips.Count("AllGames_")
    );
