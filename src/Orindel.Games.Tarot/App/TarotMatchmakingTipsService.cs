using Orindel.Frontend.Matchmaking.Tips;

namespace Orindel.Games.Tarot.App;

/// <summary>Tarot's tips are numbered with gaps, so they are listed rather than counted.</summary>
public sealed class TarotMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, "tarot_", specificKeysCount: 0, allGamesKeysCount: 9)
{
    public static IReadOnlyList<int> Numbers { get; } = [1, 2, 3, 4, 8, 10, 12, 13, 14, 15];

    protected override IEnumerable<string> SpecificTips => Numbers.Select(number => $"tarot_{number}");
}
