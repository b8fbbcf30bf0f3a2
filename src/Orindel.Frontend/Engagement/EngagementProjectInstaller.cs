/*
 * Registers the services that have to outlive a game scene, apart from those EngagementInstaller
 * registers for each scene.
 */
using Autofac;
using Orindel.Frontend.Engagement.Attribution;
using Orindel.Frontend.Engagement.Crm;
using Orindel.Platform.Ads;
using Orindel.Platform.Devices;
using Orindel.Platform.Links;

namespace Orindel.Frontend.Engagement;

/// <summary>What the integrations keep through every reload of the app.</summary>
public sealed class EngagementProjectInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<Journal>();
        builder.RegisterService<DeviceFacts>();
        builder.RegisterService<AdConsent>();
        builder.RegisterService<AndroidTrackingStatusProvider>();
        // Lives here so that deliveries from before the first scene are still cached when that
        // scene flushes them.
        builder.RegisterService<BrazeStartupService>();
        builder.RegisterService<AppLinks>();
        builder.RegisterService<DropFolder>();
    }
}
