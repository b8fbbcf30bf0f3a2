/*
 * Gathers the fixed names of the missions feature and builds the path of a player's missions
 * document.
 */
using System.Globalization;

namespace Orindel.Shared.Features.Missions;

public static class MissionsConstants
{
    public const string FeatureUnlockName = "Missions";
    public const string RegularRewardKey = "regular";
    /// <summary>
    /// The one reward type that IsBonusReward accepts; other texts and null count as not bonus.
    /// </summary>
    public const string BonusRewardKey = "bonus";
    public const string MissionsProgressPath = "{0}/Missions/{1}";

    /// <summary>
    /// The root "root" and the uid "u1" give "root/Missions/u1".
    /// </summary>
    public static string GetMissionsProgressPath(string rootDocumentPath, string uid) =>
        string.Format(CultureInfo.InvariantCulture, MissionsProgressPath, rootDocumentPath, uid);
}
