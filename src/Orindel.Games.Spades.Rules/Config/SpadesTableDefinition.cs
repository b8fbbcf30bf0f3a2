using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Spades.Rules.Config;

/// <summary>A Spades table, with its fixed-entry accounting.</summary>
public sealed class SpadesTableDefinition : TableDefinition
{
    public AccountingModeFixedEntrySpades? FixedEntry { get; set; }
}

/// <summary>The client reads no field of it.</summary>
public sealed class AccountingModeFixedEntrySpades;

public static class SpadesAccountingMode
{
    public const string FixedEntry = "fixed-entry";
}
