/*
 * Builds Skat's main context with the performance switch off and on, and compares what the
 * container holds. In both cases the Facebook settings resolve to Skat's own type, but the meta
 * game chart is registered just with the switch off. The test installer follows the same config:
 * the game's scenarios when off, an installer that throws on build when on.
 */
using Autofac;
using Autofac.Core;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Scenarios;

namespace Orindel.Games.Skat.Tests;

/// <summary>Skat has no load test: with the switch on, its start scene holds its settings alone and refuses to start.</summary>
public sealed class SkatPerformanceSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void With_the_switch_on_only_the_settings_are_installed_and_the_scene_refuses(bool performanceTest)
    {
        var game = new SkatGame();
        var config = new GameConfig { GameId = game.Id, PerformanceTest = performanceTest };

        var builder = new ContainerBuilder();
        builder.RegisterModule(game.App.MainContext(config));
        using var container = builder.Build();

        Assert.IsType<SkatFacebookIntegrationSettings>(container.Resolve<FacebookIntegrationSettings>());
        Assert.Equal(!performanceTest, container.IsRegistered<MetaGameChart>());
        var installer = game.TestInstaller(config);
        if (!performanceTest)
        {
            // The registration is read without resolving the chart, so the chart's dependencies
            // need not exist here; LimitType is the concrete class it would create.
            Assert.True(
                container.ComponentRegistry.TryGetRegistration(new TypedService(typeof(MetaGameChart)), out var chart)
            );
            Assert.Equal(typeof(SkatMetaGameChart), chart.Activator.LimitType);
            Assert.Same(game.Scenarios, installer);
            return;
        }
        Assert.IsType<SkatPerformanceTestInstaller>(installer);
        // Autofac runs a module's registrations in Build and not in RegisterModule, so the refusal
        // is expected there.
        var refused = new ContainerBuilder();
        refused.RegisterModule(installer);
        Assert.Equal(
            "Skat has no performance test.",
            Assert.Throws<NotSupportedException>(() => refused.Build()).Message
        );
    }
}
