/*
 * Checks how TypedConfigManager builds config objects from defaults in code and JSON overrides,
 * which are stored by value id and optionally by tag. An override affects only objects created
 * after it was set, and a broken one shows up at creation. The last test checks that a game's
 * config exposes its table groups through ISharedConfig.
 */
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Shared.Configuration;

namespace Orindel.Shared.Tests.Configuration;

public sealed class ConfigManagerTests
{
    private const string NumbersId = "DD817279-38C3-44C5-B630-51EF82DFCEF4";
    private static readonly Guid Id = Guid.Parse(NumbersId);

    /// <summary>
    /// xUnit builds a new instance for each test case, so overrides do not carry over.
    /// </summary>
    private readonly TypedConfigManager<Sample> manager = new();

    [Fact]
    public void AnOverrideReachesOnlyLaterObjects()
    {
        var before = manager.CreateConfig();
        manager.SetOverride(Id, "[5]", "replaced");
        // Replaces the override just set for the same id. Its variant name is cut to seven
        // characters, "0123456", while a default from code reports "__SRC__".
        manager.SetOverride(Id, "[]", "0123456789");
        var after = manager.CreateConfig();

        Assert.Equal([1], before.Numbers.Value);
        Assert.Empty(after.Numbers.Value);
        Assert.Equal(("__SRC__", "0123456"), ($"{before.Numbers.Variant}", $"{after.Numbers.Variant}"));
    }

    /// <summary>
    /// Tags are tried in the order given. In the first row "default" and the blank have no
    /// override, so b comes before a and gives 3. A lone "c" matches no tag and falls back to the
    /// untagged 9.
    /// </summary>
    [Theory]
    [InlineData("default, ,b,a,b", 3)]
    [InlineData("c,a", 2)]
    [InlineData("c", 9)]
    public void TheFirstTagWithAnOverrideWins(string tags, int expected)
    {
        manager.SetOverride(Id, "[9]", "for-all");
        manager.SetOverride(Id, "[2]", "for-a", "a");
        manager.SetOverride(Id, "[3]", "for-b", "b");

        Assert.Equal([expected], manager.CreateConfig(TagCollection.Create(tags.Split(','))).Numbers.Value);
    }

    [Theory]
    [InlineData("{ broken")]
    [InlineData("null")]
    [InlineData("")]
    public void ABadOverrideFailsTheCreationAndLeaksNowhere(string json)
    {
        manager.SetOverride(Id, json, "bad");

        // SetOverride accepts the bad text; the error comes only when the value is read for a new
        // object.
        Assert.ThrowsAny<Newtonsoft.Json.JsonException>(() => manager.CreateConfig());
        Assert.Equal([1], new Sample().Numbers.Value);
    }

    [Fact]
    public void IdsThatDifferOnlyInCaseAreDuplicates() =>
        Assert.Equal(
            $"Duplicate config value ID {Id}",
            Assert.Throws<InvalidOperationException>(() => new TypedConfigManager<Doubled>()).Message
        );

    [Fact]
    public void AGamesTableGroupsAreItsTypedValue()
    {
        var config = new VivurOvConfig();
        config.VivurOvTableGroups.Value = [new() { TableGroupId = "FixedEntry_2" }];

        // Same, not Equal: the interface has to hand out the very object and not a copy.
        Assert.Same(config.VivurOvTableGroups.Value[0], Assert.Single(((ISharedConfig)config).TableGroups));
    }

    private class Sample
    {
        public TypedConfigValue<int[]> Numbers { get; } = new([1], NumbersId);
    }

    /// <summary>
    /// Repeats the inherited id in lower case, which parses to the same Guid.
    /// </summary>
    private sealed class Doubled : Sample
    {
        public TypedConfigValue<int> Again { get; } = new(1, NumbersId.ToLowerInvariant());
    }
}
