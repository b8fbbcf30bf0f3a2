/*
 * Registers InventoryService with the container through the RegisterService extension.
 */
using Autofac;

namespace Orindel.Frontend.Profile.Inventories;

public sealed class InventoryInstaller : Module
{
    protected override void Load(ContainerBuilder builder) => builder.RegisterService<InventoryService>();
}
