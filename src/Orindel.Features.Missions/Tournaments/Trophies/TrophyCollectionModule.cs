using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Features.Tournaments;
using Orindel.Frontend.Ui.Kit.Catalogs;

namespace Orindel.Features.Missions.Tournaments.Trophies;

/// <summary>The trophy collection: the player's trophies, their levels, and the popup of a level gained.</summary>
public sealed class TrophyCollectionModule : TrophyCollectionFeature
{
    public override void ChooseViews(UiCatalog views) =>
        views.TournamentTrophyRankUpPopup = views.TournamentTrophyRankUpPopup.WithTemplate(
            TournamentTrophyRankUpPopupTemplate.Build
        );

    protected override void RegisterService(ContainerBuilder builder) =>
        builder.RegisterService<TrophyCollectionService>();

    protected override void RegisterEntries(ContainerBuilder builder) =>
        // Rank-ups follow a tournament's claim, right after the tournaments' own popups.
        builder.AddEntry(
            new TestPopup<TournamentTrophyRankUpPopupPresenter>(
                "TournamentTrophyRankUp",
                TestPopupPositions.TournamentsUnlockOnboarding + 60,
                popup => popup.CloseButton
            )
        );
}
