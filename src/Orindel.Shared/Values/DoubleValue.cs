/*
 * Compares and formats numbers for conditions. Each operator passes a small comparison to
 * ComparePresent, which fetches both sides and rejects a missing one or one of another type. Dates
 * and versions derive from this class and replace Format, so ToString serves them too.
 */
using System.Globalization;
using Orindel.Shared.Documents;

namespace Orindel.Shared.Values;

/// <summary>A number. Dates and versions are numbers too, and all three compare with each other.</summary>
public class DoubleValue<TContext> : Value<double?, TContext>
    where TContext : ValueContext
{
    public DoubleValue(Func<TContext, double?> getter)
        : base(getter) { }

    public DoubleValue(Func<TContext, Task<double?>> asyncGetter)
        : base(asyncGetter) { }

    public DoubleValue(double? value)
        : base(value) { }

    /// <summary>
    /// Applies to equality and inequality only; the ordering operators compare exactly.
    /// </summary>
    public const double EqualityTolerance = 1e-06;

    /// <summary>
    /// Zero rather than null, because ComparePresent treats null as incompatible and a dry run
    /// would then fail on a valid condition.
    /// </summary>
    protected override double? ValidationValue => 0;

    /// <summary>
    /// Positive for past times: 36 hours before utcNow gives 1.5. A null time gives null.
    /// Subtraction ignores DateTimeKind, so time must be in UTC too.
    /// </summary>
    public static double? GetTotalDays(DateTime? time, DateTime utcNow) => (utcNow - time)?.TotalDays;

    public static double? GetTotalDays(Timestamp? time, DateTime utcNow) => GetTotalDays(time?.ToDateTime(), utcNow);

    public override string GetTypeName() => "number";

    public override string ToString(TContext context) =>
        GetConcreteValue(context) is { } number ? Format(number) : Missing;

    /// <summary>
    /// Fifteen digits hide binary rounding: 0.1 + 0.2 prints as 0.3.
    /// </summary>
    protected virtual string Format(double number) => number.ToString("G15", CultureInfo.InvariantCulture);

    protected override bool IsEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => Distance(l, r) < EqualityTolerance);

    protected override bool IsNotEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => Distance(l, r) > EqualityTolerance);

    protected override bool IsLessThan(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l < r);

    protected override bool IsLessOrEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l <= r);

    protected override bool IsGreaterThan(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l > r);

    protected override bool IsGreaterOrEqualTo(TContext context, ValueBase? right) =>
        ComparePresent(context, right, (l, r) => l >= r);

    /// <summary>
    /// ComparePresent has already ruled out null on both sides, so the default is not reached from
    /// the operators above.
    /// </summary>
    private static double Distance(double? l, double? r) => Math.Abs((l - r).GetValueOrDefault());
}
