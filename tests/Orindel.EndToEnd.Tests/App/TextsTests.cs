/*
 * Checks the texts shipped in the assemblies of the shared code and the games: that translations
 * are complete, that they keep the placeholders of the English, and that no key is defined twice.
 * English and German are compared over every source, French over the shared ones alone.
 */
using System.Text.RegularExpressions;
using Orindel.Art;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Features;
using Orindel.Platform;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests.App;

public sealed partial class TextsTests
{
    /// <summary>
    /// Games may share an assembly, and Distinct lists it once.
    /// </summary>
    internal static readonly System.Reflection.Assembly[] Sources =
    [
        .. Shared,
        .. GameDescriptors.All.Select(game => game.Assembly).Distinct(),
    ];

    // What every game shows: the kit, the platform's windows, the shared screens and the features.
    private static System.Reflection.Assembly[] Shared =>
        [
            typeof(Palette).Assembly,
            typeof(LaunchSettings).Assembly,
            typeof(L10N).Assembly,
            .. FeaturesInstaller.FoundAssemblies,
        ];

    [Fact]
    public void Every_text_has_both_languages_with_the_same_placeholders()
    {
        var (english, german) = (ShippedTexts.Read("en", Sources), ShippedTexts.Read("de", Sources));

        // A null among the forms of a key counts as a missing text, in English as well as in
        // German.
        Assert.DoesNotContain(
            english.Keys,
            key =>
                english[key].Contains(null)
                || german[key].Contains(null)
                || Placeholders(english[key]) != Placeholders(german[key])
        );
    }

    [Fact]
    public void Every_shared_text_has_french_with_the_same_placeholders()
    {
        var (english, french) = (ShippedTexts.Read("en", Shared), ShippedTexts.Read("fr", Shared));

        var untranslated = english
            .Keys.Where(key => french[key].Contains(null) || Placeholders(english[key]) != Placeholders(french[key]))
            .ToList();

        Assert.Empty(untranslated);
    }

    /// <summary>
    /// Keys are counted within each assembly on its own, so the same key in two assemblies passes.
    /// </summary>
    [Fact]
    public void No_project_defines_a_key_twice() =>
        Assert.Empty(
            Sources
                .SelectMany(source => ShippedTexts.Entries([source]).CountBy(entry => entry.Key))
                .Where(key => key.Value > 1)
                .Select(key => key.Key)
                .ToList()
        );

    /// <summary>
    /// Joins all forms of a text and reduces them to a sorted set of placeholders, so word order
    /// and repeats make no difference: "{1} of {0}, {1}" and "{0}: {1}" both give "{0{1".
    /// </summary>
    private static string Placeholders(string?[] forms) =>
        string.Concat(Placeholder.Matches(string.Concat(forms)).Select(match => match.Value).Distinct().Order());

    /// <summary>
    /// Matches only the brace and the number, so a format after it, as in {0:N0}, is not compared.
    /// </summary>
    [GeneratedRegex(@"\{\d+")]
    private static partial Regex Placeholder { get; }
}
