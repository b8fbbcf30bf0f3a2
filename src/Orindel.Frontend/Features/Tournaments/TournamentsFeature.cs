/*
 * Registers five lobby entries: a carousel tile, a check for pending rewards, a deeplink target, a
 * feature unlock and a bottom bar button. Each factory resolves its services from the scope when
 * the entry is made, and gives the entry delegates rather than results. Flags, levels and rewards
 * are therefore looked up when the lobby calls those delegates, not at registration. All real work
 * stays in the tournaments service; the entries only say where, in which position and under which
 * flag it is reached.
 */
using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>The tournaments' places in the lobby, which work through <see cref="ITournamentsService"/>.</summary>
public abstract class TournamentsFeature : FeatureModule
{
    protected override void RegisterEntries(ContainerBuilder builder) =>
        builder
            .AddEntry(scope =>
            {
                var flags = scope.Resolve<IFeatureFlagsService>();
                return new CarouselTile(
                    CarouselTiles.Tournaments,
                    CarouselTiles.TournamentsPosition,
                    add =>
                    {
                        // Read each time the carousel runs this callback, so a flag that is off
                        // adds no tile at all instead of an empty one.
                        if (flags.GetFlag(FeatureFlag.TournamentsEnabled))
                            add(FeatureTileTemplates.TournamentTile());
                    }
                );
            })
            .AddEntry(scope =>
            {
                var tournaments = scope.Resolve<ITournamentsService>();
                // The method itself is passed, so making the entry checks nothing yet; the check
                // runs when the lobby reaches it.
                return MetaGameCheck.Task(
                    MetaGameChecks.TournamentResults,
                    MetaGameChecks.TournamentResultsPosition,
                    tournaments.CheckPendingTournamentRewards
                );
            })
            .AddEntry(scope =>
            {
                var tournaments = scope.Resolve<ITournamentsService>();
                // A link does not follow a finished game, hence false, and it reports the fixed
                // UIReferrer, while the bottom bar passes on the referrer it is given.
                return new DeeplinkTarget(
                    "Tournaments",
                    () => tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, DeeplinkTargets.UIReferrer)
                );
            })
            .AddEntry(scope =>
            {
                var (tournaments, flags) = (
                    scope.Resolve<ITournamentsService>(),
                    scope.Resolve<IFeatureFlagsService>()
                );
                // The level is null while the flag is off, which is how this entry says that there
                // is no level to unlock at.
                return new FeatureUnlock(
                    "Tournaments",
                    300,
                    FeatureNameEnum.Tournaments,
                    () => flags.GetFlag(FeatureFlag.TournamentsEnabled) ? tournaments.GetFeatureUnlockLevel() : null
                );
            })
            .AddEntry(scope =>
            {
                var tournaments = scope.Resolve<ITournamentsService>();
                // Here the flag is handed over as a value for the button to test, unlike the
                // unlock entry, whose delegate tests it. The unlock level is again a method, asked
                // for only when needed.
                return new BottomBarButton(
                    "Tournaments",
                    400,
                    MaterialIconKind.Trophy,
                    Palette.Gold,
                    FeatureButtonId.Tournaments,
                    referrer => tournaments.OpenTournamentScreen(openedAfterFinishedGame: false, referrer)
                )
                {
                    Flag = FeatureFlag.TournamentsEnabled,
                    UnlockLevel = tournaments.GetFeatureUnlockLevel,
                };
            });
}
