namespace Orindel.Games.Skat.Rules;

/// <summary>
/// The two rule sets. Tournament rules score by Seeger-Fabian; pub rules play Ramsch and allow contra and re. The
/// flags follow from the id alone.
/// </summary>
public static class SkatRuleSet
{
    public const string TurnierSkat = "skat-turnier";
    public const string KneipenSkat = "skat-kneipe";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [TurnierSkat, KneipenSkat];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [TurnierSkat] = 0,
        [KneipenSkat] = 1,
    };

    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>The number of an id; an unknown text counts as tournament rules.</summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);
}
