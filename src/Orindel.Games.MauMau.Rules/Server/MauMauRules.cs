/*
 * Tells the match server which game and rule sets are played here, and makes a new referee for
 * each setup.
 */
using Orindel.Games.MauMau.Rules;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Rules.Server;

internal sealed class MauMauRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.MauMau];
    public IReadOnlyList<string> RuleSets => MauMauRuleSet.AllSupportedRuleSets;

    public IReferee CreateReferee(MatchSetup setup) => new MauMauReferee(setup);
}
