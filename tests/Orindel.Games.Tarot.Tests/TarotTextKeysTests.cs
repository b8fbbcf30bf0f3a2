/*
 * Checks Tarot's text keys against the texts shipped for each language, and the list of
 * matchmaking tips. Keys are gathered by reflection from the constants, so a new constant is
 * covered without touching the tests.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Games.Tarot.App;
using Orindel.Games.Tarot.Rules.Localization;

namespace Orindel.Games.Tarot.Tests;

/// <summary>Every key Tarot names has its text in each of its languages, and every tip of Tarot's is shown.</summary>
public sealed class TarotTextKeysTests
{
    /// <summary>
    /// Texts are read from both assemblies, as keys may be defined in either.
    /// </summary>
    private static readonly System.Reflection.Assembly[] Sources =
    [
        typeof(TarotMatchmakingTipsService).Assembly,
        typeof(L10N).Assembly,
    ];

    /// <summary>
    /// Takes the constants of a group and, by recursion, of its nested groups; BaseKey is left out
    /// as it names no text.
    /// </summary>
    private static IEnumerable<string> Keys(Type group) =>
        group
            .GetFields()
            .Where(field => field.IsLiteral && field.Name != "BaseKey")
            .Select(field => (string)field.GetRawConstantValue()!)
            .Concat(group.GetNestedTypes().SelectMany(Keys));

    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void Every_named_key_has_a_text(string language)
    {
        var texts = ShippedTexts.Read(language, Sources);
        var keys = Keys(typeof(TarotLocaKeys)).ToList();

        // Without this floor, a reflection that found nothing would let the next check pass on an
        // empty list.
        Assert.True(keys.Count > 60, $"only {keys.Count} keys were found");
        // A key fails if it is missing or if any of its entries is null.
        Assert.DoesNotContain(keys, key => !texts.ContainsKey(key) || texts[key].Contains(null));
    }

    // Five sit at the largest table, and the match's end names each place but the winner's.
    [Theory]
    [InlineData("en")]
    [InlineData("de")]
    [InlineData("fr")]
    public void Every_place_at_a_table_of_five_has_its_headline(string language)
    {
        var texts = ShippedTexts.Read(language, Sources);

        // Range takes a start and a count, so this gives places 2, 3, 4 and 5.
        Assert.All(
            Enumerable.Range(2, 4).Select(place => $"MatchEndPopup.Place_{place}"),
            key => Assert.True(texts.ContainsKey(key), $"{key} has no {language} text")
        );
    }

    /// <summary>
    /// The order counts as well as the content.
    /// </summary>
    [Fact]
    public void The_matchmaking_tips_are_tarots_ten_numbered_with_gaps() =>
        Assert.Equal(
            [
                "tarot_1",
                "tarot_2",
                "tarot_3",
                "tarot_4",
                "tarot_8",
                "tarot_10",
                "tarot_12",
                "tarot_13",
                "tarot_14",
                "tarot_15",
            ],
            TarotMatchmakingTipsService.Tips
        );
}
