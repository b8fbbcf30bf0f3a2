/*
 * Checks that log messages are formatted the same way whatever the current culture is.
 */
using System.Globalization;
using Orindel.Engine.Logging;

namespace Orindel.Engine.Tests.Logging;

public sealed class LogTests
{
    [Fact]
    public void NumbersAndDatesReadTheSameInEveryCulture()
    {
        var culture = CultureInfo.CurrentCulture;
        List<string> written = [];
        void Keep(LogEntry entry) => written.Add(entry.Message);
        Log.Written += Keep;
        try
        {
            // German formatting would give 0,0224786 and 28.12.2026 and 1.234,5, so a message that
            // followed the current culture could not match.
            CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
            var (seconds, day) = (0.0224786, new DateTime(2026, 12, 28));
            Log.Info($"culture check: in {seconds}s on {day:d}, {1234.5:N1} chips");
        }
        finally
        {
            // The event is static and would otherwise keep calling this handler after the test.
            Log.Written -= Keep;
            CultureInfo.CurrentCulture = culture;
        }

        Assert.Contains("culture check: in 0.0224786s on 12/28/2026, 1,234.5 chips", written);
    }
}
