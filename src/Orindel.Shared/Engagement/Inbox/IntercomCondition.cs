/*
 * Lists the keys that a message's conditions can name and marks those that need the client's
 * answer. Key holds the texts as constants, and ClientSideKeys picks some of them by reference, so
 * the two cannot drift apart in spelling. A key that is not in that list, such as Level, is not
 * marked as client-side.
 */
namespace Orindel.Shared.Engagement.Inbox;

/// <summary>What the targeting conditions of a message can ask about.</summary>
public static class IntercomCondition
{
    /// <summary>The keys whose values only the client knows.</summary>
    public static IReadOnlyList<string> ClientSideKeys { get; } =
    [
        Key.FeatureFlagTournaments,
        Key.FeatureFlagVipSystem,
        Key.FeatureFlagStickerCollection,
        Key.FeatureFlagMissions,
        Key.FeatureFlagEventFeature,
        Key.FeatureFlagTableModifiers,
        Key.FeatureFlagClubs,
        Key.IsGuestUser,
    ];

    /// <summary>
    /// The texts are identifiers as well as labels, so spelling, case and spaces matter wherever
    /// they are compared. As constants they are compiled into the assemblies that use them, which
    /// must be rebuilt when one changes. A new key that only the client can answer must also be
    /// added to ClientSideKeys.
    /// </summary>
    public static class Key
    {
        public const string Level = "Level";
        public const string LoginCounter = "Login counter";
        /// <summary>
        /// Last login, joined and paying since each have two separate keys, one for the date and
        /// one for the days, and the suffix tells which form a value takes.
        /// </summary>
        public const string LastLoginDate = "Last login (date)";
        public const string LastLoginDays = "Last login (days)";
        public const string VipRank = "VIP rank";
        public const string JoinedDate = "Joined (date)";
        public const string JoinedDays = "Joined (days)";
        public const string VideosWatched = "Videos watched";
        public const string NumberOfPayments = "Number of payments";
        public const string RealMoneyPack = "Real money pack";
        public const string SpentVirtual = "Spent (virtual)";
        public const string SpentEur = "Spent (EUR)";
        public const string PayingSinceDate = "Paying since (date)";
        public const string PayingSinceDays = "Paying since (days)";
        public const string Version = "Version";
        public const string Region = "Region";
        public const string Market = "Market";
        public const string Country = "Country";
        public const string Platform = "Platform";
        public const string DeviceModel = "Device model";
        public const string TournamentJustUnlocked = "Tournament just unlocked";
        public const string LeagueJustUnlocked = "League just unlocked";
        public const string StickerCollectionJustUnlocked = "Sticker colection just unlocked";
        public const string MissionsJustUnlocked = "Missions just unlocked";
        public const string ZazoRiraJustUnlocked = "Zazo Rira just unlocked";
        public const string CreditedVipPoints = "Credited VIP points";
        public const string GamesFinished = "Games finished";
        /// <summary>
        /// The flag keys share the prefix "Feature flag: ", but nothing here derives membership in
        /// ClientSideKeys from it; the list names its keys one by one.
        /// </summary>
        public const string FeatureFlagTournaments = "Feature flag: Tournaments";
        public const string FeatureFlagVipSystem = "Feature flag: VIP system";
        public const string FeatureFlagLevelScaling = "Feature flag: Level Scaling";
        public const string FeatureFlagStickerCollection = "Feature flag: Sticker collection";
        public const string FeatureFlagMissions = "Feature flag: Missions";
        public const string FeatureFlagEventFeature = "Feature flag: Event Feature";
        public const string FeatureFlagTableModifiers = "Feature flag: Table Modifiers";
        public const string FeatureFlagClubs = "Feature flag: Clubs";
        public const string IsGuestUser = "Is guest user";
    }
}
