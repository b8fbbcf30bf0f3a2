/*
 * Checks the lookups and data classes around the Skat rules: rule set ids, the favourite rule set,
 * the empty configuration and table definitions read from JSON. The tests are independent of each
 * other and need neither a table nor a running game.
 */
using Newtonsoft.Json;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Config;
using Orindel.Shared.Configuration;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Games.Skat.Tests.Rules;

public sealed class SkatConfigTests
{
    /// <summary>
    /// Matching is exact, and an unknown id falls back to 0, the tournament's number. The way back
    /// is stricter: an unknown number gives an empty id, so the two do not mirror each other.
    /// </summary>
    [Theory]
    [InlineData("skat-kneipe", 1)]
    [InlineData("skat-turnier", 0)]
    [InlineData("Skat-Kneipe", 0)]
    [InlineData("", 0)]
    public void RuleSetIdsToNumbers(string id, int number) => Assert.Equal(number, SkatRuleSet.FromString(id));

    [Theory]
    [InlineData(1, "skat-kneipe")]
    [InlineData(0, "skat-turnier")]
    [InlineData(2, "")]
    [InlineData(-1, "")]
    public void RuleSetNumbersToIds(int number, string id) => Assert.Equal(id, SkatRuleSet.FromInt(number));

    [Theory]
    [InlineData(12, 12, "skat-turnier")]
    [InlineData(13, 12, "skat-kneipe")]
    [InlineData(2, 12, "skat-turnier")]
    [InlineData(0, 0, "skat-kneipe")]
    public void TheFavouriteRuleSetIsTheOneMostPlayed(long pub, long tournament, string favourite)
    {
        var statistics = new Dictionary<string, long>
        {
            [BasePlayerStatistics.GetRoundsPlayedStatisticsKey(SkatRuleSet.KneipenSkat)] = pub,
            [BasePlayerStatistics.GetRoundsPlayedStatisticsKey(SkatRuleSet.TurnierSkat)] = tournament,
        };
        // A tie returns the fallback, so those rows pass their favourite as the fallback.
        // Elsewhere it is the pub set, and the row with 2 against 12 shows that the counts
        // overrule it.
        var fallback = pub == tournament ? favourite : SkatRuleSet.KneipenSkat;

        Assert.Equal(favourite, SkatPlayerStatistics.GetFavoriteRuleSet(statistics, fallback));
        // Without statistics the fallback is returned unchanged.
        Assert.Equal("x", SkatPlayerStatistics.GetFavoriteRuleSet(null, "x"));
    }

    [Fact]
    public void TheConfigurationStartsEmptyAndKnowsOnlySkatsTables()
    {
        var config = new SkatConfig();

        Assert.Empty(config.Levels.Value);
        Assert.Empty(config.DropTables.Value);
        Assert.Empty(config.SkatTableGroups.Value);
        Assert.Equal(Guid.Parse("afe0bfe2-4fd5-49a8-8602-403c4565c635"), config.SkatTableGroups.Id);
        Assert.Equal(Guid.Parse("106af6db-64ed-4e5e-8f31-7890989fccec"), config.Clubs.Id);
        // The shared interface must expose the very same collection, not a copy.
        Assert.Same(config.SkatTableGroups.Value, ((ISharedConfig)config).TableGroups);
    }

    [Fact]
    public void ATableWithoutZazoRiraHasNoSuchBlock()
    {
        var table = JsonConvert.DeserializeObject<SkatTableDefinition>(
            """{"TableId":"table_1","FixedEntry":{"WinMult":1.5,"Smooth":0.2,"WinSmooth":0.1}}"""
        )!;
        var zazoRira = JsonConvert.DeserializeObject<SkatTableDefinition>(
            """{"ZazoRira":{"PointItem":"item_sc","PointPerItem":0.5},"Commission":0.1}"""
        )!;

        // A block missing from the JSON stays null, so callers must check before reading it.
        Assert.Null(table.ZazoRira);
        Assert.Equal(1.5f, table.FixedEntry!.WinMult);
        Assert.Equal(
            ("item_sc", 0.5f, 0.1f),
            (zazoRira.ZazoRira!.PointItem, zazoRira.ZazoRira.PointPerItem, zazoRira.Commission)
        );
    }
}
