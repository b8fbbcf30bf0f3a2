using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Tarot.Rules.Config;

/// <summary>A Tarot table, with the parameters of its fixed-entry accounting.</summary>
public sealed class TarotTableDefinition : TableDefinition
{
    public AccountingModeFixedEntryTarot? FixedEntry { get; set; }
}

/// <summary>The client reads only <see cref="LeaguePointDisplay"/>, the factor a table tile shows.</summary>
public sealed class AccountingModeFixedEntryTarot
{
    public float WinBonus;
    public float Smooth;
    public float Cap;
    public float Cap2;
    public float LeaguePointDisplay;
}
