using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Testing;
using Orindel.Games.Canasta.Scenarios;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Harness;

namespace Orindel.Games.Canasta.Tests;

/// <summary>
/// Runs that keep to themselves: a scenario drives the one app of its process, and a whole match must keep up with
/// the server's clock, which a busy process would make it miss.
/// </summary>
[CollectionDefinition(nameof(RunsApart), DisableParallelization = true)]
public sealed class RunsApart;

/// <summary>The tutorial for four, which no scenario number binds, run as a scenario by the headless app.</summary>
[Collection(nameof(RunsApart))]
public sealed class CanastaTutorialTests
{
    private const int Unbound = 100;

    [Fact]
    public void TheTutorialForFourIsPlayedThroughByThePointer()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.Canasta, Scenario = Unbound },
            extras: builder =>
                builder.RegisterInstance(CanastaInteractiveTutorialLoop.ForFour()).Keyed<ITestScenario>(Unbound)
        );

        app.Until(() => app.Stage.App.IsQuitting, seconds: 600);

        Assert.True(app.Stage.App.ExitCode == 0, app.Results.ToString());
        Assert.Contains(DemoLoopRunner.Passed, app.Results.ToString());
    }
}
