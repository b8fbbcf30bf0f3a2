using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Tarot.Rules.Config;

/// <summary>A Tarot table, with the parameters of its fixed-entry accounting.</summary>
public sealed class TarotTableDefinition : TableDefinition
{
    public AccountingModeFixedEntryTarot? FixedEntry { get; set; }
}

/// <summary>
/// The parameters of a Tarot table's accounting, the server's own. <see cref="LeaguePointDisplay"/> repeats the table's
/// league point factor in the documents; a tile shows the factor that a match is paid by, the table's own.
/// </summary>
public sealed class AccountingModeFixedEntryTarot
{
    public float WinBonus;
    public float Smooth;
    public float Cap;
    public float Cap2;
    public float LeaguePointDisplay;
}
