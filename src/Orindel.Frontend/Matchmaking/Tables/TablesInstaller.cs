using Autofac;

namespace Orindel.Frontend.Matchmaking.Tables;

public sealed class TablesInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<TablesService>();
        builder.RegisterService<TableRequests>();
    }
}
