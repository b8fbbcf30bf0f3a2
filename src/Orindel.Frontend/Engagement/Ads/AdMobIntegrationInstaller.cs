/*
 * Registers the ad service and two kits it takes; AttributionKit, which it also needs, is
 * registered by AdjustInstaller.
 */
using Autofac;
using Orindel.Platform.Ads;

namespace Orindel.Frontend.Engagement.Ads;

public sealed class AdMobIntegrationInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<AdsKit>();
        builder.RegisterService<ConsentKit>();
        builder.RegisterService<AdMobIntegrationService>();
    }
}
