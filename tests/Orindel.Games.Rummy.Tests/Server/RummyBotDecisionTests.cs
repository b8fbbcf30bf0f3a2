/*
 * Guards the bots' play against unintended change: each case plays seeded matches of two rounds
 * and compares a fingerprint of the decisions with a recorded one.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Server;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Games.Rummy.Tests.Server;

/// <summary>The bots' every draw, meld, lay-off and discard in seeded matches, as the bots of before made them.</summary>
public sealed class RummyBotDecisionTests
{
    [Theory]
    [InlineData(GameId.Romme, RommeRuleSet.Casual, 3, AiType.Default, "453 005AAD1B80B4F0F7")]
    [InlineData(GameId.Romme, RommeRuleSet.Classic, 2, AiType.Default, "364 4B7F5238A894EF3B")]
    [InlineData(GameId.VivurOv, RommeRuleSet.Classic, 4, AiType.Default, "394 435EC3372AFA7E3B")]
    [InlineData(GameId.VivurOv, RommeRuleSet.Casual, 2, AiType.Medium, "481 0FE2F2C618F5C075")]
    public void TheBotsDecideAsBefore(GameId game, string ruleset, int players, string level, string decisions)
    {
        var definition = new CoreGameDefinition
        {
            Ruleset = ruleset,
            NumberOfPlayers = players,
            NumberOfRounds = 2,
            NonHumanAiType = level,
        };
        // The recorded strings belong to these five seeds and this definition. Changing the seeds,
        // the number of rounds or the bots' play on purpose means recording them anew.
        var seen = BotDecisions.Fingerprint(new RummyRules(), game, definition, [1, 2, 3, 4, 5]);
        Assert.Equal(decisions, seen);
    }
}
