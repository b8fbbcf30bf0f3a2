/*
 * Keeps a list of tags in step with the player's profile. The two Apply overloads derive tags from
 * the private and the public profile and pass them through Set, which changes the list when a
 * tag's state differs. With hands out a snapshot of the list.
 */
using Orindel.Shared.Profile;
using Orindel.Shared.Profile.Statistics;

namespace Orindel.Frontend.Engagement.Support;

/// <summary>The tags by which the support desk sorts a player's requests.</summary>
internal sealed class SupportTags
{
    private const int GamesFinishedMaxNewbie = 10;

    private readonly List<string> tags = [];
    private string? currentPayUserSegment;
    private bool isSeasoned;

    public string[] With(string? extra) => string.IsNullOrEmpty(extra) ? [.. tags] : [.. tags, extra];

    public void Apply(PrivateProfile? profile)
    {
        if (profile is null)
            return;

        // The old segment's tag goes before the new one is stored, as the field is the sole record
        // of which tag to remove.
        if (profile.PayUserSegment != currentPayUserSegment)
        {
            Set(currentPayUserSegment, isOn: false);
            Set(currentPayUserSegment = profile.PayUserSegment, isOn: true);
        }

        Set("inactive_payer", profile.IsInactivePayer);
    }

    public void Apply(PublicProfile? profile)
    {
        if (profile is null || isSeasoned)
            return;

        // With 9 finished games the player is tagged "newbie"; at 10 the tag goes, and later
        // public profiles are skipped.
        isSeasoned = profile.GetStatistic(BasePlayerStatistics.GamesFinished) >= GamesFinishedMaxNewbie;
        Set("newbie", !isSeasoned);
    }

    public void Set(string? tag, bool isOn)
    {
        // Also returns when the tag is already in the wanted state, so the list holds no
        // duplicates and the log shows real changes.
        if (string.IsNullOrEmpty(tag) || tags.Contains(tag) == isOn)
            return;

        if (isOn)
            tags.Add(tag);
        else
            tags.Remove(tag);
        Log.Info(isOn ? $"Helpshift - added tag: {tag}" : $"Helpshift - removed tag: {tag}");
    }
}
