/*
 * Tells the match server which game and rule sets are served here, and creates a new SkatReferee
 * for each setup.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Skat.Rules.Server;

internal sealed class SkatRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Skat];
    public IReadOnlyList<string> RuleSets => SkatRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new SkatReferee(setup);
}
