namespace Orindel.Shared.Definitions.Missions;

/// <summary>A plan of daily tasks for a window of player levels.</summary>
public sealed class MissionsTaskDefinition
{
    public int Id { get; set; }
    public bool IsOnboarding { get; set; }
    public int? MinLevel { get; set; }
    public int? MaxLevel { get; set; }
    public MissionsTasksDailyDefinition[] Days { get; set; } = [];
}

public sealed class MissionsTasksDailyDefinition
{
    public int DayNr { get; set; }
    public MissionsTask[] Tasks { get; set; } = [];
}
