/*
 * Translates between the rule set's name and its number and looks up typed options by name. Both
 * directions of the translation read the same table, so they agree, while options sit in a second
 * table, where the classic entry is empty. An unknown number, name or option yields an empty
 * string, 0 or false.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Games.Backgammon.Rules;

/// <summary>Backgammon has one rule set, and it has no options.</summary>
public static class BackgammonRuleSet
{
    public const string Classic = "backgammon-classic";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [Classic];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [Classic] = 0,
    };

    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> RulesetOptionsMap =
        new Dictionary<string, IReadOnlyDictionary<string, object>> { [Classic] = new Dictionary<string, object>() };

    /// <summary>
    /// A number without an entry makes FirstOrDefault return a pair with a null key, hence the
    /// fallback: 0 gives "backgammon-classic", 1 gives "".
    /// </summary>
    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>An unknown identifier reads as the classic rules.</summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);

    public static bool TryGetRulesetOption<T>(
        string rulesetKey,
        string rulesetOptionKey,
        [MaybeNullWhen(false)] out T rulesetOptionValue
    )
    {
        // A missing rule set or option arrives here as null, which matches no type, so it fails
        // just like a value of another type.
        if (RulesetOptionsMap.GetValueOrDefault(rulesetKey)?.GetValueOrDefault(rulesetOptionKey) is T value)
        {
            rulesetOptionValue = value;
            return true;
        }

        rulesetOptionValue = default;
        return false;
    }
}
