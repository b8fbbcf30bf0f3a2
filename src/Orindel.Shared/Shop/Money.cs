/*
 * Stores money as a whole number of millionths and converts to and from cents and decimals. The
 * factories and the two-argument constructor fix both values at once, while the parameterless
 * constructor leaves them to the setters. The amount must be set before it is read. Arithmetic
 * returns new instances: adding and subtracting demand equal currency codes, and scaling keeps the
 * code.
 */
using Newtonsoft.Json;

namespace Orindel.Shared.Shop;

/// <summary>An exact amount of real money, in millionths of a currency unit. Its values are set once.</summary>
[JsonObject(MemberSerialization.OptIn)]
public sealed class Money : IEquatable<Money>
{
    public const string Eur = "EUR";
    public const string Usd = "USD";

    private const long MicrosPerUnit = 1_000_000;
    private const long MicrosPerCent = 10_000;

    private string? currencyCode;
    /// <summary>
    /// Null means not set yet, which keeps a real amount of 0 distinct from a missing one.
    /// </summary>
    private long? amountMicros;
    /// <summary>
    /// A separate flag is needed because null is a valid currency code and so can't signal that
    /// none was set.
    /// </summary>
    private bool currencyCodeWritable;

    /// <summary>For the serialiser, which then sets each value once.</summary>
    public Money() => currencyCodeWritable = true;

    /// <summary>
    /// Leaves currencyCodeWritable false, so both setters throw on an instance made here.
    /// </summary>
    public Money(long amountMicros, string? currencyCode)
    {
        EnsureValidCurrencyCode(currencyCode);
        this.amountMicros = amountMicros;
        this.currencyCode = currencyCode;
    }

    [JsonProperty]
    public string? CurrencyCode
    {
        get => currencyCode;
        set
        {
            if (!currencyCodeWritable)
                throw new InvalidOperationException("CurrencyCode is not writable");

            // Checked before anything changes, so a rejected code leaves the old value and the
            // right to set it.
            EnsureValidCurrencyCode(value);
            currencyCode = value;
            currencyCodeWritable = false;
        }
    }

    [JsonProperty]
    public long AmountMicros
    {
        get => amountMicros ?? throw new InvalidOperationException("Not fully constructed");
        set =>
            amountMicros = amountMicros is null
                ? value
                : throw new InvalidOperationException("AmountMicros is not writable");
    }

    public decimal AmountDecimal => (decimal)AmountMicros / MicrosPerUnit;
    public double AmountDouble => (double)AmountMicros / MicrosPerUnit;
    /// <summary>
    /// Halves go to the even cent: 15,000 micros are 1.5 cents and give 2, and 25,000 are 2.5 and
    /// also give 2.
    /// </summary>
    public long AmountCents => Round((decimal)AmountMicros / MicrosPerCent);

    public static Money FromMicros(long amountMicros, string? currencyCode) => new(amountMicros, currencyCode);

    /// <summary>
    /// Exact, with no rounding: 199 cents become 1,990,000 micros.
    /// </summary>
    public static Money FromCents(long amountCents, string? currencyCode) =>
        new(amountCents * MicrosPerCent, currencyCode);

    /// <summary>
    /// Digits beyond the sixth decimal are rounded, so 0.0000015 becomes 2 micros.
    /// </summary>
    public static Money FromDecimal(decimal amountDecimal, string? currencyCode) =>
        new(Round(amountDecimal * MicrosPerUnit), currencyCode);

    public static Money operator +(Money a, Money b)
    {
        EnsureMatchingCurrencies(a, b);
        return new(a.AmountMicros + b.AmountMicros, a.CurrencyCode);
    }

    /// <summary>
    /// The result may be negative, as no sign is checked.
    /// </summary>
    public static Money operator -(Money a, Money b)
    {
        EnsureMatchingCurrencies(a, b);
        return new(a.AmountMicros - b.AmountMicros, a.CurrencyCode);
    }

    public static Money operator *(Money a, decimal b)
    {
        ArgumentNullException.ThrowIfNull(a);
        return new(Round(a.AmountMicros * b), a.CurrencyCode);
    }

    /// <summary>
    /// Rounding can lose a micro: 1,000,000 divided by 3 gives 333,333, and three of those make
    /// 999,999. A zero divisor throws DivideByZeroException.
    /// </summary>
    public static Money operator /(Money a, decimal b)
    {
        ArgumentNullException.ThrowIfNull(a);
        return new(Round(a.AmountMicros / b), a.CurrencyCode);
    }

    /// <summary>The same amount under another code; nothing is converted.</summary>
    public Money ChangeCurrency(string? currencyCode) => new(AmountMicros, currencyCode);

    /// <summary>
    /// Compares the fields and not the properties, so an instance without an amount can be compared
    /// without throwing.
    /// </summary>
    public bool Equals(Money? other) =>
        other is not null && currencyCode == other.currencyCode && amountMicros == other.amountMicros;

    public override bool Equals(object? obj) => Equals(obj as Money);

    public override int GetHashCode() =>
        unchecked((currencyCode?.GetHashCode() ?? 0) * 397) ^ amountMicros.GetHashCode();

    /// <summary>
    /// Shows three decimals without a currency and two with one, such as 1.500 and 1.50 EUR, with
    /// the current culture's separators.
    /// </summary>
    public override string ToString() =>
        currencyCode is null ? $"{AmountDecimal:N3}" : $"{AmountDecimal:N2} {currencyCode}";

    /// <summary>
    /// Accepts null as no currency, and otherwise checks only the form: three capital ASCII
    /// letters, whether or not such a currency exists.
    /// </summary>
    public static void EnsureValidCurrencyCode(string? code)
    {
        if (code is not null && (code.Length != 3 || !code.All(char.IsAsciiLetterUpper)))
            throw new ArgumentException($"Currency code '{code}' doesn't comply with ISO 4217 alphanumeric code");
    }

    /// <summary>
    /// Two null codes match, but null and "EUR" don't.
    /// </summary>
    public static void EnsureMatchingCurrencies(Money a, Money b)
    {
        ArgumentNullException.ThrowIfNull(a);
        ArgumentNullException.ThrowIfNull(b);
        if (a.CurrencyCode != b.CurrencyCode)
            throw new InvalidOperationException($"Mismatching currencies '{a.CurrencyCode}' and '{b.CurrencyCode}'");
    }

    /// <summary>
    /// The cast throws OverflowException when the rounded value doesn't fit in a long.
    /// </summary>
    private static long Round(decimal value) => (long)Math.Round(value, MidpointRounding.ToEven);
}
