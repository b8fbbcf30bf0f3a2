namespace Orindel.Shared.Matchmaking.TableModifiers;

/// <summary>A player's table-modifier document.</summary>
public sealed class TableModsProgress
{
    public List<RunningTableModsProgress> ActiveTableModProgresses { get; set; } = [];

    /// <summary>The most recent one is last.</summary>
    public List<RunningTableModsProgress> HistoryTableModProgresses { get; set; } = [];
}
