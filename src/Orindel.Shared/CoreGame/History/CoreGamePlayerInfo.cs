/*
 * Identifies one player of a CoreGameContext, whose PlayerStatus method collects the initial
 * statuses.
 */
namespace Orindel.Shared.CoreGame.History;

public sealed class CoreGamePlayerInfo
{
    public int Index { get; set; }
    public string PlayerId { get; set; } = "";
    public string? HvUserId { get; set; }
    public string? Name { get; set; }
    public CoreGamePlayerStatus InitialStatus { get; set; }
}
