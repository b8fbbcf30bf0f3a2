/*
 * Offers the rummy referee for two games and all supported rule sets, with a new referee, and so
 * separate state, per match.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Rummy.Rules.Server;

internal sealed class RummyRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Romme, GameId.VivurOv];
    public IReadOnlyList<string> RuleSets => RommeRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new RummyReferee(setup);
}
