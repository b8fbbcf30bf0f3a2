/*
 * Chooses ruleset and deck from the feature flags and the table category. The flags matter for
 * fixed-entry tables and for ruleset options; other categories get Casual. Deck, market and player
 * count do not vary.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Matchmaking.Tables;
using Orindel.Games.Rummy.Rules;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.App.German;

public class RommeRuleSetService(IFeatureFlagsService flags) : ARuleSetService
{
    public override int GetDefaultPlayerCount(string tableGroupCategoryId) => 3;

    public override string GetDefaultRuleSetForTableGroupCategory(string tableGroupCategoryId) =>
        tableGroupCategoryId == TableGroupCategoryIds.FixedEntry ? GetRulesetByFeatureFlag() : RommeRuleSet.Casual;

    /// <summary>
    /// Classic needs its own flag on and the Casual flag off, so with both on, or both off, the
    /// result is Casual.
    /// </summary>
    public override string GetRulesetByFeatureFlag() =>
        flags.GetFlag(FeatureFlag.ClassicRuleset) && !flags.GetFlag(FeatureFlag.CasualRuleset)
            ? RommeRuleSet.Classic
            : RommeRuleSet.Casual;

    public override string GetDefaultDeckForRuleSetByMarket(string ruleSet, string marketId) =>
        VivurOvDeckNames.ModernEnlarged;

    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) =>
        [VivurOvDeckNames.ModernEnlarged];

    /// <summary>
    /// The options come from the ruleset that the flags choose; on false, the value may be null.
    /// </summary>
    public override bool TryGetRulesetOption<T>(string rulesetOptionKey, [MaybeNullWhen(false)] out T value) =>
        RommeRuleSet.TryGetRulesetOption(GetRulesetByFeatureFlag(), rulesetOptionKey, out value);
}
