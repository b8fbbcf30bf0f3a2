/*
 * Offers Tarot to the server: its game id, its supported rule sets and a new referee for each
 * setup.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.Tarot;

namespace Orindel.Server.Games.Tarot;

internal sealed class TarotRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Tarot];
    public IReadOnlyList<string> RuleSets => TarotRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new TarotReferee(setup);
}
