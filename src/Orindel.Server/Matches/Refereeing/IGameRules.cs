using Orindel.Shared.Games;

namespace Orindel.Server.Matches.Refereeing;

/// <summary>What a game adds to the match host. Implementations are found by their type.</summary>
public interface IGameRules
{
    IReadOnlyList<GameId> Games { get; }

    /// <summary>The first one is the default.</summary>
    IReadOnlyList<string> RuleSets { get; }

    IReferee CreateReferee(MatchSetup setup);
}
