/*
 * Builds the feature flag sets for test runs and offers the step that plays one turn and leaves.
 * Both public flag methods start from FirstTimeFlags and add their own entries.
 */
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Flags;
using Orindel.Games.Rummy.Table.Screens;

namespace Orindel.Games.Rummy.Scenarios;

public static class RommeTesterExtensions
{
    /// <summary>
    /// GetMetaFeatureTestFlags writes an entry for each of these, on or off. Given ClubsEnabled
    /// alone, it yields 3 first-time flags off, VIP on, ClubsEnabled on and the other 7 off, 12 in
    /// all. A requested flag that is missing here is ignored, and one listed twice would make the
    /// dictionary constructor throw.
    /// </summary>
    private static readonly FeatureFlag[] MetaFeatureFlags =
    [
        FeatureFlag.MissionsEnabled,
        FeatureFlag.EventFeatureEnabled,
        FeatureFlag.StickerCollectionEnabled,
        FeatureFlag.ClubsEnabled,
        FeatureFlag.ClubsActivityFeedEnabled,
        FeatureFlag.ClubsLeaguesLeaderboardListenersEnabled,
        FeatureFlag.ClubsMissionEnabled,
        FeatureFlag.TableModifiersEnabled,
    ];

    /// <param name="value">Whether the run goes through the first-time flow.</param>
    public static Dictionary<FeatureFlag, bool> GetFtueFlags(bool value) =>
        new(FirstTimeFlags(value))
        {
            [FeatureFlag.MissionsEnabled] = false,
            [FeatureFlag.BrazeV2Enabled] = false,
            [FeatureFlag.VipSystemEnabled] = true,
            [FeatureFlag.CardStyleSelectionPopupEnabled] = true,
        };

    /// <summary>No first-time flow, and of the meta features only those named.</summary>
    public static Dictionary<FeatureFlag, bool> GetMetaFeatureTestFlags(IReadOnlyCollection<FeatureFlag> flags) =>
        new([
            .. FirstTimeFlags(false),
            new(FeatureFlag.VipSystemEnabled, true),
            .. MetaFeatureFlags.Select(feature => KeyValuePair.Create(feature, flags.Contains(feature))),
        ]);

    public static Task RommePlayCoreGame(this ITester tester) =>
        tester.PlayOneTurnAndLeave<RommeRevokeButtonPresenter>();

    /// <summary>
    /// The three flags switch together, and each call builds a new dictionary, so callers can add
    /// to the result freely.
    /// </summary>
    private static Dictionary<FeatureFlag, bool> FirstTimeFlags(bool value) =>
        new()
        {
            [FeatureFlag.Ftue] = value,
            [FeatureFlag.ExtendedFtue] = value,
            [FeatureFlag.IsOnboardingEnabled] = value,
        };
}
