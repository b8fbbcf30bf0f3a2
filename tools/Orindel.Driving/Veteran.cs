/*
 * Shapes a newly created player during login on the embedded server, after HeadlessApp has handed
 * this record to its client. OnLogin fills the profile, the inventory and the stored preferences
 * in turn. The optional Also callback then runs on the finished player.
 */
using Orindel.Server.Functions;
using Orindel.Server.Players;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Driving;

/// <summary>Has the embedded server create a player who is past the tutorial and the first hints.</summary>
public sealed record Veteran : ILoginStep
{
    public int Level { get; init; } = 3;
    public long Chips { get; init; } = 25_000;

    /// <summary>With exactly one, the next deal is the guided one.</summary>
    public int GamesFinished { get; init; } = 6;

    /// <summary>Whatever else the player should have or have done.</summary>
    public Action<Call>? Also { get; init; }

    public void OnLogin(Call call, bool isNewPlayer)
    {
        // A returning player, as after HeadlessApp.Restart, keeps what the server has stored.
        if (!isNewPlayer)
            return;

        var profile = call.Player.PublicProfile;
        (profile.PlayerName, profile.PrivatePlayerName, profile.Avatar, profile.Level) = (
            "Marlene",
            "Marlene",
            "Avatar_Female_2",
            Level
        );
        // Both counters get the same value, so no game appears to be left open.
        profile.Statistics[BasePlayerStatistics.GamesStarted] = GamesFinished;
        profile.Statistics[BasePlayerStatistics.GamesFinished] = GamesFinished;

        // Emptied first, so that the balance is exactly Chips and nothing is added to it.
        call.Player.Inventory.Clear();
        call.Player.Inventory.GrantItem(new(ItemConstants.SC, Chips));

        string[] seen =
        [
            UserPrefsConstants.UserPrefsKeys.SeenFirstTableOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenForceEnterPlayerName,
            UserPrefsConstants.UserPrefsKeys.SeenTableModsOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenLeagueOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboarding,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingMomentum,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingCommunity,
            UserPrefsConstants.UserPrefsKeys.SeenEventFeatureOnboardingTandem,
        ];
        call.Store.Set(
            UserPrefsConstants.GetUserPrefsDocumentPath(call.Root, call.PlayerId),
            seen.ToDictionary(key => key, _ => true)
        );
        // Runs last, so it can override anything above; an item added before the inventory was
        // cleared would be lost.
        Also?.Invoke(call);
    }
}
