/*
 * Offers Skat to the server: its game id, its supported rule sets and a new referee for each
 * setup.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Skat;

namespace Orindel.Server.Games.Skat;

internal sealed class SkatRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Skat];
    public IReadOnlyList<string> RuleSets => SkatRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new SkatReferee(setup);
}
