using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Skat.Rules;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Skat.App;

/// <summary>The fixed-entry tables are two ladders, one for each rule set; the stored rule set picks the ladder.</summary>
public sealed class SkatTableGroupProvider : ATableGroupProvider
{
    public override string GetTableGroupIdByCategoryId(string categoryId, int playerCount, int teamCount) =>
        categoryId == TableGroupCategoryIds.FixedEntry
            ? LadderOf(RuleSets.GetRuleSetOrDefault(categoryId))
            : base.GetTableGroupIdByCategoryId(categoryId, playerCount, teamCount);

    public static string LadderOf(string ruleSet) =>
        ruleSet == SkatRuleSet.KneipenSkat
            ? SkatTableGroupIds.FixedEntryKneipenSkat
            : SkatTableGroupIds.FixedEntryTurnierSkat;
}
