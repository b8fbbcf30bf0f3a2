using Orindel.Shared.Games;

namespace Orindel.Frontend.App.Testing;

/// <summary>What a test run that was started from the command line asks for.</summary>
public interface IStandaloneTestArgs
{
    GameId? GameId { get; }
    int? ScenarioId { get; }
}
