using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Canasta.Rules.Config;

/// <summary>A Canasta table, with the parameters of its fixed-entry accounting.</summary>
public sealed class CanastaTableDefinition : TableDefinition
{
    public AccountingModeFixedEntryCanasta? FixedEntry { get; set; }
}

/// <summary>Only the server's accounting reads these; the client keeps them with the table.</summary>
public sealed class AccountingModeFixedEntryCanasta
{
    public float WinBonus;
    public float Smooth;
    public float Cap;
}
