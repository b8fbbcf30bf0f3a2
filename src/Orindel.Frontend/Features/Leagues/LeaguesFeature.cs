/*
 * Plugs the leagues into the lobby as a set of entries: a carousel tile, a check for pending
 * promotions, a deeplink, an unlock level, a bottom bar button and an onboarding. Each factory
 * resolves the league service from the scope it is given, so registering an entry does not yet
 * need the service. Where an entry names a league, it is the permanent one. The promotions check
 * needs a helper that turns the service's callback into a task.
 */
using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Frontend.Features.Leagues;

/// <summary>The league's places in the lobby, which work through <see cref="ILeaguesService"/>.</summary>
public abstract class LeaguesFeature : FeatureModule
{
    protected override void RegisterEntries(ContainerBuilder builder) =>
        builder
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                return new CarouselTile(
                    CarouselTiles.League,
                    CarouselTiles.LeaguePosition,
                    add =>
                    {
                        add(FeatureTileTemplates.LeagueTile().As(out HomeScreenTileLeague league));
                        // The tile is added at once and its loading is not awaited, so a slow
                        // league doesn't delay the carousel.
                        league.Init(LeagueIds.Permanent).Forget();
                    }
                );
            })
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                return MetaGameCheck.Task(
                    MetaGameChecks.Promotions,
                    MetaGameChecks.PromotionsPosition,
                    () => CheckPendingPromotions(leagues)
                );
            })
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                return new DeeplinkTarget(
                    "LeagueScreen",
                    () => leagues.OpenLeagueScreen(LeagueIds.Permanent, DeeplinkTargets.UIReferrer)
                );
            })
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                // The level is looked up on each call, not stored here; while the league is
                // unknown it is null.
                return new FeatureUnlock(
                    "League",
                    100,
                    FeatureNameEnum.Leagues,
                    () => leagues.GetLeague(LeagueIds.Permanent)?.LeagueDefinition.MinLevel
                );
            })
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                // While the service has no permanent league the button counts as locked and its
                // unlock level is 0. Both are functions, so they follow the league once it is
                // there.
                return new BottomBarButton(
                    "League",
                    100,
                    MaterialIconKind.Podium,
                    Palette.Gold,
                    FeatureButtonId.Leagues,
                    referrer => leagues.OpenLeagueScreen(LeagueIds.Permanent, referrer)
                )
                {
                    Locked = () => leagues.GetLeague(LeagueIds.Permanent) is null,
                    UnlockLevel = () => leagues.GetLeague(LeagueIds.Permanent)?.LeagueDefinition.MinLevel ?? 0,
                };
            })
            .AddEntry(scope =>
            {
                var leagues = scope.Resolve<ILeaguesService>();
                return new CrmOnboarding(
                    CrmOnboardings.League,
                    CrmOnboardings.LeaguePosition,
                    () => leagues.CheckLeagueOnboarding()
                );
            });

    // A task, so that a league that fails to load is reported and doesn't hold up the lobby in silence.
    private static async Task CheckPendingPromotions(ILeaguesService leagues)
    {
        // Completed by the service's callback. TrySetResult, unlike SetResult, doesn't throw if
        // the callback comes more than once.
        var shown = new TaskCompletionSource();
        // An exception from the service leaves here, before the wait below. Otherwise the check
        // ends only when both the call has returned and the callback has run, in whichever order.
        await leagues.CheckPendingPromotions(() => shown.TrySetResult());
        await shown.Task;
    }
}
