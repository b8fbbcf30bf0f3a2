using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Rummy.Rules.Messages.Server;

public interface IReplacedJokerMessageValue
{
    /// <summary>The jokers won in an exchange that must still be played this turn.</summary>
    List<int>? ReplacedJokerIds { get; }
}

/// <summary>The answer to a move.</summary>
public abstract class SnapshotGameServerMessageValue : IGameServerMessageValue, IReplacedJokerMessageValue
{
    /// <summary>The piles after the move; present only when the client must rebuild its table.</summary>
    public List<PileSnapshot>? PileSnapshots { get; set; }
    public List<int>? ReplacedJokerIds { get; set; }

    public override string ToString() =>
        $"\tPileSnapshots: {string.Concat(PileSnapshots ?? [])}\n\tReplacedJokerIds: {string.Join(", ", ReplacedJokerIds ?? [])}";
}
