using Orindel.Frontend.Core.Lists;

namespace Orindel.Frontend.Ui.Match.Ending;

/// <summary>
/// What the match-end popup shows after its own animation, one after another: each step gets the one to run next and
/// calls it when its screens have closed. The popup's buttons come after the last.
/// </summary>
public sealed record MatchEndFollowUp(string Name, int Position, Action<Action> Run) : IListEntry;

/// <summary>The follow-ups' names and places: table unlocks and level-ups, feature unlocks, league rank, VIP rank.</summary>
public static class MatchEndFollowUps
{
    public const string LevelUps = "LevelUps";
    public const string FeatureUnlocks = "FeatureUnlocks";
    public const string LeagueRankUp = "LeagueRankUp";
    public const string VipRankUps = "VipRankUps";

    public const int LevelUpsPosition = 100;
    public const int FeatureUnlocksPosition = 200;
    public const int LeagueRankUpPosition = 300;
    public const int VipRankUpsPosition = 400;
}
