/*
 * Collects the registrations a game scene needs for links, notifications, ads, support, CRM and
 * tracking. Some features come as modules of their own, others are registered directly. Autofac
 * lets the last registration of a service win, so the order matters only where two of them offer
 * the same one.
 */
using Autofac;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Frontend.Engagement.Deeplinks;
using Orindel.Frontend.Engagement.Notifications;
using Orindel.Frontend.Engagement.Outreach;
using Orindel.Frontend.Engagement.Support;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Platform.Crm;
using Orindel.Platform.Links;
using Orindel.Platform.Windows;

namespace Orindel.Frontend.Engagement;

/// <summary>The integrations of a game scene. The game binds their settings, its inbox and its badges.</summary>
public sealed class EngagementInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<SystemWindows>();
        builder.RegisterService<UrlOpener>();
        builder.RegisterModule<NotificationsInstaller>();
        builder.RegisterModule<AdjustInstaller>();
        builder.RegisterModule<AdMobIntegrationInstaller>();
        // DeeplinkService depends on AppLinks, which EngagementProjectInstaller registers, so the
        // scene's container has to be able to reach those registrations too.
        builder.RegisterModule<DeeplinkInstaller>();
        builder.RegisterModule<HelpshiftInstaller>();
        builder.RegisterModule<AppRatingInstaller>();
        builder.RegisterModule<NativeSharingInstaller>();
        builder.RegisterService<UxrSurveyService>();

        builder.RegisterService<CrmKit>();
        builder.RegisterService<AndroidBrazeService>();

        builder.RegisterService<TrackingSender>();
        builder.RegisterService<ActivationFacts>();
        builder.RegisterService<Tracker>();
    }
}
