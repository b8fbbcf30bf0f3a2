/*
 * Ties MauMau's game id and its supported rule sets to MauMauReferee, making a new referee for
 * each match setup.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;
using Orindel.Shared.MauMau;

namespace Orindel.Server.Games.MauMau;

internal sealed class MauMauRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.MauMau];
    public IReadOnlyList<string> RuleSets => MauMauRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new MauMauReferee(setup);
}
