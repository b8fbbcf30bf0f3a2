using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;

namespace Orindel.Frontend.Ui.Match.Results;

/// <summary>The words of a continue button that goes by itself at a server time.</summary>
public static class ContinueCountdown
{
    public const string WithTimerKey = "Generic.ContinueWithTimer";

    /// <summary>The time left, never under a second; without a time, the plain key.</summary>
    public static (string Key, object?[]? Arguments) Label(DateTime? closing, string plainKey, L10N l10N)
    {
        if (closing - DateTimeExt.UtcServer is not { } remaining)
            return (plainKey, null);
        var shown = TimeSpan.FromSeconds(Math.Max((long)remaining.TotalSeconds, 1));
        return (WithTimerKey, [shown.GetFormattedTime(l10N)]);
    }
}
