using Orindel.Shared.Games;
using Orindel.TestAutomation.Games;

namespace Orindel.EndToEnd.Tests;

/// <summary>The rows of a test that every game of the build passes, whatever its table.</summary>
public static class EveryGame
{
    public static TheoryData<GameId> Ids => [.. GameDescriptors.Ids];
}
