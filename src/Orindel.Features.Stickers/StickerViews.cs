/*
 * Hands the sticker feature's templates to the shared UiCatalog, so that opening one of these
 * screens or popups can build the look chosen here. Each statement reads a catalog entry, calls
 * WithTemplate with a template and stores the result back in the same property. The template is
 * passed without being called, so no node is built while the catalog is being filled.
 * StickersModule.ChooseViews is the way in, and the code keeps no state of its own.
 */
using Orindel.Features.Stickers.Popups.Jokers;
using Orindel.Features.Stickers.Popups.Onboarding;
using Orindel.Features.Stickers.Popups.PackGranting;
using Orindel.Features.Stickers.Popups.ShortAlbums;
using Orindel.Features.Stickers.Screens.AlbumOverview;
using Orindel.Features.Stickers.Screens.ChapterOverview;
using Orindel.Features.Stickers.Screens.Complete;
using Orindel.Features.Stickers.Screens.Duplicates;
using Orindel.Features.Stickers.Screens.Info;
using Orindel.Features.Stickers.Screens.PackOpening;
using Orindel.Features.Stickers.Screens.SeasonStarted;
using Orindel.Features.Stickers.Screens.StickerOverview;
using Orindel.Features.Stickers.Screens.StickerZoom;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers;

/// <summary>Gives the album's screens and popups their templates.</summary>
internal static class StickerViews
{
    /// <summary>
    /// Reads and writes the entries of the catalog it is given, so each entry must already hold a
    /// value before this runs. The statements touch separate properties, so their order does not
    /// matter.
    /// </summary>
    public static void Choose(UiCatalog views)
    {
        views.CollectionsChapterOverviewScreen = views.CollectionsChapterOverviewScreen.WithTemplate(
            ChapterOverviewTemplate.Build
        );
        views.CollectionsStickerOverviewScreen = views.CollectionsStickerOverviewScreen.WithTemplate(
            StickerOverviewTemplate.Build
        );
        views.CollectionsStickerZoomScreen = views.CollectionsStickerZoomScreen.WithTemplate(StickerZoomTemplate.Build);
        views.CollectionsAlbumOverviewScreen = views.CollectionsAlbumOverviewScreen.WithTemplate(
            AlbumOverviewTemplate.Build
        );
        // The three info screens take different members of InfoTemplates, so a swapped member
        // would still compile but show the wrong explanation.
        views.CollectionsInfoScreen = views.CollectionsInfoScreen.WithTemplate(InfoTemplates.Collections);
        views.CollectionsJokerInfoScreen = views.CollectionsJokerInfoScreen.WithTemplate(InfoTemplates.Jokers);
        views.CollectionsDuplicatesInfoScreen = views.CollectionsDuplicatesInfoScreen.WithTemplate(
            InfoTemplates.DuplicatesInfo
        );
        views.CollectionsUnlockOnboardingPopup = views.CollectionsUnlockOnboardingPopup.WithTemplate(
            OnboardingTemplates.UnlockPopup
        );
        views.CollectionsTableTileOnboardingPopup = views.CollectionsTableTileOnboardingPopup.WithTemplate(
            OnboardingTemplates.TableTilePopup
        );
        views.CollectionsSeasonStartedScreen = views.CollectionsSeasonStartedScreen.WithTemplate(
            SeasonStartedTemplate.Build
        );
        // The template here is OpenAll, while most single-screen templates are called Build.
        views.CollectionsPackOpeningScreen = views.CollectionsPackOpeningScreen.WithTemplate(
            PackOpeningTemplate.OpenAll
        );
        views.CollectionsCompleteScreen = views.CollectionsCompleteScreen.WithTemplate(CompleteTemplate.Build);
        views.CollectionsDuplicatesScreen = views.CollectionsDuplicatesScreen.WithTemplate(DuplicatesTemplate.Build);
        views.CollectionsPackGrantingPopup = views.CollectionsPackGrantingPopup.WithTemplate(
            PackGrantingTemplate.Build
        );
        // The three joker popups share JokerTemplates: one for a joker received, one to confirm
        // its use and one for when it can't be used.
        views.CollectionsJokerReceivedPopup = views.CollectionsJokerReceivedPopup.WithTemplate(JokerTemplates.Received);
        views.CollectionsConfirmJokerUsePopup = views.CollectionsConfirmJokerUsePopup.WithTemplate(
            JokerTemplates.ConfirmUse
        );
        views.CollectionsUnableToUseJokerPopup = views.CollectionsUnableToUseJokerPopup.WithTemplate(
            JokerTemplates.UnableToUse
        );
        // ShortAlbumTemplates serves both a popup, the teaser, and a full screen, the selection
        // below.
        views.CollectionsShortAlbumTeaserPopup = views.CollectionsShortAlbumTeaserPopup.WithTemplate(
            ShortAlbumTemplates.Teaser
        );
        views.CollectionsShortAlbumSelectionScreen = views.CollectionsShortAlbumSelectionScreen.WithTemplate(
            ShortAlbumTemplates.Selection
        );
    }
}
