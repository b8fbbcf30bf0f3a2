/*
 * Keeps a club's members, its full and empty flags and its strength. AddMember and RemoveMember
 * recount through CountMembers; code that edits Members directly leaves the flags stale. Strength
 * moves only when UpdateClubStrength runs with activity supplied by the caller, and
 * GetClubStrength is the way to read it.
 */
using Orindel.Shared.Documents;

namespace Orindel.Shared.Features.Clubs;

/// <summary>One club.</summary>
public sealed class ClubInstance
{
    private const double MinSizeFactor = 0.2;
    private static readonly TimeSpan CreationStrengthLifetime = TimeSpan.FromDays(7);

    public ClubInfo ClubInfo { get; set; } = new();
    public Dictionary<string, ClubInstanceMemberInfo> Members { get; set; } = [];
    public long ClubCreationStrength { get; set; }
    public Timestamp ClubCreationTs { get; set; }
    public Timestamp ClubMemberAmountUpdateTs { get; set; }
    public long ClubStrength { get; set; }
    public Timestamp ClubStrengthUpdateTs { get; set; }
    public Timestamp ClubMaintenanceTaskTriggeredTs { get; set; }
    public bool IsFull { get; set; }
    public bool IsEmpty { get; set; } = true;

    /// <summary>
    /// A uid that is already a member makes Add throw before the flags or the timestamp change.
    /// </summary>
    public void AddMember(string uid, ClubInstanceMemberInfo member, int maxMembers, DateTime now)
    {
        Members.Add(uid, member);
        CountMembers(maxMembers, now);
    }

    /// <summary>
    /// An unknown uid removes nothing, yet the member-amount timestamp is still renewed.
    /// </summary>
    public void RemoveMember(string uid, int maxMembers, DateTime now)
    {
        Members.Remove(uid);
        CountMembers(maxMembers, now);
    }

    /// <summary>
    /// A club created at or after the reference date, by default a week ago, keeps its creation strength. An older one
    /// is as strong as its average member, less for every empty seat.
    /// </summary>
    public void UpdateClubStrength(
        IReadOnlyDictionary<string, ClubMemberVolatileInfo> volatileInfos,
        int maxMembers,
        DateTime now,
        DateTime referenceDate = default
    )
    {
        if (referenceDate == default)
            referenceDate = now - CreationStrengthLifetime;

        var isYoung = ClubCreationTs != default && ClubCreationTs.ToDateTime() >= referenceDate;
        // DefaultIfEmpty supplies a 0 when there are no infos, because Average would throw on an
        // empty sequence.
        var average = volatileInfos.Values.Select(member => member.AvgWeeklyPoints).DefaultIfEmpty().Average();
        // With 9 of 25 seats taken the factor is 0.36^1.5 = 0.216, so an average of 1000 gives
        // 216. With 4 of 25 it would be 0.064 and is raised to 0.2.
        var sizeFactor = Math.Max(Math.Pow((double)volatileInfos.Count / maxMembers, 1.5), MinSizeFactor);
        ClubStrength = isYoung ? ClubCreationStrength : (long)Math.Round(average * sizeFactor);
        ClubStrengthUpdateTs = Timestamp.FromDateTime(now);
    }

    /// <summary>
    /// Before the first update ClubStrength is still 0, so the creation strength stands in.
    /// </summary>
    public long GetClubStrength() => ClubStrengthUpdateTs == default ? ClubCreationStrength : ClubStrength;

    private void CountMembers(int maxMembers, DateTime now)
    {
        IsEmpty = Members.Count == 0;
        IsFull = Members.Count >= maxMembers;
        ClubMemberAmountUpdateTs = Timestamp.FromDateTime(now);
    }
}
