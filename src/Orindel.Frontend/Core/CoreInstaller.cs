using Autofac;
using Orindel.Engine.Scenes;
using Orindel.Frontend.Core.Lists;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Core;

/// <summary>The bus, the dispatcher, the routine host and the view system of one scene, and the lists that features add to.</summary>
public sealed class CoreInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterComponent(new MainThreadDispatcher());
        builder.RegisterComponent(new CoroutineProviderComponent());
        builder.RegisterComponent(new UiRoot());
        builder.RegisterService<MessageBus>();
        builder.RegisterService<UiSystem>();
        builder.RegisterLists();
    }
}
