/*
 * Checks how rummy messages and table hashes look on the wire, using the serializer settings that
 * the game itself supplies. One test writes a message to compressed bytes and reads it back, and
 * the others feed hand-written JSON to Read. The last test hashes pile snapshots, which needs no
 * serializer.
 */
using Newtonsoft.Json;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Messages;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Tests.Rules;

public sealed class RummyWireTests
{
    private static readonly JsonSerializerSettings settings = KeyedMessageJson.Settings(
        RommeSerializationBinder.GetSerializationBinder()
    );

    [Fact]
    public void ZerosThatMeanSomethingSurviveAndDefaultsAreLeftOut()
    {
        // Zero is a real value in several places here, while the target's Index of -1 is its
        // default. The JSON must therefore keep the zeros and drop Index, and reading it back must
        // restore the -1.
        var drawn = new CardDrawnMessageValue
        {
            ActivePlayerIndex = 0,
            DrawCardAction = new()
            {
                Card = RommeSharedCoreGameUtils.GetCardVo(RommeCards.Parse("AD", 0), obfuscateCard: true),
                Target = new() { Type = RommePileType.Draw, Index = -1 },
            },
        };

        var bytes = CoreGameUtils.GetCompressedMessage(
            new GameServerMessage { Key = "cardDrawn", Value = drawn },
            settings
        );
        var json = CoreGameUtils.GetUncompressedGameServerMessage(bytes);

        Assert.Equal(
            """{"Key":"cardDrawn","Value":{"$type":"CardDrawnMessageValue","ActivePlayerIndex":0,"DrawCardAction":{"DrawCardType":0,"Card":{"Id":0},"Target":{"Type":0}},"IsAutoMove":false,"IsMeldExtensionAllowed":false}}""",
            json
        );
        Assert.Equivalent(drawn, Read(json).Value, strict: true);
    }

    /// <summary>
    /// An absent ActivePlayerIndex must come back as 0, whatever value a newly constructed message
    /// starts with.
    /// </summary>
    [Fact]
    public void AMissingMemberTakesItsDeclaredDefaultNotItsInitialiser() =>
        Assert.Equal(
            0,
            Assert
                .IsType<InvalidRequestMessageValue>(Read("""{"Value":{"$type":"InvalidRequestMessageValue"}}""").Value)
                .ActivePlayerIndex
        );

    /// <summary>
    /// The first three cases name a type that the binder does not accept, the third of them nested
    /// inside an accepted message. The last case is JSON that breaks off.
    /// </summary>
    [Theory]
    [InlineData("""{"Value":{"$type":"System.IO.FileInfo, System.IO.FileSystem"}}""")]
    [InlineData("""{"Value":{"$type":"RevokeBoardMessageValue"}}""")]
    [InlineData("""{"Value":{"$type":"CardDrawnMessageValue","DrawCardAction":{"$type":"System.Object"}}}""")]
    [InlineData("""{"Key":"cardDrawn","Value":{""")]
    public void ForeignOrBrokenMessagesAreRefused(string json) => Assert.ThrowsAny<JsonException>(() => Read(json));

    [Fact]
    public void TheTableHashIgnoresOrderButNotAMeldsNumber()
    {
        var cards = RommeCards.Parse("2H 3H 4H");
        string Hash(params PileSnapshot[] piles) => CustomHashCodeUtils.GetCustomHashCode(piles);
        PileSnapshot Pile(RommePileType type, int index, params RommeCardVo[] content) =>
            new()
            {
                Pile = new() { Type = type, Index = index },
                Cards = [.. content],
            };

        // Pile order, card order and the index of a hand all differ between the two sides, yet the
        // hashes must agree.
        Assert.Equal(
            Hash(Pile(RommePileType.PlayerHand, 0, cards[0], cards[1]), Pile(RommePileType.Draw, 0, cards[2])),
            Hash(Pile(RommePileType.Draw, 0, cards[2]), Pile(RommePileType.PlayerHand, 1, cards[1], cards[0]))
        );
        Assert.NotEqual(Hash(Pile(RommePileType.Meld, 0, cards[0])), Hash(Pile(RommePileType.Meld, 1, cards[0])));
        // Having no piles is valid input and gives a fixed string.
        Assert.Equal("1B2M2Y8AsgTpgAmY7PhCfg==", Hash());
    }

    private static GameServerMessage Read(string json) =>
        JsonConvert.DeserializeObject<GameServerMessage>(json, settings)!;
}
