using Autofac;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>The dispatch of keyed messages in a table's scope. The game adds its <see cref="IServerMessageConfig"/>.</summary>
public sealed class KeyedMessagesInstaller(KnownSerializationTypesBinder binder) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(KeyedMessageJson.Settings(binder));
        builder.RegisterService<MessageMapper>();
        builder.RegisterService<MessageHandler>();
    }
}
