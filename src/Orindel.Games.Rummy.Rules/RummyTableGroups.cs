namespace Orindel.Games.Rummy.Rules;

/// <summary>How the rummy games name their table groups beyond the shared pattern.</summary>
public static class RummyTableGroups
{
    /// <summary>The groups of lower commission, which a flag chooses over the usual ones.</summary>
    public const string LowCommission = "_low_commission";
}
