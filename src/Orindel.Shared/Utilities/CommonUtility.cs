/*
 * Null and emptiness checks as extension methods, whose attributes let the compiler narrow
 * nullability after the call, and a sequence comparison that accepts null.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Shared.Utilities;

public static class CommonUtility
{
    public static bool IsNull<T>([NotNullWhen(false)] this T? value)
        where T : class => value is null;

    public static bool IsNotNull<T>([NotNullWhen(true)] this T? value)
        where T : class => value is not null;

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this IReadOnlyCollection<T>? collection) =>
        collection is not { Count: > 0 };

    public static bool IsNotNullOrEmpty<T>([NotNullWhen(true)] this IReadOnlyCollection<T>? collection) =>
        collection is { Count: > 0 };

    /// <summary>
    /// Two nulls are equal through the reference check, but null and an empty sequence are not.
    /// </summary>
    public static bool ReferenceOrSequenceEquals<T>(IEnumerable<T>? a, IEnumerable<T>? b) =>
        ReferenceEquals(a, b) || a is not null && b is not null && a.SequenceEqual(b);
}
