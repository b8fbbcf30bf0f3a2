/*
 * Registers Tarot and its supported rule sets, and makes their referees.
 */
using Orindel.Games.Tarot.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.Tarot.Rules.Server;

internal sealed class TarotRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Tarot];
    public IReadOnlyList<string> RuleSets => TarotRuleSet.AllSupportedRuleSets;

    /// <summary>
    /// Each call builds a new referee; none is kept here.
    /// </summary>
    public IReferee CreateReferee(MatchSetup setup) => new TarotReferee(setup);
}
