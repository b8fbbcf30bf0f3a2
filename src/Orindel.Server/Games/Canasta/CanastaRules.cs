/*
 * Ties Canasta's game id and its supported rule sets to CanastaReferee, making a new referee for
 * each match setup.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Canasta;
using Orindel.Shared.Games;

namespace Orindel.Server.Games.Canasta;

internal sealed class CanastaRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Canasta];
    public IReadOnlyList<string> RuleSets => CanastaRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new CanastaReferee(setup);
}
