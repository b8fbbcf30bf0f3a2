/*
 * Serves two games, Romme and VivurOv, with one list of rule sets and a new RummyReferee for each
 * match setup.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Rummy;

namespace Orindel.Server.Games.Rummy;

internal sealed class RummyRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Romme, GameId.VivurOv];
    public IReadOnlyList<string> RuleSets => RommeRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new RummyReferee(setup);
}
