using Orindel.Shared.CoreGame;

namespace Orindel.Server.Testing;

/// <summary>A seat's table as a game's tests rebuild it from the steps, and the simple move it would make there.</summary>
public interface IWireTable
{
    bool IsToMove { get; }

    /// <summary>Hears, in order, the steps it has not heard yet; the list only ever grows, unless the table is new.</summary>
    void CatchUp(IReadOnlyList<CoreGameStep> steps);

    /// <summary>A move the seat may make now.</summary>
    byte[] Choose();
}
