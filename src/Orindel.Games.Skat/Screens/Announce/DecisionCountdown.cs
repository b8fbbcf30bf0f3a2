using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Ui.Match.TurnTimer;

namespace Orindel.Games.Skat.Screens.Announce;

/// <summary>What a decision's button counts down: whole seconds, or nothing at the practice table, which waits.</summary>
internal static class DecisionCountdown
{
    /// <returns>The text of <paramref name="key"/> with the seconds left, at least <paramref name="least"/>, or without a time that is not kept, the text of its untimed twin.</returns>
    public static string Label(L10N l10N, string key, DateTime closing, int least)
    {
        var left = closing - DateTimeExt.UtcServer;
        return TurnTime.IsUntimed(left)
            ? l10N.GetText(key + "Untimed")
            : l10N.GetText(key, [Math.Max(least, (int)left.TotalSeconds)]);
    }
}
