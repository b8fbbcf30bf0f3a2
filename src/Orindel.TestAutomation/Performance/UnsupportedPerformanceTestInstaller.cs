using Autofac;

namespace Orindel.TestAutomation.Performance;

/// <summary>For a game that has no <see cref="IPerformanceTestPlayer"/>: its scene refuses to start in that mode.</summary>
public class UnsupportedPerformanceTestInstaller : Module
{
    protected sealed override void Load(ContainerBuilder builder) => throw new NotSupportedException();
}
