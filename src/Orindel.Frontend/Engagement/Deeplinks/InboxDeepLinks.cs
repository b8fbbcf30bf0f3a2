/*
 * Holds the exact, case-sensitive texts that InboxDeepLinkService compares a button's link with.
 */
namespace Orindel.Frontend.Engagement.Deeplinks;

public static class InboxDeepLinks
{
    public const string PlayerProfile = "PlayerProfile";
    public const string Shop = "Shop";
    public const string Missions = "Missions";
    public const string Settings = "Settings";
    public const string Tournaments = "Tournaments";
    public const string StickerCollection = "StickerCollection";
    public const string VipInfo = "VipInfo";
    public const string LeagueScreenPermanent = "LeagueScreen_Permanent";
    /// <summary>
    /// Has no case in the base switch; it is left to TriggerGameSpecificDeepLink.
    /// </summary>
    public const string PlayZazoRira = "ZazoRira";
}
