/*
 * Registers the localization service and L10N with the container when Autofac loads this module.
 */
using Autofac;

namespace Orindel.Frontend.App.Localization;

public sealed class LocalizationInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<LocalizationService>();
        builder.RegisterService<L10N>();
    }
}
