using Autofac;

namespace Orindel.Frontend.App.DevTools;

public sealed class DevToolsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<DevConsole>();
        builder.RegisterService<CardGameConsoleActions>();
        builder.RegisterComponent(builder.AddToScene(AppInfoOverlayTemplate.Build()).Require<AppInfoOverlay>());
    }
}
