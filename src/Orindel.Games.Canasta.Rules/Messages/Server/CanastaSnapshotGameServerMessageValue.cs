using Newtonsoft.Json;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Canasta.Rules.Messages.Server;

/// <summary>A step that carries the server's piles after it; the table does not read them.</summary>
public abstract class CanastaSnapshotGameServerMessageValue : IGameServerMessageValue
{
    public List<PileSnapshot>? PileSnapshots { get; set; }

    public string AppendPileSnapshots(string log) =>
        PileSnapshots is null ? log : log + "\tPileSnapshots: " + string.Join("\n", PileSnapshots);

    [JsonIgnore]
    public string Log { get; set; } = "";
}
