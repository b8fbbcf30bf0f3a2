/*
 * Registers the clubs' entries for the lobby, the end of a match and the onboarding. Each factory
 * resolves its services when the entry is built, and the callbacks capture those services instead
 * of the scope. Flags, membership and unlock levels are read inside callbacks, so they reflect the
 * moment the lobby asks and not the moment of registration.
 */
using Autofac;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Matchmaking;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Home.FeatureTiles;
using Orindel.Frontend.Ui.Kit.InfoScreens;

namespace Orindel.Frontend.Features.Clubs;

/// <summary>The clubs' places in the lobby, which work through <see cref="IClubsService"/>.</summary>
public abstract class ClubsFeature : FeatureModule
{
    protected override void RegisterEntries(ContainerBuilder builder) =>
        builder
            .AddEntry(scope =>
            {
                var (clubs, flags) = (scope.Resolve<IClubsService>(), scope.Resolve<IFeatureFlagsService>());
                return new CarouselTile(
                    CarouselTiles.Clubs,
                    CarouselTiles.ClubsPosition,
                    add =>
                    {
                        // Needs both the mission flag and a club. Otherwise nothing is added and
                        // the carousel has no clubs tile. The flag comes first, so membership
                        // isn't looked up while missions are off.
                        if (flags.GetFlag(FeatureFlag.ClubsMissionEnabled) && clubs.HasClub())
                            add(new Node("ClubsMission").Fill().With(new ClubsMissionFeatureTileWidget()));
                    }
                );
            })
            .AddEntry(scope =>
            {
                var clubs = scope.Resolve<IClubsService>();
                // The method is passed, not called: the check starts when the lobby runs its list
                // of checks.
                return MetaGameCheck.Task(
                    MetaGameChecks.ClubsActivity,
                    MetaGameChecks.ClubsActivityPosition,
                    clubs.CheckGainedClubPoints
                );
            })
            .AddEntry(scope =>
            {
                var (clubs, flags) = (scope.Resolve<IClubsService>(), scope.Resolve<IFeatureFlagsService>());
                // While clubs are switched off the callback gives null instead of a level, so the
                // level is not even asked of the service. The flag is tested inside the callback
                // because this entry, unlike the bottom bar's button, is given no flag of its own.
                return new FeatureUnlock(
                    "Clubs",
                    500,
                    FeatureNameEnum.Clubs,
                    () => flags.GetFlag(FeatureFlag.ClubsEnabled) ? clubs.GetFeatureUnlockLevel() : null
                );
            })
            .AddEntry(scope =>
            {
                var clubs = scope.Resolve<IClubsService>();
                // The flag and the level are handed over separately here, so the level callback
                // needs no flag test. It is passed as a method, which lets the button ask again
                // later instead of keeping a level read at registration.
                return new BottomBarButton(
                    "Clubs",
                    300,
                    MaterialIconKind.ShieldAccount,
                    Palette.Berry,
                    FeatureButtonId.Clubs,
                    clubs.OpenClubMainScreen
                )
                {
                    Flag = FeatureFlag.ClubsEnabled,
                    UnlockLevel = clubs.GetFeatureUnlockLevel,
                };
            })
            .AddEntry(scope =>
            {
                var clubs = scope.Resolve<IClubsService>();
                return new MatchEndStep(
                    "ClubPoints",
                    200,
                    async payload =>
                    {
                        // Runs at the end of each match that reaches this step, with or without a
                        // mission bonus. It comes before the awaited flow, so the service already
                        // has the rewards while that flow is showing.
                        clubs.SetGainedClubPoints(payload.Rewards);
                        // A payload without a bonus update skips the mission flow and the step
                        // ends at once. With one, the step lasts until the flow has finished.
                        if (payload.ClubDailyBonusUpdate is { } bonus)
                            await clubs.ShowClubsMissionsMatchEndFlow(bonus);
                    }
                );
            })
            .AddEntry(scope =>
            {
                var clubs = scope.Resolve<IClubsService>();
                // The lambda puts the onboarding check off until the entry is used; building the
                // entry doesn't trigger it.
                return new CrmOnboarding(
                    CrmOnboardings.Clubs,
                    CrmOnboardings.ClubsPosition,
                    () => clubs.CheckClubsOnboarding()
                );
            });
}
