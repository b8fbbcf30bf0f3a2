using Autofac;
using Orindel.Frontend.App.Testing;
using Orindel.TestAutomation.Harness;
using Orindel.TestAutomation.Steps;

namespace Orindel.TestAutomation.Scenarios;

/// <summary>What a game tells the harness. It is installed last in the game's scene.</summary>
/// <param name="scenarios">The classes of scenario 0, scenario 1 and so on.</param>
public abstract class GameTestInstaller(string sceneName, GameSteps steps, params Type[] scenarios) : Module
{
    public string SceneName => sceneName;
    public GameSteps Steps => steps;

    /// <summary>The scenarios by their numbers.</summary>
    public IReadOnlyList<Type> ScenarioTypes => scenarios;

    protected sealed override void Load(ContainerBuilder builder)
    {
        builder.RegisterService<TestContainer>();
        foreach (var (id, scenario) in scenarios.Index())
            builder.RegisterType(scenario).Keyed<ITestScenario>(id);

        builder.RegisterBuildCallback(container =>
        {
            Prepare(container.Resolve<ITester>());
            container.Resolve<TestContainer>().Initialize();
        });
    }

    protected virtual void Prepare(ITester tester) => tester.SceneName = sceneName;
}
