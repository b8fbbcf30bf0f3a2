using System.Collections;
using Orindel.Frontend.App.Launcher;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Helpers;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Frontend.App.Boot;

/// <summary>The boot's steps that load what is shown: the loading screen, texts, sprites and the common views.</summary>
public sealed class BootAssets(
    IUiSystem uiSystem,
    UiCatalog uiCatalog,
    ILocalizationService localizationService,
    LauncherLoadingScreen launcherLoadingScreen
)
{
    private const float SplashOverlap = 0.5f;

    /// <summary>A view's template arrives a frame after it is asked for, and most are made in a few milliseconds.</summary>
    private const int ViewsAFrame = 4;

    private (UiCanvasLayerDefinition Layer, UiViewDefinition[] Views)[] CommonViews =>
        [
            (
                UiCanvasList.Screens,
                [
                    uiCatalog.HomeScreen,
                    uiCatalog.LeagueScreen,
                    uiCatalog.ShopScreen,
                    uiCatalog.TournamentScreen,
                    uiCatalog.FreeSpinScreen,
                    uiCatalog.GoldenSpinScreen,
                    uiCatalog.MatchEndPopup,
                ]
            ),
            (
                UiCanvasList.ForegroundScreens,
                [
                    uiCatalog.LevelUpScreen,
                    uiCatalog.FeatureUnlockScreen,
                    uiCatalog.VipRankUpScreen,
                    uiCatalog.TournamentEndPopup,
                    uiCatalog.TournamentTrophyRankUpPopup,
                ]
            ),
            (UiCanvasList.InteractionBlock, [uiCatalog.InteractionBlockScreen, uiCatalog.WaitForServerBlockScreen]),
            (UiCanvasList.Transitions, [uiCatalog.FadeTransitionScreen]),
            (UiCanvasList.ForegroundScreens, [uiCatalog.MatchmakingPopup]),
            (
                UiCanvasList.Popups,
                [
                    uiCatalog.NotEnoughCurrencyPopup,
                    uiCatalog.NotEnoughCurrencyWithOfferPopup,
                    uiCatalog.PurchaseSuccessPopup,
                    uiCatalog.WelcomeGiftPopup,
                    uiCatalog.TermsAndConditionsPopup,
                ]
            ),
        ];

    public IEnumerator ShowLoadingScreen()
    {
        yield return uiSystem.OpenAsync(uiCatalog.LoadingScreen, UiCanvasList.LoadingScreen);

        // The splash lies under the loading screen, so the boot goes on while it lingers.
        launcherLoadingScreen.DestroyAfter(SplashOverlap);
    }

    public Task InitLocalization() => BootLog.Timed("InitLoca", localizationService.Init);

    /// <summary>The texts' corrections are read from the cloud while the player signs in and the views load.</summary>
    public Task AwaitTextCorrections() => BootLog.Timed("CorrectLoca", () => localizationService.Corrected);

    public IEnumerator Preload()
    {
        var log = BootLog.Start("LoadAssetsActivity");
        var views = CommonViews.SelectMany(group => group.Views, (group, view) => (group.Layer, View: view));
        foreach (var batch in views.Chunk(ViewsAFrame))
        {
            // Each preload takes its first step at once, so that the batch's templates arrive in the same frame.
            var preloads = batch
                .Select(entry => uiSystem.PreloadAsync(entry.View, entry.Layer))
                .OfType<IEnumerator>()
                .Where(preload => preload.MoveNext())
                .ToList();
            foreach (var preload in preloads)
            {
                yield return preload.Current;
                yield return preload;
            }
        }

        yield return uiSystem.OpenAsync(uiCatalog.BlimpScreen, UiCanvasList.Blimps);
        log.Done();
    }
}
