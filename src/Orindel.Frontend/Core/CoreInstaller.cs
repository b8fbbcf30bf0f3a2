using Autofac;
using Orindel.Engine.Scenes;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Core;

/// <summary>The bus, the dispatcher, the routine host and the view system of one scene.</summary>
public sealed class CoreInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterComponent(new MainThreadDispatcher());
        builder.RegisterComponent(new CoroutineProviderComponent());
        builder.RegisterComponent(new UiRoot());
        builder.RegisterService<MessageBus>();
        builder.RegisterService<UiSystem>();
    }
}
