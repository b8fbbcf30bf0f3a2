/*
 * Holds the keys of a player's preferences and builds the path of the document that stores many of
 * them. The keys fall into three groups: fixed keys in the document, document keys that are
 * completed with a suffix, and keys kept on the device. A key's group tells where its value is
 * looked up, so moving a key between groups takes more than moving the line.
 */
namespace Orindel.Shared.Profile;

public static class UserPrefsConstants
{
    /// <summary>
    /// One document per user: root "r" and uid "u1" give "r/UserPrefs/u1". Neither part is checked
    /// or escaped.
    /// </summary>
    public static string GetUserPrefsDocumentPath(string root, string uid) => $"{root}/UserPrefs/{uid}";

    /// <summary>
    /// Values are stored under these strings, so changing one leaves what was saved under the old
    /// string unread. Being constants, they are also copied into the assemblies that use them,
    /// which must be rebuilt after a change.
    /// </summary>
    public static class UserPrefsKeys
    {
        // In the player's document.
        public const string BatterySaverEnabled = "BatterySaverEnabled";
        public const string VibrationsEnabled = "VibrationsEnabled";
        public const string InitialSkill = "InitialSkill";
        public const string PreferredPlayerCountSelected = "PreferredPlayerCountSelected";
        public const string PreferredTeamCountSelected = "PreferredTeamCountSelected";
        public const string CardFront = "CardFront";
        public const string CardBack = "CardBack";
        public const string CardSuitColors = "CardSuitColors";
        public const string SeenFirstTableOnboarding = "SeenFirstTableOnboarding";
        public const string SeenTournamentsOnboarding = "SeenTournamentsOnboarding";
        public const string SeenForceEnterPlayerName = "SeenForceEnterPlayerName";
        /// <summary>
        /// The stored key carries a "crm_" prefix that the constant's name lacks, so search for the
        /// string as well as the name.
        /// </summary>
        public const string StartedAppRating = "crm_StartedAppRating";
        public const string LastSeenAppRatingPopup = "crm_LastSeenAppRatingPopup";
        public const string AgeCheckPassed = "AgeCheckPassed";
        public const string TermsAndConditionsConfirmed = "TermsAndConditionsConfirmed";
        public const string SeenLeagueOnboarding = "SeenLeagueOnboarding";
        public const string SeenMissionsOnboarding = "SeenMissionsOnboarding";
        public const string SeenCollectionsOnboarding = "SeenCollectionsOnboarding";
        public const string SeenCollectionJokerOnboarding = "SeenCollectionJokerOnboarding";
        public const string SeenClubsOnboarding = "SeenClubsOnboarding";
        public const string ShowClubsCurrencyOnboarding = "ShowClubsCurrencyOnboarding";
        /// <summary>
        /// The string repeats "UserPrefsKey" in front of the name; it is the stored form and can't
        /// be shortened without losing saved values.
        /// </summary>
        public const string MembersScrollAnimationPlayed = "UserPrefsKeyMembersScrollAnimationPlayed";
        public const string SeenEventFeatureOnboarding = "SeenEventFeatureOnboarding";
        public const string SeenEventFeatureOnboardingTandem = "SeenEventFeatureOnboardingTandem";
        public const string SeenEventFeatureOnboardingMomentum = "SeenEventFeatureOnboardingMomentum";
        public const string SeenEventFeatureOnboardingCommunity = "SeenEventFeatureOnboardingCommunity";
        /// <summary>
        /// Belongs to the document's keys despite its name, so the end of a session doesn't by
        /// itself clear the value.
        /// </summary>
        public const string EventNameShownThisSession = "EventNameShownThisSession";
        public const string SeenTableModsOnboarding = "SeenTableModsOnboarding";
        public const string TableModsShownThisSession = "TableModsShownThisSession";
        public const string TableModsNameShownThisSession = "UserPrefsKeyTableModsNameShownThisSession";
        public const string SeenZazoRiraOnboarding = "SeenZazoRiraOnboarding";
        public const string FtueRulesPopup = "FtueRulesPopup";
        public const string PersonalizedAdsStatus = "PersonalizedAdsStatus";
        public const string Played1On1GameMode = "Played1On1GameMode";

        // In the document too, followed by a channel, a badge or a table-group category.
        public const string ChannelMutedPrefix = "ChannelMuted_";
        /// <summary>
        /// Ends in its own separator, so a badge "x" is stored under "nb-x".
        /// </summary>
        public const string BadgePrefix = "nb-";
        /// <summary>
        /// Has no separator at its end, unlike the two prefixes above, so a category appended
        /// directly would run into the name.
        /// </summary>
        public const string SelectedRuleSet = "SelectedRuleSet";
        public const string SelectedPlayerCount = "SelectedPlayerCount";
        public const string SelectedTeamCount = "SelectedTeamCount";

        // On the device.
        public const string PendingPurchases = "PendingPurchases";
        public const string CardOrderPreference = "CardOrderPreference";
        public const string LastZoomTableDay = "LastZoomTableDay";
        public const string GamesStartedBeforeTableClickOnboarding = "GamesStartedBeforeTableClickOnboarding";
        public const string ShowSeasonStartPopup = "ShowSeasonStartPopup";
        /// <summary>
        /// Kept on the device, apart from SeenLeagueOnboarding, which is in the player's document;
        /// setting one doesn't set the other.
        /// </summary>
        public const string HasJustSeenLeagueOnboarding = "HasJustSeenLeagueOnboarding";
        public const string HasJustFinishedFtueMission = "HasJustFinishedFtueMission";
        public const string BrazeUserName = "BrazeUserName";
        public const string BrazeUserXpLevel = "BrazeUserXpLevel";
    }
}
