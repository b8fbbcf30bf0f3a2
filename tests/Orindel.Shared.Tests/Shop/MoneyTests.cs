/*
 * Checks money held as whole micros, a million to the unit, with its currency code. The tests
 * cover rounding, arithmetic, the JSON form and the price tier read from the end of a product id.
 */
using Orindel.Shared.Shop;

namespace Orindel.Shared.Tests.Shop;

public sealed class MoneyTests
{
    /// <summary>
    /// A cent is 10,000 micros, so 25,000 is 2.5 cents and gives 2, while 35,000 is 3.5 and gives
    /// 4.
    /// </summary>
    [Theory]
    [InlineData(25_000, 2)]
    [InlineData(35_000, 4)]
    [InlineData(-25_000, -2)]
    public void CentsRoundHalfToEven(long micros, long cents) =>
        Assert.Equal(cents, Money.FromMicros(micros, Money.Eur).AmountCents);

    [Fact]
    public void ArithmeticIsExactAndKeepsToOneCurrency()
    {
        Assert.Equal(1_234_568, Money.FromDecimal(1.2345675m, null).AmountMicros);
        // 5.00 less 0.50 leaves 4.50, or 450 cents.
        Assert.Equal(
            Money.FromCents(450, Money.Eur),
            Money.FromCents(100, Money.Eur) * 5 - Money.FromCents(100, Money.Eur) / 2
        );

        var error = Assert.Throws<InvalidOperationException>(() =>
            Money.FromCents(1, Money.Eur) + Money.FromCents(1, Money.Usd)
        );
        Assert.Equal("Mismatching currencies 'EUR' and 'USD'", error.Message);
        Assert.Throws<ArgumentException>(() => Money.FromCents(1, "eur"));
    }

    [Fact]
    public void ItTravelsAsJsonAndIsFixedOnceRead()
    {
        var json = Newtonsoft.Json.JsonConvert.SerializeObject(Money.FromCents(499, Money.Usd));
        var read = Newtonsoft.Json.JsonConvert.DeserializeObject<Money>(json)!;

        Assert.Equal("""{"CurrencyCode":"USD","AmountMicros":4990000}""", json);
        Assert.Equal(Money.FromCents(499, Money.Usd), read);
        // Deserializing sets both properties once; after that either setter throws, so an amount
        // that was read can't be altered by its holder.
        Assert.Throws<InvalidOperationException>(() => read.AmountMicros = 1);
        Assert.Throws<InvalidOperationException>(() => read.CurrencyCode = Money.Eur);
    }

    /// <summary>
    /// The tier follows the last "_t", in either case, and is given in hundredths: "0.5" becomes
    /// 50. A missing number or a missing underscore throws.
    /// </summary>
    [Theory]
    [InlineData("chips_t4.99", 499)]
    [InlineData("a_b_t0.5", 50)]
    [InlineData("chips_T2", 200)]
    [InlineData("chips_2", null)]
    [InlineData("chips_t", null)]
    [InlineData("t4.99", null)]
    public void AProductIdEndsInItsTier(string productId, int? tier)
    {
        if (tier is null)
            Assert.Throws<FormatException>(() => PriceUtil.GetTierFromProductId(productId));
        else
            Assert.Equal(tier, PriceUtil.GetTierFromProductId(productId));
    }
}
