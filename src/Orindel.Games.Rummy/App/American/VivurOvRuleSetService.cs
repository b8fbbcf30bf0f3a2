/*
 * Offers the same two fronts for every rule set and market, ignoring both arguments; VivurOvDecks
 * applies the flags.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Games.Rummy.App.German;

namespace Orindel.Games.Rummy.App.American;

public sealed class VivurOvRuleSetService(IFeatureFlagsService flags) : RommeRuleSetService(flags)
{
    public override List<string> GetAvailableDecksForRulesByMarket(string ruleSet, string marketId) =>
        [VivurOvDeckNames.ModernEnlarged, VivurOvDeckNames.NumbersSimplified];
}
