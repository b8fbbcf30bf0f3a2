/*
 * Registers the modifier service and its announcer with the Autofac container, which supplies
 * their constructor arguments.
 */
using Autofac;

namespace Orindel.Frontend.Matchmaking.TableModifiers;

public sealed class TableModsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<TableModsClientService>();
        builder.RegisterService<TableModsAnnouncer>();
    }
}
