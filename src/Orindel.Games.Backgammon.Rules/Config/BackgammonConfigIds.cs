namespace Orindel.Games.Backgammon.Rules.Config;

public static class BackgammonConfigIds
{
    /// <summary>The feature unlock whose level opens the preferred-player-count question.</summary>
    public const string PreferredPlayerPopupUnlockLevel = "PreferredPlayerCountPopup";

    /// <summary>The table groups of lower commission, which a flag would choose over the usual ones.</summary>
    public const string LowCommissionSuffix = "_low_commission";
}
