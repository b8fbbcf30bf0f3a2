/*
 * Reads three yes/no options of a named rule set while the record is built, so a missing one
 * throws at once; Scoring looks up its calculation on each call, with a separate option for a
 * deadlock.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Rules.Scoring;

namespace Orindel.Games.Rummy.Rules.Server;

/// <summary>A rule set's options, read once.</summary>
/// <param name="GoesOutInOneMove">Only the US table can show that move.</param>
internal sealed record RummyOptions(string RuleSet, bool GoesOutInOneMove)
{
    public bool ConstrainDiscard { get; } = Read<bool>(RuleSet, RommeRulesetOptions.ConstrainDiscard);
    public bool ConstrainExtension { get; } = Read<bool>(RuleSet, RommeRulesetOptions.ConstrainExtension);
    public bool ReplaceJokerRule { get; } = Read<bool>(RuleSet, RommeRulesetOptions.ReplaceJokerRule);

    public IRommeScoreCalculation Scoring(bool isDeadlock) =>
        Read<IRommeScoreCalculation>(
            RuleSet,
            isDeadlock ? RommeRulesetOptions.DeadlockScoreCalculation : RommeRulesetOptions.ScoreCalculation
        );

    /// <summary>
    /// A missing option ends in an exception that names it and the rule set, never in a default
    /// value.
    /// </summary>
    private static T Read<T>(string ruleSet, string option) =>
        RommeRuleSet.TryGetRulesetOption<T>(ruleSet, option, out var value)
            ? value
            : throw new ArgumentException($"The rule set '{ruleSet}' has no {option}.");
}
