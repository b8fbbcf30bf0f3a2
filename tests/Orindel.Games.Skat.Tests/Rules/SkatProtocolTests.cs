/*
 * Checks the JSON format of the skat server messages: which type names are accepted, how a message
 * looks as text and what is refused. The binder's list of known types drives the round trips, so a
 * newly registered record is covered without a new row, though the fixed count of 39 must then
 * change. Filled and Sample call each other to build a populated message by reflection, while Read
 * wraps hand-written members in an envelope and parses that text directly, without compression.
 */
using System.Collections;
using Newtonsoft.Json;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Rules.Messages.Game;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SkatProtocolTests
{
    public static TheoryData<string> Records() =>
        [.. SkatSerializationBinder.GetSerializationBinder().KnownTypes.Select(type => type.Name)];

    [Fact]
    public void EveryKeyHasItsRecord()
    {
        var keys = typeof(SkatGameServerMessageKey).GetFields().Select(field => (string)field.GetValue(null)!).ToList();
        var records = Records().Select(row => row.Data).ToList();

        Assert.Equal(39, keys.Count);
        Assert.Equal(39, records.Distinct().Count());
        // A record is named by its key plus 7 characters ("Message") or 12 ("MessageValue").
        // Checking the length too keeps a key from being satisfied by a longer key's record that
        // merely begins the same way.
        Assert.All(
            keys,
            key => Assert.Contains(records, record => record.StartsWith(key) && record.Length - key.Length is 7 or 12)
        );
    }

    [Theory]
    [MemberData(nameof(Records))]
    public void EveryMessageRoundTrips(string record)
    {
        // Single throws if two known types share a short name, which would make the name in the
        // JSON ambiguous.
        var type = SkatSerializationBinder.GetSerializationBinder().KnownTypes.Single(known => known.Name == record);
        var value = (IGameServerMessageValue)Filled(type);
        var message = new GameServerMessage { Key = record, Value = value };

        var json = CompressionHelper.DecompressText(SkatGameServerMessageUtils.GetSerializedMessage(message));
        var read = SkatGameServerMessageUtils.GetGameServerMessage(
            SkatGameServerMessageUtils.GetSerializedMessage(message)
        );

        // $type must open Value, because the reader refuses it after another member. Line endings
        // are normalized since indented JSON can follow the platform's newline.
        Assert.StartsWith(
            $"{{\n  \"Key\": \"{record}\",\n  \"Value\": {{\n    \"$type\": \"{record}\"",
            json.ReplaceLineEndings("\n")
        );
        Assert.Equal(record, read.Key);
        Assert.Equivalent(value, read.Value, strict: true);
    }

    [Fact]
    public void AbsentMembersKeepTheRecordsDefaults()
    {
        // With nothing but $type given, each record keeps its own initial values: one
        // SoloPlayerIndex starts at -3, the other at 0.
        var reveal = Read<RevealSoloPlayerCardsMessageValue>("RevealSoloPlayerCardsMessageValue");
        var answer = Read<PlaySoloRestIsMineActionMessageValue>("PlaySoloRestIsMineActionMessageValue");
        var hand = Read<AnnouncingHandGameActionMessageValue>("AnnouncingHandGameActionMessageValue");
        var timeout = Read<ActionTimeoutMessageValue>(
            "ActionTimeoutMessageValue",
            "\"LegalActionsClientPrediction\": {}"
        );

        Assert.Equal((-3, 0), (reveal.SoloPlayerIndex, answer.SoloPlayerIndex));
        Assert.Equal(Enumerable.Repeat(SimSkatAnnounceHandGameAction.Unknown, 3), hand.AnnouncedHandGame);
        Assert.Equivalent(new SkatCoreGameTakeSkatInfo(), hand.TakeSkatInfo, strict: true);
        Assert.Equal((SimSkatPhase.Unknown, 0), (timeout.Phase, timeout.LegalActionsClientPrediction.Count));
        // The number 14 is read as Play, and the unknown member Extra is skipped rather than
        // refused.
        Assert.Equal(
            SimSkatPhase.Play,
            Read<PhaseChangedMessageValue>("PhaseChangedMessageValue", "\"Phase\": 14, \"Extra\": [1]").Phase
        );
        Assert.IsType<GameReadyActionMessageValue>(Read<GameReadyActionMessageValue>("GameReadyActionMessageValue"));
    }

    [Fact]
    public void ATypeIsFoundByItsShortNameAlone()
    {
        Assert.IsType<AnnouncingContraStartedMessage>(
            Read<AnnouncingContraStartedMessage>("AnnouncingContraStartedMessage")
        );
        // The assembly part after the comma plays no role in the lookup.
        Assert.IsType<DealStartedMessageValue>(Read<DealStartedMessageValue>("DealStartedMessageValue, Some.Assembly"));
    }

    /// <summary>
    /// Refused in turn: an unregistered short name, a namespace-qualified name, a type outside the
    /// protocol, a late $type, a missing $type, a nested record of the wrong type, an unreadable
    /// enum value and truncated JSON. ThrowsAny accepts exceptions derived from JsonException as
    /// well.
    /// </summary>
    [Theory]
    [InlineData("""{"Key":"x","Value":{"$type":"AnnouncingContraStartedMessageValue"}}""")]
    [InlineData("""{"Key":"x","Value":{"$type":"Orindel.Games.Skat.Rules.Messages.Game.DealStartedMessageValue"}}""")]
    [InlineData("""{"Key":"x","Value":{"$type":"System.IO.FileInfo, System.IO.FileSystem"}}""")]
    [InlineData("""{"Key":"x","Value":{"Phase":14,"$type":"PhaseChangedMessageValue"}}""")]
    [InlineData("""{"Key":"x","Value":{"Phase":14}}""")]
    [InlineData(
        """{"Key":"x","Value":{"$type":"PlayCardActionMessageValue","TrickInfo":{"$type":"GameReadyActionMessageValue"}}}"""
    )]
    [InlineData("""{"Key":"x","Value":{"$type":"PhaseChangedMessageValue","Phase":"soon"}}""")]
    [InlineData("""{"Key":"x","Value":""")]
    public void ForeignOrBrokenMessagesAreRefused(string json) =>
        Assert.ThrowsAny<JsonException>(() => SkatGameServerMessageUtils.Read(json));

    [Fact]
    public void BytesThatAreNoBrotliStreamAreRefused() =>
        Assert.Throws<InvalidDataException>(() => SkatGameServerMessageUtils.GetGameServerMessage([1, 2, 3]));

    /// <summary>
    /// Three dollar signs make only triple braces interpolate, so the JSON's own braces stay
    /// literal. The comma is added only when members follow, and IsType demands exactly T, not a
    /// subclass.
    /// </summary>
    private static T Read<T>(string type, string members = "")
    {
        var comma = members.Length > 0 ? ", " : "";
        return Assert.IsType<T>(
            SkatGameServerMessageUtils
                .Read($$$"""{"Key":"k","Value":{"$type":"{{{type}}}"{{{comma}}}{{{members}}}}}""")
                .Value
        );
    }

    /// <summary>An instance whose every member differs from its default, nested records and lists included.</summary>
    private static object Filled(Type type)
    {
        var instance = Activator.CreateInstance(type)!;
        // Properties without a setter are skipped, as SetValue would throw on them.
        foreach (var property in type.GetProperties().Where(property => property.CanWrite))
            property.SetValue(instance, Sample(property.PropertyType));
        return instance;
    }

    /// <summary>
    /// Recurses through element types and, by way of Filled, through nested records; a record
    /// containing its own type would never finish. Nullable types are unwrapped first so they get a
    /// value instead of null.
    /// </summary>
    private static object Sample(Type type)
    {
        var plain = Nullable.GetUnderlyingType(type) ?? type;
        if (plain == typeof(int))
            return 7;
        if (plain == typeof(bool))
            return true;
        if (plain == typeof(string))
            return "player-1";
        // The 250 milliseconds expose a format that cuts times to whole seconds.
        if (plain == typeof(DateTime))
            return new DateTime(2026, 12, 28, 21, 0, 5, 250, DateTimeKind.Utc);
        // GetValues sorts by unsigned magnitude, so this is the highest value, or a negative
        // member where the enum has one.
        if (plain.IsEnum)
            return Enum.GetValues(plain).GetValue(Enum.GetValues(plain).Length - 1)!;
        if (plain.IsArray)
        {
            var array = Array.CreateInstance(plain.GetElementType()!, 3);
            for (var index = 0; index < 3; index++)
                array.SetValue(Sample(plain.GetElementType()!), index);
            return array;
        }
        if (plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(Dictionary<,>))
        {
            var map = (IDictionary)Activator.CreateInstance(plain)!;
            // The string key fits only dictionaries keyed by string; the non-generic interface
            // throws for another key type.
            map["32"] = Sample(plain.GetGenericArguments()[1]);
            return map;
        }
        if (plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(List<>))
        {
            var list = (IList)Activator.CreateInstance(plain)!;
            list.Add(Sample(plain.GetGenericArguments()[0]));
            list.Add(Sample(plain.GetGenericArguments()[0]));
            return list;
        }
        return Filled(plain);
    }
}
