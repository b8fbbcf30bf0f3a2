/*
 * Supplies the client-side values against which the conditions of inbox messages are checked. Each
 * entry maps a condition key to a function over IntercomContext, either a feature flag or the
 * guest state. InboxService passes Registry to the conditions it evaluates.
 */
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Shared.Engagement.Inbox;
using Orindel.Shared.Values;

namespace Orindel.Frontend.Engagement.Inbox;

/// <summary>The values of a message's conditions that only the client knows.</summary>
public static class IntercomConditionValueRegistry
{
    public static IReadOnlyDictionary<string, ContextValueBase<IntercomContext>> PredefinedValues { get; } =
        new Dictionary<string, ContextValueBase<IntercomContext>>
        {
            [IntercomCondition.Key.FeatureFlagTournaments] = Flag(FeatureFlag.TournamentsEnabled),
            [IntercomCondition.Key.FeatureFlagVipSystem] = Flag(FeatureFlag.VipSystemEnabled),
            [IntercomCondition.Key.FeatureFlagStickerCollection] = Flag(FeatureFlag.StickerCollectionEnabled),
            [IntercomCondition.Key.FeatureFlagMissions] = Flag(FeatureFlag.MissionsEnabled),
            [IntercomCondition.Key.FeatureFlagEventFeature] = Flag(FeatureFlag.EventFeatureEnabled),
            [IntercomCondition.Key.FeatureFlagTableModifiers] = Flag(FeatureFlag.TableModifiersEnabled),
            [IntercomCondition.Key.FeatureFlagClubs] = Flag(FeatureFlag.ClubsEnabled),
            [IntercomCondition.Key.IsGuestUser] = new BooleanValue<IntercomContext>(context =>
                IsGuest(context.FirebaseService)
            ),
        };

    /// <summary>
    /// Must stay below PredefinedValues: static initializers run from top to bottom, and above it
    /// this would receive null.
    /// </summary>
    public static ValueRegistry<IntercomContext> Registry { get; } = new(PredefinedValues);

    /// <summary>
    /// The flag is looked up when a condition is evaluated, not when the table is built.
    /// </summary>
    private static BooleanValue<IntercomContext> Flag(FeatureFlag flag) =>
        new(context => context.FeatureFlagsService.GetFlag(flag));

    /// <summary>
    /// One of the three sign-ins is enough to stop being a guest: Google Play alone gives false,
    /// none at all gives true.
    /// </summary>
    private static bool IsGuest(IFirebaseService account) =>
        !account.IsSignedInWithGooglePlay() && !account.IsSignedInWithApple() && !account.IsSignedInWithFacebook();
}
