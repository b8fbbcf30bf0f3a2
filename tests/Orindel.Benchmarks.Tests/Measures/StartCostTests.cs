using System.Globalization;
using Orindel.Benchmarks.Measures;

namespace Orindel.Benchmarks.Tests.Measures;

public sealed class StartCostTests
{
    /// <summary>
    /// The started app prints its cost and the measure reads it back in another process, either of which may run under
    /// a player's culture that writes a decimal comma.
    /// </summary>
    [Fact]
    public void AStartsCostReadsBackAsItWasTakenUnderAnyCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        try
        {
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var cost = StartCost.SoFar() with { CompileMs = 187.25, PauseMs = 12.5 };

            Assert.Equal(cost, StartCost.Parse(cost.ToLine()));
            Assert.True(cost.Methods > 0 && cost.AllocatedMib > 0, cost.ToLine());
        }
        finally
        {
            CultureInfo.CurrentCulture = culture;
        }
    }
}
