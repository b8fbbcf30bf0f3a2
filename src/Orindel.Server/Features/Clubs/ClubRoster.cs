using Orindel.Server.Features.Leagues;
using Orindel.Server.Functions;
using Orindel.Server.GameDesign;
using Orindel.Server.Players;
using Orindel.Server.Storage;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Documents;
using Orindel.Shared.Documents.Protocol;
using Orindel.Shared.Features;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;

namespace Orindel.Server.Features.Clubs;

/// <summary>The clubs and who belongs to them, in one transaction.</summary>
internal sealed class ClubRoster(Transaction store)
{
    /// <summary>How many open clubs a player is shown at most.</summary>
    public const int OpenClubsShown = 10;

    /// <summary>How far a club's strength may lie from the player's for it to count as near.</summary>
    private const double NearFactor = 2;

    public ClubDefinition Definition =>
        Designs.For(store.Project.Game).Config.Clubs.Value.FirstOrDefault() ?? new() { MaxMemberAmount = MaxMembers };

    private int MaxMembers =>
        Designs.For(store.Project.Game).Config.Clubs.Value.FirstOrDefault()?.MaxMemberAmount is { } max and > 0
            ? max
            : ClubsConstants.ClubDefaultMaxMembers;

    public bool IsUnlocked(PlayerDocuments player) =>
        player.PublicProfile.Level
        >= Designs.For(store.Project.Game).Config.FeatureUnlock.Value.GetUnlockLevel(ClubsConstants.FeatureUnlockName);

    public ClubMembership? MembershipOf(string uid) =>
        store.Get<ClubMembership>(ClubsConstants.GetClubMembershipPath(store.Root, uid));

