/*
 * Decides whether the introduction applies and, if so, waits until the player is through it. The
 * two popups are chained by callbacks: the first one's callback opens the second, and the second
 * one's completes the task and opens the album. A caller gets false at once when the introduction
 * does not apply, and true only after the second callback.
 */
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers.Service;

/// <summary>
/// The introduction at the unlock level: the unlock popup at the album button, the paged explanation, the packs on the
/// table tiles, and then the album.
/// </summary>
public static class StickerCollectionOnboardingExtension
{
    public const string SeenCollectionsOnboardingPrefsKey = "SeenCollectionsOnboarding";

    public static async Task<bool> CheckCollectionsOnboarding(
        IStickerCollectionService stickers,
        IFeatureFlagsService flags,
        IUserPrefsService prefs,
        UiCatalog views,
        IUiSystem ui,
        IPlayerProfileService profiles,
        bool debug
    )
    {
        // With debug set, none of the four conditions counts. Otherwise the level must equal the
        // unlock level exactly: with an unlock at 10, a player at 11 gets no introduction.
        if (
            !debug
            && (
                !flags.GetFlag(FeatureFlag.StickerCollectionEnabled)
                || profiles.MyPublicProfile.Level != stickers.GetFeatureUnlockLevel()
                || prefs.Remote.GetBool(SeenCollectionsOnboardingPrefsKey)
                || !ScreenInfoExtension.IsDefault()
            )
        )
            return false;

        var done = new TaskCompletionSource<bool>();
        ui.Open(
            views.CollectionsUnlockOnboardingPopup,
            UiCanvasList.Popups,
            new CollectionsInfoPopupUiData(() =>
            {
                // Stored between the two popups, so a player who leaves during the second is not
                // led through both again.
                prefs.Remote.SetBool(SeenCollectionsOnboardingPrefsKey, true);
                ui.Open(
                    views.CollectionsTableTileOnboardingPopup,
                    UiCanvasList.ForegroundScreens,
                    new CollectionsInfoPopupUiData(() =>
                    {
                        // TrySetResult tolerates a callback that runs twice, where SetResult would
                        // throw.
                        done.TrySetResult(true);
                        stickers.OpenStickerCollectionScreen(
                            PreferredAlbumViewState.ActiveSubAlbum,
                            null,
                            "Onboarding"
                        );
                    })
                );
            })
        );
        return await done.Task;
    }
}
