/*
 * Registers the inbox service and its deep link service with the Autofac container.
 */
using Autofac;
using Orindel.Frontend.Engagement.Deeplinks;

namespace Orindel.Frontend.Engagement.Inbox;

public sealed class InboxInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<InboxService>();
        builder.RegisterService<InboxDeepLinkService>();
    }
}
