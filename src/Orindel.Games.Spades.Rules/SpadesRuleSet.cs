namespace Orindel.Games.Spades.Rules;

/// <summary>Spades has one rule set.</summary>
public static class SpadesRuleSet
{
    public const string Classic = "spades-classic";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [Classic];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [Classic] = 0,
    };

    /// <summary>The empty text for a number that names no rule set.</summary>
    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>0 for an unknown id.</summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);
}
