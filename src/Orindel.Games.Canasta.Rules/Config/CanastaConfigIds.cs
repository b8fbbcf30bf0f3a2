namespace Orindel.Games.Canasta.Rules.Config;

public static class CanastaConfigIds
{
    /// <summary>The feature unlock whose level opens the preferred-player-count question.</summary>
    public const string PreferredPlayerPopupUnlockLevel = "PreferredPlayerCountPopup";

    /// <summary>The suffix of the fixed-entry groups of lower commission, which the client picks when its flag is on.</summary>
    public const string LowCommissionSuffix = "_low_commission";
}
