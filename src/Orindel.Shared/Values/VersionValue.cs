/*
 * Lets versions take part in conditions as packed numbers, with comparing inherited from
 * DoubleValue. By the default converter 2024.10.0 is 202400100000, above 2024.9.0 at 202400090000.
 */
using Orindel.Shared.Values.Converters;

namespace Orindel.Shared.Values;

/// <summary>An app version, held as the number that the version converter makes of it.</summary>
public sealed class VersionValue<TContext> : DoubleValue<TContext>
    where TContext : ValueContext
{
    public VersionValue(Func<TContext, double?> getter)
        : base(getter) { }

    public VersionValue(Func<TContext, Task<double?>> asyncGetter)
        : base(asyncGetter) { }

    public VersionValue(double? value)
        : base(value) { }

    public override string GetTypeName() => "version";

    /// <summary>
    /// A number the converter refuses shows as "error", such as the 0 of a dry run with the default
    /// converter.
    /// </summary>
    protected override string Format(double number) =>
        (Registry?.VersionConverter ?? DefaultVersionConverter.Instance).TrySerialize((long)number, out var text)
            ? text!
            : "error";
}
