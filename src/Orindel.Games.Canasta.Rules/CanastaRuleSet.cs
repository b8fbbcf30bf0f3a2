/*
 * Lists the supported Canasta rule sets, maps their keys to numbers and back, and looks up their
 * options. A new rule set needs an entry in the list, the number lookup and the options map alike.
 */
namespace Orindel.Games.Canasta.Rules;

public static class CanastaRulesetOptions
{
    public const string NumberOfDrawCards = "NumberOfDrawCards";
}

public static class CanastaRuleSet
{
    public const string Classic = "canasta-classic";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [Classic];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [Classic] = 0,
    };

    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> RulesetOptionsMap =
        new Dictionary<string, IReadOnlyDictionary<string, object>>
        {
            [Classic] = new Dictionary<string, object> { [CanastaRulesetOptions.NumberOfDrawCards] = 2 },
        };

    /// <summary>
    /// An unknown number finds the default entry, whose key is null, and so gives an empty string.
    /// </summary>
    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>
    /// An unknown key gives 0, the same number as Classic.
    /// </summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);

    /// <summary>
    /// The stored type must match exactly: the draw count is a boxed int, so T = int yields 2,
    /// while T = long returns false.
    /// </summary>
    public static bool TryGetRulesetOption<T>(string rulesetKey, string rulesetOptionKey, out T? rulesetOptionValue)
    {
        rulesetOptionValue = default;
        if (
            !RulesetOptionsMap.TryGetValue(rulesetKey, out var options)
            || !options.TryGetValue(rulesetOptionKey, out var value)
            || value is not T typed
        )
            return false;
        rulesetOptionValue = typed;
        return true;
    }
}
