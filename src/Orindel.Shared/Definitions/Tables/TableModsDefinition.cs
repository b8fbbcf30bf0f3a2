namespace Orindel.Shared.Definitions.Tables;

/// <summary>One scheduled run of a timed table modifier.</summary>
public sealed class TableModsDefinition
{
    public string TableModInstanceId { get; set; } = "";
    public string TableModTypeId { get; set; } = "";
    public float TableModMultiplier { get; set; }

    /// <summary>The offsets of the tables it applies to, separated by commas.</summary>
    public string TableModTables { get; set; } = "";
    public DateTime StartDate { get; set; }
    public DateTime EndDate { get; set; }
}
