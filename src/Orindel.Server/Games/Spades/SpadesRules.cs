/*
 * Offers Spades to the server: its game id, its supported rule sets and a new referee for each
 * setup given.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Spades;

namespace Orindel.Server.Games.Spades;

internal sealed class SpadesRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Spades];
    public IReadOnlyList<string> RuleSets => SpadesRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new SpadesReferee(setup);
}
