/*
 * Registers the service behind the terms popup that follows the login.
 */
using Autofac;

namespace Orindel.Frontend.Config.Gates;

public sealed class TermsAndConditionsAfterLoginInstaller : Module
{
    protected override void Load(ContainerBuilder builder) =>
        builder.RegisterService<TermsAndConditionsAfterLoginService>();
}
