using Autofac;

namespace Orindel.TestAutomation.Harness;

/// <summary>Finds the scenario that a scene has bound under a number.</summary>
public sealed class TestScenarioFactory(SceneManager scenes)
{
    public static ITestScenario? Create(int scenarioId, ILifetimeScope container) =>
        container.ResolveOptionalKeyed<ITestScenario>(scenarioId);

    public ITestScenario? Create(int scenarioId) =>
        scenes.Loaded.Select(scene => Create(scenarioId, scene.Scope)).FirstOrDefault(found => found is not null);
}
