using Autofac;

namespace Orindel.TestAutomation.Performance;

/// <summary>For a game that has no <see cref="IPerformanceTestPlayer"/>: its scene refuses to start in that mode.</summary>
public class UnsupportedPerformanceTestInstaller : Module
{
    private const string Suffix = "PerformanceTestInstaller";

    /// <summary>"Skat has no performance test.": the game as the installer's name begins.</summary>
    public string Refusal => $"{Game} has no performance test.";

    private string Game =>
        GetType().Name is var name && name.EndsWith(Suffix, StringComparison.Ordinal) ? name[..^Suffix.Length] : name;

    protected sealed override void Load(ContainerBuilder builder) => throw new NotSupportedException(Refusal);
}
