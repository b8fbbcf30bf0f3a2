using Orindel.Frontend.Matchmaking.Tips;
using Orindel.Games.Tarot.Rules.Localization;

namespace Orindel.Games.Tarot.App;

/// <summary>Tarot's tips are numbered with gaps, so they are listed from the keys rather than counted.</summary>
public sealed class TarotMatchmakingTipsService(Stage stage)
    : MatchmakingBaseTipsService(stage, TarotTipsSpecificKey, specificKeysCount: 0, allGamesKeysCount: 9)
{
    private const string TarotTipsSpecificKey = "tarot_";

    /// <summary>Tarot's own tips, after "GameTips.".</summary>
    public static IReadOnlyList<string> Tips { get; } =
    [
        .. typeof(TarotLocaKeys.GameTips)
            .GetFields()
            .Where(field => field.IsLiteral && field.Name.StartsWith(TarotTipsSpecificKey, StringComparison.Ordinal))
            .Select(field => field.Name),
    ];

    protected override IEnumerable<string> SpecificTips => Tips;
}
