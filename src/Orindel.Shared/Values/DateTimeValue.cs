/*
 * Lets dates take part in conditions as numbers: comparing is inherited from DoubleValue, and only
 * the type name and the text form differ.
 */
using Orindel.Shared.Values.Converters;

namespace Orindel.Shared.Values;

/// <summary>A UTC date, held as its tick count.</summary>
public sealed class DateTimeValue<TContext> : DoubleValue<TContext>
    where TContext : ValueContext
{
    public DateTimeValue(Func<TContext, double?> getter)
        : base(getter) { }

    public DateTimeValue(Func<TContext, Task<double?>> asyncGetter)
        : base(asyncGetter) { }

    /// <summary>
    /// The ticks become a double. Present-day counts, near 6.4e17, are above 2^53 and so round to a
    /// multiple of 128 ticks, or 12.8 microseconds.
    /// </summary>
    public DateTimeValue(long ticks)
        : base(ticks) { }

    public override string GetTypeName() => "date";

    protected override string Format(double number) =>
        (Registry?.DateTimeConverter ?? DefaultDateTimeConverter.Instance).Serialize(
            new DateTime((long)number, DateTimeKind.Utc)
        );
}
