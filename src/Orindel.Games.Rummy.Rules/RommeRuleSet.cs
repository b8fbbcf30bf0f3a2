/*
 * Maps each rule set's name to a number and to a bag of options that callers read by key and type.
 * The score calculations are single instances that both rule sets share, including their settable
 * RommeScoreInfo. Static fields initialise in textual order, so the hand rummy rule must stand
 * before the calculations, and those before the options map that stores them.
 */
using System.Diagnostics.CodeAnalysis;
using Orindel.Games.Rummy.Rules.Scoring;

namespace Orindel.Games.Rummy.Rules;

public static class RommeRuleSet
{
    public const string Casual = "romme-casual";
    public const string Classic = "romme-classic";

    public static readonly IReadOnlyList<string> AllSupportedRuleSets = [Casual, Classic];
    public static readonly IReadOnlyDictionary<string, int> RulesetLookup = new Dictionary<string, int>
    {
        [Casual] = 0,
        [Classic] = 1,
    };
    public static readonly IReadOnlyList<string> RulesetsConstrainingMeldExtension = [Classic];

    public static readonly IHandRummyRule DefaultHandRummyRule = new ConstantPointsHandRummyRule(25);
    public static readonly IRommeScoreCalculation DefaultRommeScoreCalculation = new OpponentDeadwoodScoreCalculation(
        DefaultHandRummyRule
    );
    public static readonly IRommeScoreCalculation DeadlockScoreCalculation = new DeadlockScoreCalculation(
        DefaultHandRummyRule
    );

    public static readonly IReadOnlyDictionary<string, IReadOnlyDictionary<string, object>> RulesetOptionsMap =
        new Dictionary<string, IReadOnlyDictionary<string, object>>
        {
            [Casual] = Options(strict: false),
            [Classic] = Options(strict: true),
        };

    /// <summary>
    /// An unknown number finds the default entry, whose key is null, and so gives an empty string.
    /// </summary>
    public static string FromInt(int value) => RulesetLookup.FirstOrDefault(entry => entry.Value == value).Key ?? "";

    /// <summary>
    /// An unknown name gives 0, the same number as Casual.
    /// </summary>
    public static int FromString(string value) => RulesetLookup.GetValueOrDefault(value);

    public static bool IsMeldExtensionConstrainedByRuleset(string? ruleset) =>
        RulesetsConstrainingMeldExtension.Contains(ruleset);

    /// <summary>
    /// Gives false without throwing when the rule set or option is unknown, or when the stored
    /// value is not a T, as when ConstrainDiscard is asked for as an int.
    /// </summary>
    public static bool TryGetRulesetOption<T>(
        string rulesetKey,
        string rulesetOptionKey,
        [MaybeNullWhen(false)] out T rulesetOptionValue
    )
    {
        if (RulesetOptionsMap.GetValueOrDefault(rulesetKey)?.GetValueOrDefault(rulesetOptionKey) is T value)
        {
            rulesetOptionValue = value;
            return true;
        }

        rulesetOptionValue = default;
        return false;
    }

    private static Dictionary<string, object> Options(bool strict) =>
        new()
        {
            [RommeRulesetOptions.ConstrainDiscard] = strict,
            [RommeRulesetOptions.ConstrainExtension] = strict,
            [RommeRulesetOptions.ReplaceJokerRule] = strict,
            [RommeRulesetOptions.ScoreCalculation] = DefaultRommeScoreCalculation,
            [RommeRulesetOptions.DeadlockScoreCalculation] = DeadlockScoreCalculation,
        };
}
