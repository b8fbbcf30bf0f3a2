/*
 * Collects the texts that table modifiers share, such as preference keys, prefixes and icon names,
 * with helpers that build a path or pick an icon.
 */
namespace Orindel.Shared.Matchmaking.TableModifiers;

public static class TableModsConstants
{
    public const string FeatureUnlockName = "TableModifiers";
    /// <summary>
    /// Argument 0 is the root and 1 the uid: "r" and "u1" give "r/TableModifiers/u1".
    /// </summary>
    public const string TableModsProgressPath = "{0}/TableModifiers/{1}";

    public const string UserPrefsKeyOnboardingSeen = "SeenTableModsOnboarding";
    public const string UserPrefsKeyTableModsShownThisSession = "TableModsShownThisSession";
    public const string UserPrefsKeyTableModsNameShownThisSession = "UserPrefsKeyTableModsNameShownThisSession";

    /// <summary>
    /// IsTableModsType looks for this anywhere in a text, not just at its start.
    /// </summary>
    public const string TableModsPrefix = "tm_";
    public const string TableModsIconPrefix = "TableModifier_";
    public const string MultiXpIconName = "TableModifier_DoubleXp";
    public const string MultiLeaguePointsIconName = "TableModifier_DoubleLeaguePoints";
    public const string LeagueRushPointsIconName = "TableModifier_LeagueRushPoints";
    public const string GuaranteedPackIconName = "TableModifier_GuaranteedPack";
    public const string PackUpgradeIconName = "TableModifier_PackUpgrade";

    public static string GetTableModsProgressPath(string root, string uid) =>
        string.Format(TableModsProgressPath, root, uid);

    /// <summary>
    /// Undefined, like a number without a name, gets empty text and no exception, so a new type
    /// shows no icon until it has its own arm.
    /// </summary>
    public static string GetTableModsIconName(TableModsType type) =>
        type switch
        {
            TableModsType.MultiXp => MultiXpIconName,
            TableModsType.MultiLeaguePoints => MultiLeaguePointsIconName,
            TableModsType.LeagueRushPoints => LeagueRushPointsIconName,
            TableModsType.GuaranteedPack => GuaranteedPackIconName,
            TableModsType.PackUpgrade => PackUpgradeIconName,
            _ => "",
        };
}
