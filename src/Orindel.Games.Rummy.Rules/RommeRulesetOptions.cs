namespace Orindel.Games.Rummy.Rules;

public static class RommeRulesetOptions
{
    /// <summary>The card taken from the discard pile may not go back in the same turn.</summary>
    public const string ConstrainDiscard = "ConstrainDiscard";

    /// <summary>Only a player with a meld of their own may lay off.</summary>
    public const string ConstrainExtension = "ConstrainExtension";

    /// <summary>A joker won in an exchange must be played in the same turn.</summary>
    public const string ReplaceJokerRule = "ReplaceJokerRule";
    public const string ScoreCalculation = "ScoreCalculation";
    public const string DeadlockScoreCalculation = "DeadlockScoreCalculation";
}
