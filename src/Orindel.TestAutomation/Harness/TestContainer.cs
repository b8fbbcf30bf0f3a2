using Autofac;

namespace Orindel.TestAutomation.Harness;

/// <summary>
/// Shows a scene's container to the runner before any service of the scene has started. A frame later the first flag
/// may have been read, and the scenario could no longer force its own.
/// </summary>
public sealed class TestContainer(ILifetimeScope container, DemoLoopRunner runner)
{
    public void Initialize() => runner.LookIn(container);
}
