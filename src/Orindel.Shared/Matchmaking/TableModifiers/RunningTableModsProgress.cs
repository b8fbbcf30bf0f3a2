using Orindel.Shared.Documents;

namespace Orindel.Shared.Matchmaking.TableModifiers;

/// <summary>One modifier that was switched on for the player.</summary>
public sealed class RunningTableModsProgress
{
    public string TableModInstanceId { get; set; } = "";
    public List<TableModsTableSetupProgress> TableModsTableSetupProgress { get; set; } = [];
    public Timestamp StartDate { get; set; }
    public Timestamp EndDate { get; set; }
}
