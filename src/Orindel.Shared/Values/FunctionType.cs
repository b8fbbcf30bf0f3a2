/*
 * Lists the operators; Undefined must stay zero, since Condition.Upgrade takes the default key as
 * not found.
 */
namespace Orindel.Shared.Values;

/// <summary>The operator of a condition.</summary>
public enum FunctionType
{
    Undefined,
    Equals,
    DoesNotEqual,
    LessThan,
    LessOrEquals,
    GreaterThan,
    GreaterOrEquals,
    Contains,
    DoesNotContain,
    StartsWith,
    EndsWith,
    Exists,
    DoesNotExist,
}
