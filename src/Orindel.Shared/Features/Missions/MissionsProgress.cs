namespace Orindel.Shared.Features.Missions;

/// <summary>A player's missions.</summary>
public sealed class MissionsProgress : BaseMissionsProgress
{
    /// <summary>0 marks a document from before the dynamic tasks, which needs a refresh.</summary>
    public int DynamicMissionsVersion { get; set; }
    public int CurrentSeasonId { get; set; } = -1;
    public int CurrentSeasonBarIndex { get; set; }
    public int SeasonCounter { get; set; }
    public MissionsSeasonProgress? CurrentSeasonProgress { get; set; }
    public List<MissionsSeasonHistory> SeasonHistory { get; set; } = [];
}
