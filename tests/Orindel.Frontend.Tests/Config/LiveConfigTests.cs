/*
 * Exercises services that get their data from the server: game design, preferences, timers and the
 * server clock. The constructor logs in first, then opens a child scope of the host's container,
 * so the services added there share the host's message bus and the signed-in client. The clock is
 * static state, which the login has already set by the time a test begins.
 */
using Autofac;
using Orindel.Art.People;
using Orindel.Frontend.App.Lifecycle;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.Config.Preferences;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Tests.Backend;
using Orindel.Games.Rummy.Rules.Config;
using Orindel.Server.GameDesign;
using Orindel.Shared.Games;

namespace Orindel.Frontend.Tests.Config;

/// <summary>The services that talk to the server, and the process-wide server clock that they read.</summary>
public sealed class LiveConfigTests : BackendTestBase
{
    private readonly ILifetimeScope scope;

    public LiveConfigTests()
    {
        Client.LogInAsGuest();
        scope = Host.Resolve<ILifetimeScope>()
            .BeginLifetimeScope(builder =>
            {
                builder.BindConfig<VivurOvConfig>();
                builder.RegisterType<GameConfig>().As<IGameConfig>();
                builder.RegisterTypes(typeof(TimerService), typeof(UserPrefsService));
            });
    }

    [Fact]
    public void TheGameDesignComesFromTheServer()
    {
        var config = scope.Resolve<IConfigService>();
        // Empty before loading, so the count below can only come from the server.
        Assert.Empty(config.Values.Levels.Value);

        Host.Run(config.LoadConfig());

        Assert.Equal(Designs.For(GameId.VivurOv).Levels.Count(), config.Values.Levels.Value.Length);
    }

    [Fact]
    public void PreferencesSavedOnLosingFocusReachTheNextSession()
    {
        // The types are registered without sharing, so these are two separate instances that stand
        // for two sessions and have only the server in common.
        var (first, second) = (scope.Resolve<UserPrefsService>(), scope.Resolve<UserPrefsService>());
        Host.Run(first.InitializeUserPrefs(Client.UserId));
        first.Remote.SetInt("Count", 5);
        first.Remote.SetBool("Seen", true);

        Host.Resolve<IMessageBus>().Publish(new AppMessages.OnApplicationFocus(HasFocus: false));
        // Gives the save that the lost focus set off time to reach the server before the second
        // session reads.
        Host.RunFor(1);
        Host.Run(second.InitializeUserPrefs(Client.UserId));

        Assert.Equal(
            (5, true, "none"),
            (second.Remote.GetInt("Count"), second.Remote.GetBool("Seen"), second.Remote.GetString("Name", "none"))
        );
    }

    [Fact]
    public void ATimerIsFinishedOnceWhenItRunsOut()
    {
        var (timers, finished) = (scope.Resolve<TimerService>(), new List<string>());
        Host.Resolve<IMessageBus>().Subscribe<TimerMessages.Finished>(message => finished.Add(message.TimerId));
        Host.Run(timers.TimerStartListen());

        Server.Run(store => store.Player(Client.UserId).Timers.Start("spin", TimeSpan.FromSeconds(10)));
        Pass(seconds: 8);
        Assert.True(timers.IsTimerRunning("spin"));

        // 13 seconds have now passed for a timer of 10, with many ticks after its end, yet it is
        // reported once and its entry is gone from the document.
        Pass(seconds: 5);
        Assert.Equal(["spin"], finished);
        Assert.Empty(Host.Run(Client.Document($"Timer/{Client.UserId}").GetSnapshotAsync()).ToDictionary()!);

        void Pass(int seconds)
        {
            // Moves in quarters of a second, four to each second, and ticks the service by hand
            // after each.
            for (var step = 0; step < seconds * 4; step++)
            {
                Host.RunFor(0.25);
                timers.Tick();
            }
        }
    }

    [Theory]
    [InlineData(1, 300, 250, 400)]
    [InlineData(1, 50, 150)] // a good sample is always taken
    [InlineData(0, 4000, 6000)]
    public void TheServerClockFollowsTheBestSample(int taken, params int[] marginsMs)
    {
        var start = new DateTime(2030, 1, 1, 0, 0, 0, DateTimeKind.Utc);
        // Forgets the sample taken at login, which would otherwise compete with those below.
        DateTimeExt.Clear();
        // Each sample lies a day after the one before, so the day of the result tells which was
        // taken. Of 300, 250 and 400 ms the second wins; 150 replaces 50 although it is worse, and
        // 6000 doesn't replace 4000.
        foreach (var (index, margin) in marginsMs.Index())
            DateTimeExt.SetUtcServer(start.AddDays(index), TimeSpan.FromMilliseconds(margin));

        Server.Clock.Advance(TimeSpan.FromSeconds(3));

        // The 3 seconds show that the clock runs on from the sample it took.
        Assert.Equal(start.AddDays(taken).AddSeconds(3), DateTimeExt.UtcServer);
    }
}
