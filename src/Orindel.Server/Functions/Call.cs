using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Games;

namespace Orindel.Server.Functions;

/// <summary>One call of a function: who makes it, and the transaction it runs in.</summary>
public sealed class Call(Transaction store, string? playerId, string path = "")
{
    public Transaction Store => store;
    public GameId Game => store.Project.Game;
    public DateTime Now => store.Now;
    public string Root => store.Root;

    /// <summary>The function's address below the project, such as "TrackEvent/Purchase".</summary>
    public string Path => path;

    public string PlayerId => playerId ?? throw new InvalidOperationException("This call has no player.");

    public PlayerDocuments Player => store.Player(PlayerId);
}
