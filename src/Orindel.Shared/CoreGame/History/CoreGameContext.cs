/*
 * Describes a match's game and players for its history. The methods read PlayerInformation by list
 * position, not by each player's Index, and the lists they return are new ones.
 */
using Orindel.Shared.Matchmaking;

namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGameContext
{
    public CoreGameDefinition? GameDefinition { get; set; }
    public List<CoreGamePlayerInfo> PlayerInformation { get; set; } = [];

    public List<string> PlayerOrder() => PlayerInformation.ConvertAll(player => player.PlayerId);

    public List<CoreGamePlayerStatus> PlayerStatus() => PlayerInformation.ConvertAll(player => player.InitialStatus);

    public string PlayerId(int index) => PlayerInformation[index].PlayerId;
}
