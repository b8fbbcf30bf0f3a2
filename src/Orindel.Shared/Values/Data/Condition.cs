/*
 * Holds the two sides and the operator of a condition, and converts the operator between its two
 * stored forms. Upgrade turns the text in Function into a FunctionType, and Downgrade writes the
 * text back. Both go through OperatorTexts, so an operator without an entry there can be converted
 * in neither direction.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Values.Data;

/// <summary>A condition as documents store it.</summary>
public sealed class Condition : FirestoreData<Condition>
{
    /// <summary>
    /// Upgrade searches this by text, so the texts must differ from one another. Undefined has no
    /// entry, which makes Downgrade throw for it.
    /// </summary>
    private static readonly Dictionary<FunctionType, string> OperatorTexts = new()
    {
        [FunctionType.Equals] = "equals",
        [FunctionType.DoesNotEqual] = "does not equal",
        [FunctionType.LessThan] = "less than",
        [FunctionType.LessOrEquals] = "less or equals",
        [FunctionType.GreaterThan] = "greater than",
        [FunctionType.GreaterOrEquals] = "greater or equals",
        [FunctionType.Contains] = "contains",
        [FunctionType.DoesNotContain] = "does not contain",
        [FunctionType.StartsWith] = "starts with",
        [FunctionType.EndsWith] = "ends with",
        [FunctionType.Exists] = "exists",
        [FunctionType.DoesNotExist] = "does not exist",
    };

    public Condition() => V = 1;

    [Stored]
    public string? LeftSide { get; set; }

    [Stored]
    public FunctionType FunctionType { get; set; }

    [Stored]
    public string? RightSide { get; set; }

    [Stored]
    public string? Id { get; set; }

    /// <summary>The operator as version 0 stored it. Use <see cref="FunctionType"/>.</summary>
    [Stored]
    public string? Function { get; set; }

    public override void Upgrade(uint version)
    {
        if (version > 0)
            return;

        // With no match, FirstOrDefault gives an empty pair whose key is the zero value,
        // Undefined. A null or misspelt Function therefore ends in the exception below.
        var named = OperatorTexts.FirstOrDefault(pair => pair.Value == Function).Key;
        FunctionType =
            named != FunctionType.Undefined
                ? named
                : throw new ArgumentOutOfRangeException(nameof(Function), Function, null);
    }

    public override void Downgrade() =>
        Function =
            OperatorTexts.GetValueOrDefault(FunctionType)
            ?? throw new ArgumentOutOfRangeException(nameof(FunctionType), FunctionType, null);
}
