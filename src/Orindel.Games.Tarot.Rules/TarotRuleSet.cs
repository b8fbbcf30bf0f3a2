/*
 * Holds the rule set's name and its number, and converts between them through one lookup.
 */
namespace Orindel.Games.Tarot.Rules;

/// <summary>Tarot has one rule set.</summary>
public static class TarotRuleSet
{
    public const string Classic = "tarot-classic";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [Classic];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [Classic] = 0,
    };

    /// <summary>
    /// An unknown number finds a default entry with a null key, hence the empty string.
    /// </summary>
    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>
    /// An unknown name gives 0, the same number as Classic.
    /// </summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);
}
