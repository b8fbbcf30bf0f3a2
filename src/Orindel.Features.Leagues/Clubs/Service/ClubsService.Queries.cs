/*
 * Answers questions about clubs, seasons, points and leaderboards. The player's own club is mostly
 * read from the state that the listeners keep, while other clubs and past seasons are loaded once
 * from their documents through LoadDocumentAsync. That helper turns a missing document and a
 * failed read alike into null, so the callers fall back to an empty or zero result. A member
 * leaderboard is put together from two sources: the club instance, and the base leaderboard of one
 * season.
 */
using Orindel.Frontend.Features.Clubs;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Features.Clubs;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Clubs.Service;

internal sealed partial class ClubsService
{
    /// <summary>
    /// Only a configured limit above 0 counts; a missing table, a missing entry or a 0 gives the
    /// default.
    /// </summary>
    public int GetClubMaxMembers() =>
        configuration.Values.Clubs.Value?.FirstOrDefault()?.MaxMemberAmount is { } max and > 0
            ? max
            : ClubsConstants.ClubDefaultMaxMembers;

    public bool IsClubFull(ClubInstance club) => club.Members.Count == GetClubMaxMembers();

    /// <summary>
    /// Without an entry for the clubs the level is 0, so the level check in the entry methods holds
    /// no one back.
    /// </summary>
    public int GetFeatureUnlockLevel() =>
        configuration
            .Values.FeatureUnlock.Value?.FirstOrDefault(unlock => unlock.FeatureId == ClubsConstants.FeatureUnlockName)
            ?.UnlockLevel
        ?? 0;

    /// <summary>
    /// Looks only in the last reward list of the table, and gives null if that list has no club
    /// points or there are no rewards.
    /// </summary>
    public ItemDefinition? GetPotentialClubPointsForTable(TableDefinition table) =>
        table.Rewards.LastOrDefault()?.FirstOrDefault(item => item.Id == ClubsConstants.ClubPointItemName);

    /// <summary>
    /// Without a league or participant info this is the default DateTime, year 1, which callers
    /// must treat as unknown and not as a season long over.
    /// </summary>
    public DateTime GetSeasonEnd() =>
        leagues.GetLeague(LeagueIds.Clubs) is { ParticipantInfo: not null } league
            ? league.GetLeaderboardEndTime()
            : default;

    /// <summary>
    /// The result must belong to the present club, be still uncollected, and not predate the
    /// player's joining. For someone who joined in season 7, season 6 is refused and season 7 is
    /// allowed.
    /// </summary>
    public bool HasClubSeasonRewardClaimRequirements(string clubId, SeasonResult seasonResult) =>
        myClubMembership.IsInClub()
        && myClubMembership!.ClubId == clubId
        && !myClubMembership.SeasonRewardsCollected.Contains(seasonResult.Season)
        && seasonResult.Season >= myClubMembership.SeasonIdJoined;

    public List<ClubsActivityFeedViewData> GetMyActivityFeed() =>
        HasClub() ? myClubActivityFeed.ToActivityFeedList(UserId, myClubInstance, texts, profiles) : [];

    public async Task<ClubsMemberLeaderboard> GetMyClubMemberLeaderboard(bool force = false) =>
        force
            ? (await GetClubMemberLeaderboard(ClubId)).Leaderboard
            : myClubInstance.GetMemberLeaderboard(myClubMemberBaseLeaderboard);

    public async Task<(ClubsMemberLeaderboard Leaderboard, int Season)> GetClubMemberLeaderboard(
        string clubId,
        int? season = null
    )
    {
        // -1 stands for no known season. It is also returned with the own club's leaderboard when
        // the caller named no season.
        var chosen = season ?? -1;
        if (HasClub() && clubId == ClubId)
            return (myClubInstance.GetMemberLeaderboard(myClubMemberBaseLeaderboard), chosen);

        FixedLeaderboard? leaderboard = null;
        // Only a missing season needs the league, whose running season is then used: if that is
        // 12, the leaderboard of season 12 is loaded. A season given by the caller goes straight
        // to the load below.
        if (season is null)
        {
            // Another club's league is started apart, so the own one stays as it is.
            var league = await leagues.GetClubsLeagueAsync(clubId, ownClub: false);
            chosen = league?.LeagueInfo?.CurrentSeason ?? -1;
            // The league was fetched just to read its season, so it is disposed here, unless it is
            // the very object that the league service holds as the own one and still uses.
            if (league is not null && league != leagues.GetLeague(LeagueIds.Clubs))
                league.Dispose();
        }
        // Without a season there is no path to read; the leaderboard stays null and is still
        // combined with the club instance.
        if (chosen != -1)
            leaderboard = await LoadDocumentAsync<FixedLeaderboard>(
                ClubsConstants.GetClubMemberLeaderboardPath(Root, chosen, clubId)
            );
        var instance = await GetClubInstanceByClubId(clubId);
        return (instance.GetMemberLeaderboard(leaderboard), chosen);
    }

    /// <summary>
    /// Gives 0 if the leaderboard is missing, can't be read or has no entry for the player, so a 0
    /// doesn't prove that the player took part.
    /// </summary>
    public async Task<int> GetMyClubMemberPoints(string clubId, int season) =>
        (await LoadDocumentAsync<FixedLeaderboard>(ClubsConstants.GetClubMemberLeaderboardPath(Root, season, clubId)))
            ?.GetEntry(UserId)
            ?.Count
        ?? 0;

    public async Task<List<FixedLeaderboardEntry>> GetMyClubsLeaderboard() =>
        await leagues.GetClubsLeagueAsync(ClubId, ownClub: true) is { } league ? league.GetLeaderboardEntries() : [];

    /// <summary>
    /// Casts clubs as leaderboard entries, with the club id in UID, so that lists made for entries
    /// can show them. An exception from GetOpenClubs passes through to the caller.
    /// </summary>
    public async Task<List<FixedLeaderboardEntry>> GetOpenClubsLeaderboardEntries() =>
        (await GetOpenClubs())
            .Select(club => new FixedLeaderboardEntry
            {
                UID = club.ClubInfo.ClubId,
                Avatar = club.ClubInfo.ClubLogo,
                Name = club.ClubInfo.ClubName,
                ClubMemberAmount = club.Members.Count,
            })
            .GetOrderedEntries();

    public Task<ClubInstance?> GetClubInstanceByClubId(string clubId) =>
        LoadDocumentAsync<ClubInstance>(ClubsConstants.GetClubInstancePath(Root, clubId));

    public Task<ParticipantInfo?> GetParticipantInfoByClubId(string clubId) =>
        LoadDocumentAsync<ParticipantInfo>(LeaguesConstants.GetParticipantInfoPath(Root, LeagueIds.Clubs, clubId));

    /// <summary>
    /// Reads once and doesn't follow later changes. A failure is logged and gives null, so callers
    /// can't tell it from a document that doesn't exist.
    /// </summary>
    private async Task<T?> LoadDocumentAsync<T>(string path)
        where T : class
    {
        try
        {
            var snapshot = await cloud.Firestore.Document(path).GetSnapshotAsync();
            return snapshot.Exists ? snapshot.ConvertTo<T>() : null;
        }
        catch (Exception error)
        {
            Log.Warning($" ---------- LoadDocumentAsync<{typeof(T).Name}> failed: {error.Message}");
            return null;
        }
    }
}