    public ClubInstance? Find(string? clubId) =>
        string.IsNullOrEmpty(clubId)
            ? null
            : store.Get<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, clubId));

    /// <summary>The club that the player is in, or null.</summary>
    public ClubInstance? ClubOf(PlayerDocuments player) =>
        MembershipOf(player.Id) is { } membership && membership.IsInClub() ? Find(membership.ClubId) : null;

    /// <summary>A player's strength is what a member brings a club in a week, as far as the server can tell.</summary>
    public long StrengthOf(PlayerDocuments player) =>
        ClubOf(player) is { } club
        && store.Get<ClubMemberVolatileInfo>(VolatilePath(club.ClubInfo.ClubId, player.Id))
            is { AvgWeeklyPoints: > 0 } active
            ? active.AvgWeeklyPoints
            : 50L * player.PublicProfile.Level;

    /// <summary>
    /// The clubs with room whose strength lies near the player's, nearest first; generated ones make up the number that
    /// the player's strength segment asks for.
    /// </summary>
    public List<ClubInstance> OpenClubs(PlayerDocuments player)
    {
        if (!IsUnlocked(player))
            throw new RefusedException("Clubs are not unlocked yet.");
        var strength = StrengthOf(player);
        var own = ClubOf(player)?.ClubInfo.ClubId;
        var near = store
            .Query<ClubInstance>(
                new DocumentQuery(ClubsConstants.GetClubInstancesCollectionPath(store.Root)).Where(
                    nameof(ClubInstance.IsFull),
                    false
                )
            )
            .Select(found => Refreshed(found.Record))
            .Where(club => club.ClubInfo.ClubId != own && !club.IsEmpty && IsNear(club.GetClubStrength(), strength))
            .OrderBy(club => Math.Abs(club.GetClubStrength() - strength))
            .Take(OpenClubsShown)
            .ToList();

        var wanted =
            Array
                .Find(
                    Definition.ClubStrengthSegments,
                    segment => segment.MinStrength <= strength && strength <= segment.MaxStrength
                )
                ?.MinClubAmountForAutoJoin
            ?? 1;
        while (near.Count < wanted)
            near.Add(
                CreateGeneratedClub(Math.Max(1, strength + store.Dice.Roll(-(int)strength / 4, (int)strength / 4)))
            );
        return near;
    }

    /// <summary>
    /// A club that the server sets up, named by word ids, with a logo and a few bot members; a negative count draws one.
    /// </summary>
    public ClubInstance CreateGeneratedClub(long strength, int members = -1)
    {
        var id = new Guid(store.Dice.Bytes(16)).ToString("N");
        var club = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
        club.ClubInfo = new()
        {
            ClubId = id,
            ClubName = ClubNames.NewName(store),
            ClubLogo = ClubNames.NewLogo(store),
        };
        club.ClubCreationStrength = strength;
        club.ClubCreationTs = Timestamp.FromDateTime(store.Now);
        club.ClubMaintenanceTaskTriggeredTs = default;
        var count = members < 0 ? store.Dice.Roll(3, MaxMembers / 2) : Math.Min(members, MaxMembers - 1);
        AddBots(club, count, withPoints: true);
        return club;
    }

    /// <summary>Adds bot members, up to one seat short of a full club; with points, each brings a share of them.</summary>
    public int AddBots(ClubInstance club, int count, bool withPoints)
    {
        var id = club.ClubInfo.ClubId;
        var added = Math.Clamp(count, 0, Math.Max(0, MaxMembers - 1 - club.Members.Count));
        var season = ClubLeague.SeasonOf(store);
        var leaderboard = store.Edit<FixedLeaderboard>(
            ClubsConstants.GetClubMemberLeaderboardPath(store.Root, season, id)
        );
        for (var bot = 0; bot < added; bot++)
        {
            var uid = LeagueBots.NewId(store);
            // Members of one club go by different names and faces, as far as there are any.
            var name = LeagueBots.NewName(store, club.Members.Values.Select(member => member.Name));
            var avatar = LeagueBots.NewAvatar(store, club.Members.Values.Select(member => member.Avatar));
            club.AddMember(
                uid,
                new()
                {
                    JoinedTs = Timestamp.FromDateTime(store.Now),
                    Name = name,
                    Avatar = avatar,
                },
                MaxMembers,
                store.Now
            );
            var points = withPoints ? store.Dice.Roll(0, 60) : 0;
            leaderboard.AddEntry(
                new()
                {
                    UID = uid,
                    Name = name,
                    Avatar = avatar,
                    Count = points,
                },
                persistEntry: true,
                store.Now
            );
            store.Edit<ClubMemberVolatileInfo>(VolatilePath(id, uid)).RefreshLastActiveTs(points, points, store.Now);
        }
        return added;
    }

    /// <summary>
    /// Puts the player in a club: the one named, or for an automatic join the nearest open one. A player in a club
    /// who joins another leaves the first; joining the own club again changes nothing.
    /// </summary>
    public ClubInstance Join(PlayerDocuments player, string? clubId, bool automatic)
    {
        if (!IsUnlocked(player))
            throw new RefusedException("Clubs are not unlocked yet.");
        var current = ClubOf(player);
        if (automatic)
        {
            if (current is not null)
                return current;
            clubId = OpenClubs(player)[0].ClubInfo.ClubId;
        }
        var club = Find(clubId) ?? throw new RefusedException($"There is no club {clubId}.");
        if (current?.ClubInfo.ClubId == club.ClubInfo.ClubId)
            return current;
        if (club.Members.Count >= MaxMembers)
            throw new RefusedException("The club is full.");
        if (current is not null)
            Remove(player, current, ClubStatus.Left);

        var id = club.ClubInfo.ClubId;
        club = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
        var profile = player.PublicProfile;
        club.AddMember(
            player.Id,
            new()
            {
                JoinedTs = Timestamp.FromDateTime(store.Now),
                Name = profile.PlayerName,
                Avatar = profile.Avatar,
                AvatarFrame = profile.AvatarFrameInfo.AvatarFrameId,
                HvUserId = player.PrivateProfile.HvUserId,
            },
            MaxMembers,
            store.Now
        );
        var season = ClubLeague.SeasonOf(store);
        store
            .Edit<ClubMembership>(ClubsConstants.GetClubMembershipPath(store.Root, player.Id))
            .UpdateStatus(
                automatic ? ClubStatus.JoinedAutomatically : ClubStatus.Joined,
                id,
                club.ClubCreationTs,
                club.ClubCreationStrength,
                season,
                store.Now
            );
        var leaderboard = store.Edit<FixedLeaderboard>(
            ClubsConstants.GetClubMemberLeaderboardPath(store.Root, season, id)
        );
        if (leaderboard.GetEntry(player.Id) is null)
            leaderboard.AddEntry(
                new()
                {
                    UID = player.Id,
                    Name = profile.PlayerName,
                    Avatar = profile.Avatar,
                    AvatarFrame = profile.AvatarFrameInfo.AvatarFrameId,
                    HvUserId = player.PrivateProfile.HvUserId,
                },
                persistEntry: true,
                store.Now
            );
        store.Edit<ClubMemberVolatileInfo>(VolatilePath(id, player.Id)).RefreshLastActiveTs(0, 0, store.Now);
        profile.ClubInfo = new()
        {
            ClubId = id,
            ClubName = club.ClubInfo.ClubName,
            ClubLogo = club.ClubInfo.ClubLogo,
        };
        if (ClubLeague.Of(store, id) is { } league)
        {
            league.Enroll();
            league.Describe(club);
        }
        return club;
    }

    public void Leave(PlayerDocuments player, ClubStatus status)
    {
        var club = ClubOf(player) ?? throw new RefusedException("The player is in no club.");
        Remove(player, club, status);
    }

    /// <summary>Takes the player out of the club; their membership keeps an empty club id and the past one.</summary>
    private void Remove(PlayerDocuments player, ClubInstance club, ClubStatus status)
    {
        var id = club.ClubInfo.ClubId;
        var edited = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
        var joined = edited.Members.GetValueOrDefault(player.Id)?.JoinedTs ?? default;
        edited.RemoveMember(player.Id, MaxMembers, store.Now);

        var season = ClubLeague.SeasonOf(store);
        var points = store
            .Get<FixedLeaderboard>(ClubsConstants.GetClubMemberLeaderboardPath(store.Root, season, id))
            ?.GetEntry(player.Id)
            ?.Count;
        var membership = store.Edit<ClubMembership>(ClubsConstants.GetClubMembershipPath(store.Root, player.Id));
        var history = new ClubMemberHistory
        {
            ClubId = id,
            ClubName = edited.ClubInfo.ClubName,
            ClubMemberAmount = edited.Members.Count,
            EntryCreatedTs = Timestamp.FromDateTime(store.Now),
            JoinedTs = joined,
            LeftTs = Timestamp.FromDateTime(store.Now),
            SeasonId = season,
            UserPoints = points ?? 0,
        };
        membership.MemberHistory.AddKeepingLast(history, HistoryKept);
        store
            .Edit<ClubMembershipHistory>(ClubsConstants.GetClubMembershipHistoryPath(store.Root, player.Id))
            .MemberHistory.AddKeepingLast(history, HistoryKept);
        membership.UpdateStatus(status, "", default, 0, membership.SeasonIdJoined, store.Now);
        store.Delete(VolatilePath(id, player.Id));
        player.PublicProfile.ClubInfo = new();
        ClubLeague.Of(store, id)?.Describe(edited);
    }

    /// <summary>A member who has not played for the club's time is taken out of it.</summary>
    public void CheckActivity(PlayerDocuments player)
    {
        if (ClubOf(player) is not { } club || Definition.KickInactiveUserInHours <= 0)
            return;
        var active = store.Get<ClubMemberVolatileInfo>(VolatilePath(club.ClubInfo.ClubId, player.Id));
        if (active is null || active.LastActiveTs.ToDateTime().AddHours(Definition.KickInactiveUserInHours) > store.Now)
            return;
        Remove(player, club, ClubStatus.LeftByInactivity);
    }

    private const int HistoryKept = 10;

    /// <summary>How often a club's strength is worked out again from its members' activity.</summary>
    private static readonly TimeSpan StrengthLifetime = TimeSpan.FromDays(1);

    /// <summary>The club, with its strength worked out again when the last time lies a day back.</summary>
    private ClubInstance Refreshed(ClubInstance club)
    {
        if (
            club.ClubStrengthUpdateTs != default
            && club.ClubStrengthUpdateTs.ToDateTime() + StrengthLifetime > store.Now
        )
            return club;
        var id = club.ClubInfo.ClubId;
        var members = store
            .Query<ClubMemberVolatileInfo>(
                new DocumentQuery(ClubsConstants.GetClubMemberVolatileInfoCollectionPath(store.Root, id))
            )
            .ToDictionary(found => found.Id, found => found.Record);
        var edited = store.Edit<ClubInstance>(ClubsConstants.GetClubInstancePath(store.Root, id));
        edited.UpdateClubStrength(members, MaxMembers, store.Now);
        return edited;
    }

    private bool IsNear(long clubStrength, long strength) =>
        clubStrength <= strength * NearFactor && clubStrength * NearFactor >= strength;

    private string VolatilePath(string clubId, string uid) =>
        ClubsConstants.GetClubMemberVolatileInfoPath(store.Root, clubId, uid);
}
