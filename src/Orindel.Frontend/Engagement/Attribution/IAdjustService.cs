/*
 * Lets game code report plain counts and levels without knowing which are milestones; the
 * implementation decides that by the configured tokens.
 */
using Orindel.Platform.Stores;

namespace Orindel.Frontend.Engagement.Attribution;

/// <summary>Reports installs, purchases and milestones for attribution.</summary>
public interface IAdjustService
{
    void Initialize();

    Task RequestTrackingConsent();

    void SetDeviceToken(string deviceToken);

    void TrackPurchase(ProductMetadata metadata, string transactionId);

    string GetIdfaStatus();

    /// <summary>
    /// Takes the number of the game being started, counting that game.
    /// </summary>
    void TrackGameStart(int gameCount);

    void TrackGameFinish(int gameCount);

    void TrackUnlockLevel(int level);

    void TrackSkillSelectionResult(bool playedBefore);
}
