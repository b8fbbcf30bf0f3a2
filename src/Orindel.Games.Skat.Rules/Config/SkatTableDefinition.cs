using Orindel.Shared.Definitions.Tables;

namespace Orindel.Games.Skat.Rules.Config;

/// <summary>A Skat table, with the parameters of the accounting mode it is played under.</summary>
public sealed class SkatTableDefinition : TableDefinition
{
    public AccountingModeFixedEntrySkat? FixedEntry { get; set; }
    public AccountingModeZazoRira? ZazoRira { get; set; }
}

/// <summary>Tuning values of the fixed-entry accounting; the client carries them and reads none.</summary>
public sealed class AccountingModeFixedEntrySkat
{
    public float WinMult;
    public float Smooth;
    public float WinSmooth;
}

/// <summary>ZazoRira pays every game point in an item: the points times <see cref="PointPerItem"/>.</summary>
public sealed class AccountingModeZazoRira
{
    public string PointItem = "";
    public float PointPerItem;
}
