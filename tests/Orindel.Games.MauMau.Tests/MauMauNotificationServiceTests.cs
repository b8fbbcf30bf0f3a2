/*
 * Drives the reminders through a running headless app: a focus message on the bus makes the
 * service fill the local notifications, and the opposite message empties them. The plan's times
 * are tested on their own; here the wiring and the texts count.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.Core.Messaging;
using Orindel.Platform.Devices;
using Orindel.Shared.Games;

namespace Orindel.Games.MauMau.Tests;

public sealed class MauMauNotificationServiceTests
{
    [Fact]
    public void Losing_focus_schedules_the_six_reminders_in_the_players_words_and_coming_back_clears_them()
    {
        using var app = HeadlessApp.InLobby(new Options { Game = GameId.MauMau });
        var bus = app.Resolve<IMessageBus>();
        var centre = app.Resolve<LocalNotifications>();

        bus.Publish(new AppMessages.OnApplicationFocus(false));

        Assert.Equal([1, 2, 3, 4, 5, 6], centre.Scheduled.Keys.Order());
        var now = app.Resolve<TimeProvider>().GetUtcNow();
        Assert.All(
            centre.Scheduled.Values,
            due =>
            {
                // A text that still contains this prefix would be a localisation key that found no
                // translation.
                Assert.DoesNotContain("Notification.", due.Title + due.Text);
                // Five minutes is the plan's shortest delay for free chips, applied here to all
                // six.
                Assert.True(due.FireTime >= now.AddMinutes(5));
            }
        );
        Assert.Equal("Free chips!", centre.Scheduled[2].Title);

        bus.Publish(new AppMessages.OnApplicationFocus(true));

        Assert.Empty(centre.Scheduled);
        Assert.Empty(app.Errors);
    }
}
