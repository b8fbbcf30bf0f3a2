/*
 * Couples a table's id with a modifier's type and numbers; GetTableModsSetupProgressesByTableId
 * picks the first entry per active modifier by TableId.
 */
namespace Orindel.Shared.Matchmaking.TableModifiers;

/// <summary>What a modifier does to one table.</summary>
public sealed class TableModsTableSetupProgress
{
    public TableModsType TableModType { get; set; }
    public int TableModsBaseTableInt { get; set; }
    public float TableModMultiplier { get; set; }
    public int TableModOffset { get; set; }
    public string TableId { get; set; } = "";
}
