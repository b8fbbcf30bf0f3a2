/*
 * Ties the Spades game id and its supported rule sets to their referee, building a new
 * SpadesReferee from each match setup.
 */
using Orindel.Games.Spades.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Spades.Rules.Server;

internal sealed class SpadesRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Spades];
    public IReadOnlyList<string> RuleSets => SpadesRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new SpadesReferee(setup);
}
