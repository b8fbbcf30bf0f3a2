using Orindel.Shared.Utilities;

namespace Orindel.Games.Backgammon.Rules.MatchState;

/// <summary>The dice of a turn: as rolled, as they may be used (a double four times), and those used so far.</summary>
public sealed class BackgammonDiceState
{
    public List<int>? Dice { get; set; }
    public List<int>? ExplodedDice { get; set; }
    public List<int>? ConsumedExplodedDice { get; set; }

    /// <summary>A fresh roll with all three lists present, as every message must carry them.</summary>
    public static BackgammonDiceState Rolled(params IReadOnlyList<int> dice) =>
        new()
        {
            Dice = [.. dice],
            ExplodedDice = BackgammonSharedCoreGameUtils.ExplodeDice(dice),
            ConsumedExplodedDice = [],
        };

    public override string ToString() => DumpTo(IndentedStringBuilder.WithTabs()).ToString();

    public IndentedStringBuilder DumpTo(IndentedStringBuilder builder) =>
        builder
            .AppendLine($"{nameof(Dice)}: {Dice?.ToItemString()}")
            .AppendLine($"{nameof(ExplodedDice)}: {ExplodedDice?.ToItemString()}")
            .AppendLine($"{nameof(ConsumedExplodedDice)}: {ConsumedExplodedDice?.ToItemString()}");
}
