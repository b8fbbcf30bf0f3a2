/*
 * Plugs the sticker albums into the application through the hooks of StickersFeature. The service
 * and its artwork go into the Autofac container, the views are handed on to StickerViews, and
 * three popups or screens are added as test entries on top of those the base class registers.
 */
using Autofac;
using Orindel.Features.Stickers.Art;
using Orindel.Features.Stickers.Popups.Onboarding;
using Orindel.Features.Stickers.Screens.SeasonStarted;
using Orindel.Features.Stickers.Service;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Stickers;

/// <summary>The sticker albums: the service, its artwork and the album's screens and popups.</summary>
public sealed class StickersModule : StickersFeature
{
    protected override void RegisterService(ContainerBuilder builder)
    {
        builder.RegisterService<StickerCollectionService>();
        builder.RegisterService<StickerAssets>();
    }

    public override void ChooseViews(UiCatalog views) => StickerViews.Choose(views);

    protected override void RegisterEntries(ContainerBuilder builder)
    {
        // Keeps the entries of the base class; without this call only the three below would be
        // added.
        base.RegisterEntries(builder);
        // The type argument is the common TestPopup, so the differently typed generic popups all
        // land in one kind of entry. Each gets a name, a position and a selector that picks the
        // button on the opened presenter.
        builder.AddEntry<TestPopup>(
            new TestPopup<CollectionsUnlockOnboardingPopupPresenter>(
                TestPopupNames.CollectionsUnlockOnboarding,
                TestPopupPositions.CollectionsUnlockOnboarding,
                popup => popup.ContinueButton
            )
        );
        builder.AddEntry<TestPopup>(
            new TestPopup<CollectionsTableTileOnboardingPopup>(
                "CollectionsTableTileOnboarding",
                TestPopupPositions.CollectionsTableTileOnboarding,
                popup => popup.ContinueButton
            )
        );
        // This screen has no ContinueButton selector like the two popups; its AcceptButton is
        // picked instead.
        builder.AddEntry<TestPopup>(
            new TestPopup<CollectionsSeasonStartedScreenPresenter>(
                "CollectionsSeasonStarted",
                TestPopupPositions.CollectionsSeasonStarted,
                screen => screen.AcceptButton
            )
        );
    }
}
