using Autofac;
using Orindel.TestAutomation.Waiting;

namespace Orindel.TestAutomation.Harness;

/// <summary>The harness, for the process-wide scope. It stays inert unless the lab names a scenario.</summary>
public sealed class TestAutomationInstaller(ITestLab lab) : Module
{
    protected override void Load(ContainerBuilder builder)
    {
        builder.RegisterInstance(lab);
        builder.RegisterService<TimeoutManager>();
        builder.RegisterService<Awaitable>();
        builder.RegisterService<RunTimeTester>();
        builder.RegisterService<TestScenarioFactory>();
        builder.RegisterService<StandaloneTestArgs>();
        builder.RegisterService<DemoLoopRunner>();
        builder.RegisterService<PlayModeRunner>();
    }
}
