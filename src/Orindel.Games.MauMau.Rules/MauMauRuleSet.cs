/*
 * Names the supported rule sets and converts between a name and its position in the array, so
 * reordering that array changes the numbers in both directions.
 */
namespace Orindel.Games.MauMau.Rules;

/// <summary>The three rule sets; the engine calls one the game variant.</summary>
public static class MauMauRuleSet
{
    public const string German32 = "maumau-german32";
    public const string German52 = "maumau-german52";
    public const string CrazyEights = "maumau-crazyeights";

    public static readonly string[] AllSupportedRuleSets = [German32, German52, CrazyEights];

    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = AllSupportedRuleSets
        .Index()
        .ToDictionary(entry => entry.Item, entry => entry.Index);

    /// <summary>
    /// An unknown id gives 0, the same as German32; check RulesetLookup first where the two must
    /// differ.
    /// </summary>
    public static int FromString(string id) => RulesetLookup.GetValueOrDefault(id);

    /// <summary>
    /// An index outside the array gives an empty string instead of throwing.
    /// </summary>
    public static string FromInt(int index) =>
        index >= 0 && index < AllSupportedRuleSets.Length ? AllSupportedRuleSets[index] : "";
}
