/*
 * Registers the store review dialog and the Android rating service that opens it.
 */
using Autofac;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Outreach;

public sealed class AppRatingInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<StoreReview>();
        builder.RegisterService<AndroidAppRatingService>();
    }
}
