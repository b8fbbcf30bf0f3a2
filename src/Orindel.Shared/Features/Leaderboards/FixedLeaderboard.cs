using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Leaderboards;

/// <summary>A bucket of bounded size whose participants each have a running count of points.</summary>
public sealed class FixedLeaderboard
{
    public const int Unbounded = -1;

    public int MaxSize { get; set; } = Unbounded;
    public int EntryCount { get; private set; }
    public bool IsFull { get; private set; }
    public string? InstanceId { get; set; }
    public List<FixedLeaderboardEntry> Entries { get; private set; } = [];
    public List<string> ParticipantIds { get; private set; } = [];
    public bool WasProcessed { get; set; }
    public Timestamp LastEntryAddTime { get; set; }
    public Timestamp LinkedCompetitionStartTime { get; set; }
    public Timestamp LinkedCompetitionEndTime { get; set; }
    public Timestamp CreateTime { get; set; }

    /// <summary>Zero for a bucket of the older scheme, which has no end of its own.</summary>
    public Timestamp EndTime { get; set; }

    public FixedLeaderboardEntry? GetEntry(string uid) => Entries.Find(entry => entry.UID == uid);

    /// <summary>An entry that isn't persisted here lives in a document of its own, and only its id is kept.</summary>
    public void AddEntry(FixedLeaderboardEntry entry, bool persistEntry, DateTime now)
    {
        if (persistEntry)
            Entries.Add(entry);
        ParticipantIds.Add(entry.UID);
        LastEntryAddTime = Timestamp.FromDateTime(now);
        UpdateCounter();
    }

    public void RemoveEntry(FixedLeaderboardEntry entry)
    {
        Entries.Remove(entry);
        ParticipantIds.Remove(entry.UID);
        UpdateCounter();
    }

    public void SetEntries(List<FixedLeaderboardEntry> entries)
    {
        Entries = entries;
        ParticipantIds = entries.ConvertAll(entry => entry.UID);
        UpdateCounter();
    }

    private void UpdateCounter()
    {
        EntryCount = Entries.Count;
        IsFull = MaxSize != Unbounded && EntryCount >= MaxSize;
    }
}
