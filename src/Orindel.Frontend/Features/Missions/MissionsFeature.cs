/*
 * Plugs the missions into the lobby as a deeplink, an unlock level, a bottom bar button with a
 * badge, and an onboarding. Each factory resolves the missions service from its scope, and the
 * entries hand their work on to it. Levels and badges are passed as functions, so they are worked
 * out when asked for and not at registration.
 */
using Autofac;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Triggers;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Features.Missions.Badges;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Home;
using Orindel.Frontend.Ui.Home.Bars;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using static Orindel.Frontend.Features.Missions.Badges.MissionsBadgeWords;

namespace Orindel.Frontend.Features.Missions;

/// <summary>The missions' places in the lobby, which work through <see cref="IMissionsClientService"/>.</summary>
public abstract class MissionsFeature : FeatureModule
{
    protected override void RegisterEntries(ContainerBuilder builder) =>
        builder
            .AddEntry(scope =>
            {
                var missions = scope.Resolve<IMissionsClientService>();
                return new DeeplinkTarget("Missions", () => missions.OpenMissionsScreen(DeeplinkTargets.UIReferrer));
            })
            .AddEntry(scope =>
            {
                // The flags are needed besides the service, because the unlock level depends on
                // whether missions are switched on.
                var (missions, flags) = (
                    scope.Resolve<IMissionsClientService>(),
                    scope.Resolve<IFeatureFlagsService>()
                );
                // The flag is read on every call. Switched off, it gives null in place of a level,
                // and the service isn't asked.
                return new FeatureUnlock(
                    "Missions",
                    400,
                    FeatureNameEnum.Missions,
                    () => flags.GetFlag(FeatureFlag.MissionsEnabled) ? missions.GetFeatureUnlockLevel() : null
                );
            })
            .AddEntry(scope =>
            {
                var missions = scope.Resolve<IMissionsClientService>();
                // The screen opener is passed on as it is, so the button supplies the referrer.
                // Badge builds a new widget on each call, which gives every button made from this
                // entry a badge of its own.
                return new BottomBarButton(
                    "Missions",
                    200,
                    MaterialIconKind.ClipboardCheck,
                    Palette.Go,
                    FeatureButtonId.Missions,
                    missions.OpenMissionsScreen
                )
                {
                    Flag = FeatureFlag.MissionsEnabled,
                    UnlockLevel = missions.GetFeatureUnlockLevel,
                    Badge = () =>
                        MissionsBadge(badge => new MissionsFeatureNotificationBadgeWidget
                        {
                            NotificationContainer = badge,
                        }),
                };
            })
            .AddEntry(scope =>
            {
                var missions = scope.Resolve<IMissionsClientService>();
                return new CrmOnboarding(
                    CrmOnboardings.Missions,
                    CrmOnboardings.MissionsPosition,
                    missions.CheckMissionsOnboarding
                );
            });
}
