using Autofac;
using Orindel.Frontend.App.Settings;
using Orindel.Frontend.App.Shell;
using Orindel.Games.MauMau.App;

namespace Orindel.Games.MauMau.Tests;

/// <summary>Mau Mau has no performance test: with the switch on, its start scene is installed as usual.</summary>
public sealed class MauMauPerformanceSwitchTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_start_scene_binds_its_lobby_and_scenarios_whatever_the_switch_says(bool performanceTest)
    {
        var game = new MauMauGame();
        var config = new GameConfig { GameId = game.Id, PerformanceTest = performanceTest };

        var builder = new ContainerBuilder();
        builder.RegisterModule(game.App.MainContext(config));
        using var container = builder.Build();

        Assert.True(container.IsRegistered<MetaGameChart>());
        Assert.Same(game.Scenarios, game.TestInstaller(config));
    }
}
