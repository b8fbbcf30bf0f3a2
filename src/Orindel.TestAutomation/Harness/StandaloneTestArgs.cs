using Orindel.Frontend.App.Testing;
using Orindel.Shared.Games;

namespace Orindel.TestAutomation.Harness;

/// <summary>This build takes its scenario from the test lab alone.</summary>
public sealed class StandaloneTestArgs : IStandaloneTestArgs
{
    public GameId? GameId => null;
    public int? ScenarioId => null;
}
