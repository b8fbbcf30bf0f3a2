/*
 * Offers the match server backgammon with its supported rule sets, and supplies the referee for a
 * match setup.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Backgammon.Rules.Server;

internal sealed class BackgammonRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Backgammon];
    public IReadOnlyList<string> RuleSets => BackgammonRuleSet.AllSupportedRuleSets;

    /// <summary>
    /// Every call builds a new referee; this class keeps no state between matches.
    /// </summary>
    public IReferee CreateReferee(MatchSetup setup) => new BackgammonReferee(setup);
}
