/*
 * Connects Canasta to the match host by naming the game and its rule sets and making a new referee
 * per setup.
 */
using Orindel.Games.Canasta.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Canasta.Rules.Server;

internal sealed class CanastaRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Canasta];
    public IReadOnlyList<string> RuleSets => CanastaRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new CanastaReferee(setup);
}
