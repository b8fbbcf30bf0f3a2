/*
 * Opens the device's share sheet and tracks what the player does with it. Both public methods end
 * in ShareAndTrack, which they start without waiting, so callers learn nothing of the outcome.
 */
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Outreach;

public sealed class NativeSharingService(ShareSheet sheet, L10N l10n, GameConfig gameConfig, ITracker tracker)
    : INativeSharingService
{
    public void Share(string title, string text, string url, string trackingId) =>
        ShareAndTrack(title, text, url, "NativeShare_" + trackingId).Forget();

    public void ShareGenericAppRecommendation() =>
        Share(
            l10n.GetText("Share.App.Titile"),
            l10n.GetText("Share.App.Text"),
            gameConfig.LandingPageUrl,
            "AppRecommendation"
        );

    /// <summary>
    /// The screen is reported before the sheet opens and the outcome once it closes, both under the
    /// same name, such as "NativeShare_AppRecommendation".
    /// </summary>
    private async Task ShareAndTrack(string title, string text, string url, string screenName)
    {
        tracker.EnterScreen(screenName);
        var (result, target) = await sheet.ShareAsync(title, text, url);
        tracker.ScreenAction(screenName, $"{result}_{target}");
    }
}
