using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Games;

namespace Orindel.Server.Tests.Games.Tally;

/// <summary>Found by its type, as every game is; it takes the developers' hub, where no real game is played.</summary>
internal sealed class TallyRules : IGameRules
{
    public IReadOnlyList<GameId> Games => [GameId.Lorvix];
    public const string RuleSet = "tally";

    public IReadOnlyList<string> RuleSets => [RuleSet];

    public IReferee CreateReferee(MatchSetup setup) =>
        new TallyReferee(
            setup,
            (TallyState)new TallyGame(setup.Seats, setup.Definition.NumberOfRounds).NewInitialState()
        );
}
