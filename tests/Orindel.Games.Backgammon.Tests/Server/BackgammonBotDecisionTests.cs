/*
 * Runs the bots of three levels through matches with fixed seeds and condenses what they decide
 * into one text, which must equal the recorded one. A deliberate change to how a bot chooses
 * therefore needs new expected texts here.
 */
using Orindel.Games.Backgammon.Rules;
using Orindel.Games.Backgammon.Rules.Server;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Backgammon.Tests.Server;

/// <summary>The bots' every play and cube decision in seeded matches, as the bots of before made them.</summary>
public sealed class BackgammonBotDecisionTests
{
    /// <summary>
    /// The number is how many seeds are played, counted from 1: 12 means the seeds 1 to 12. Another
    /// count needs another text.
    /// </summary>
    [Theory]
    [InlineData(AiType.Default, 12, "938 275E2B737015DCA3")]
    [InlineData(AiType.Medium, 6, "505 33C4396D9C2C85F7")]
    [InlineData(AiType.Easy, 6, "438 9F78EB6C3D54E4D3")]
    public void TheBotsDecideAsBefore(string level, int seeds, string decisions)
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = BackgammonRuleSet.Classic,
            NumberOfPlayers = 2,
            NumberOfRounds = 1,
            NonHumanAiType = level,
        };
        var seen = BotDecisions.Fingerprint(
            new BackgammonRules(),
            GameId.Backgammon,
            definition,
            Enumerable.Range(1, seeds).Select(seed => (ulong)seed),
            [100, 100]
        );
        Assert.Equal(decisions, seen);
    }
}
