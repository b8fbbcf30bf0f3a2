/*
 * Adds the claiming of pending store purchases to the Autofac container.
 */
using Autofac;

namespace Orindel.Frontend.Shop.Buying;

public sealed class PurchasesInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<PurchasesService>();
}
