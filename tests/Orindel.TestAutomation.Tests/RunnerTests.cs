/*
 * Plays scenarios in a scene named "Game" and reads the verdict from the log. Play wraps a step in
 * a Script keyed 0, the scenario number given to the base class, and Load defines the scene, loads
 * it and runs the host until the lab is told of completion. Assertions after either therefore see
 * a finished run, and a run that never completes cannot pass.
 */
using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Scenarios;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Tests;

public sealed class RunnerTests() : HarnessTestBase(scenarioNumber: 0)
{
    [Fact]
    public void The_results_are_stamped_and_end_with_the_verdict()
    {
        Play(() => Tester.Log("A step"));

        Assert.Equal("[12:00:00.000] Start\n", Results.First());
        // Skips the start line, which is checked with its stamp just above.
        Assert.Equal(["A step", "::PASSED::", "Stopping Demo Loop test scenario '0'"], Lines.Skip(1));
        Assert.Null(Host.Resolve<IDemoLoopRunner>().Tester);
    }

    /// <summary>
    /// An error fails the run from either thread, while an exception entry fails it only when
    /// logged from a worker. A warning passes.
    /// </summary>
    [Theory]
    [InlineData(LogSeverity.Warning, false, true)]
    [InlineData(LogSeverity.Exception, false, true)]
    [InlineData(LogSeverity.Exception, true, false)]
    [InlineData(LogSeverity.Error, false, false)]
    [InlineData(LogSeverity.Error, true, false)]
    public void What_the_app_logs_decides_the_verdict(LogSeverity severity, bool onWorker, bool passes)
    {
        Play(() =>
        {
            if (!onWorker)
            {
                Write();
                return;
            }

            var worker = new Thread(Write);
            worker.Start();
            // Waits for the worker, so that its entry is written before the step ends and the
            // verdict is given.
            worker.Join();
        });

        Assert.Equal((passes, !passes), (Lines.Contains("::PASSED::"), Lines.Contains("::FAILED::")));

        void Write() => Log.Write(new LogEntry(severity, "Oh"));
    }

    [Fact]
    public void A_scenario_that_cannot_be_made_fails_and_completes()
    {
        // The factory throws when the scenario is resolved, before any of its code runs.
        // Completion must be reported all the same, or Load would not return normally.
        Load(builder =>
            builder.Register<ITestScenario>(_ => throw new InvalidOperationException()).Keyed<ITestScenario>(0)
        );

        Assert.Contains("::FAILED::", Lines);
    }

    [Fact]
    public void A_games_scenario_starts_before_the_services_of_its_scene()
    {
        Load(builder =>
        {
            // FlagReader seals the flags when the scene's services are initialized, and setting
            // mock flags after that throws. The scenario can only pass if it sets them first, even
            // though the reader is registered before the game.
            builder.RegisterService<FlagReader>();
            builder.RegisterModule(new ShopGame());
        });

        Assert.Contains("::PASSED::", Lines);
        Assert.Equal("Game", Tester.SceneName);
        Assert.False(Tester.MockFeatureFlags![FeatureFlag.Ftue]);
    }

    [Theory]
    [InlineData("Elsewhere")]
    [InlineData(null)]
    public void A_scenario_that_sees_no_scene_of_the_games_name_fails_however_quietly_it_ends(string? sceneName)
    {
        // The scene loaded is still "Game"; only the installer's name differs. For null the
        // message has empty quotes.
        Load(builder => builder.RegisterModule(new ShopGame(sceneName!)));

        Assert.Contains("::FAILED::", Lines);
        Assert.Contains($"No result for Scene '{sceneName}'", Lines);
        Assert.DoesNotContain("::PASSED::", Lines);
    }

    [Fact]
    public void The_play_mode_runner_raises_the_scenarios_failure()
    {
        var steps = Host.Resolve<PlayModeRunner>().Run(new Script(() => throw new TestFailedException("Oh")));

        // The failure comes out of the enumerator, from MoveNext, so the steps have to be pumped
        // for it to appear.
        Assert.Throws<TestFailedException>(() => Host.RunUntil(() => !steps.MoveNext()));
        Assert.Contains("Test scenario 'Script', is completed", Lines);
    }

    private void Play(Action step)
    {
        // Must match the name that Load uses, or the run fails for want of a result for its scene.
        Tester.SceneName = "Game";
        Load(builder => builder.RegisterInstance(new Script(step)).Keyed<ITestScenario>(0));
    }

    private void Load(Action<ContainerBuilder> install)
    {
        Host.Stage.Scenes.Define("Game", install);
        Host.Stage.Scenes.Load("Game");
        Host.RunUntil(() => IsComplete);
    }

    private sealed class Script(Action step) : ITestScenario
    {
        public async Task Run(ITester tester)
        {
            // Lets a frame pass first, so that the step acts on a run already under way.
            await tester.WaitForFrames(1);
            step();
        }
    }

    private sealed class ShopGame(string sceneName = "Game")
        : GameTestInstaller(sceneName, new GameSteps(), typeof(FlaggedShopTest));

    private sealed class FlaggedShopTest : ShopInteractionTest
    {
        public override Task Run(ITester tester)
        {
            // Has to precede the base scenario and the sealing of the flags.
            tester.MockFeatureFlags = new Dictionary<FeatureFlag, bool> { [FeatureFlag.Ftue] = false };
            return base.Run(tester);
        }
    }

    private sealed class FlagReader(ITester tester) : IInitializable
    {
        public void Initialize() => tester.SealFeatureFlags();
    }
}
