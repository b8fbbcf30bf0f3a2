/*
 * Registers the device's local notifications and the Android service built on them with the
 * Autofac container.
 */
using Autofac;
using Orindel.Platform.Devices;

namespace Orindel.Frontend.Engagement.Notifications;

public sealed class NotificationsInstaller : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<LocalNotifications>();
        builder.RegisterService<AndroidNotificationService>();
    }
}
