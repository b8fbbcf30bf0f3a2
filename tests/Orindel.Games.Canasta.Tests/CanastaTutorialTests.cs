using Autofac;
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.App.Testing;
using Orindel.Games.Canasta.Scenarios;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Harness;

namespace Orindel.Games.Canasta.Tests;

/// <summary>A scenario drives the one app of its process, so it runs apart from the other tests.</summary>
[CollectionDefinition(nameof(ScenarioRuns), DisableParallelization = true)]
public sealed class ScenarioRuns;

/// <summary>The tutorial for four, which no scenario number binds, run as a scenario by the headless app.</summary>
[Collection(nameof(ScenarioRuns))]
public sealed class CanastaTutorialTests
{
    private const int Unbound = 100;

    [Fact]
    public void TheTutorialForFourIsPlayedThroughByThePointer()
    {
        using var app = new HeadlessApp(
            new Options { Game = GameId.Canasta, Scenario = Unbound },
            extras: builder =>
                builder.RegisterInstance(new CanastaInteractiveTutorialLoop4Player()).Keyed<ITestScenario>(Unbound)
        );

        app.Until(() => app.Stage.App.IsQuitting, seconds: 600);

        Assert.True(app.Stage.App.ExitCode == 0, app.Results.ToString());
        Assert.Contains(DemoLoopRunner.Passed, app.Results.ToString());
    }
}
