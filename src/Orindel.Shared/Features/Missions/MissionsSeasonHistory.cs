/*
 * Keeps a season's bar progress together with its id and counter, which are -1 until set.
 */
namespace Orindel.Shared.Features.Missions;

public sealed class MissionsSeasonHistory
{
    public int SeasonId { get; set; } = -1;
    public int SeasonCounter { get; set; } = -1;
    public MissionsSeasonProgress? MissionsSeasonProgress { get; set; }
}
