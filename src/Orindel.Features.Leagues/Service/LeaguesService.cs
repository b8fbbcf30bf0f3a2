/*
 * Keeps running leagues by internal id and starts missing ones from their configured definitions.
 * Requests go through GetOrStart, which answers from the cache, shares a start under way, or
 * begins one with StartKept; Start creates and initialises the League. Cached leagues belong to
 * this service, which disposes them when they are replaced, cleared or the service ends. It also
 * reads leaderboards and participant documents from Firestore, and opens the league screen once
 * pending season results have been shown.
 */
using Orindel.Features.Leagues.Screen;
using Orindel.Features.Leagues.SeasonEnd;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Backend.Documents;
using Orindel.Frontend.Backend.SignIn;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Clubs;
using Orindel.Frontend.Features.Leagues;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Leagues;

namespace Orindel.Features.Leagues.Service;

/// <summary>Starts and keeps the live leagues, and shows what they have to tell.</summary>
internal sealed partial class LeaguesService(
    IFirebaseService cloud,
    IFirebaseSettings cloudSettings,
    IFeatureFlagsService flags,
    IConfigService configuration,
    IMessageBus bus,
    IUiSystem ui,
    UiCatalog views,
    L10N texts,
    Func<League> newLeague,
    Lazy<IClubsService> clubs
) : ILeaguesService, IDisposable
{
    /// <summary>
    /// Keyed by internal id, so the permanent league may lie under PermanentNewEconomy. A league
    /// enters only after its Init has succeeded.
    /// </summary>
    private readonly Dictionary<string, League> leagues = [];

    /// <summary>The starts under way, which a second request for the same league shares.</summary>
    private readonly Dictionary<string, Task<League?>> starting = [];

    public Task StartService() => GetLeagueAsync(LeagueIds.Permanent);

    /// <summary>
    /// Passes no club, so for the clubs league it yields only a cached one; otherwise Start logs an
    /// error and returns null.
    /// </summary>
    public Task<League?> GetLeagueAsync(string leagueId) => GetOrStart(leagueId, InternalId(leagueId), clubId: null);

    // Another club's league is kept apart: replacing the own one would leave the own club's screens, and the member
    // listeners that follow its season, on a stranger's league.
    public Task<League?> GetClubsLeagueAsync(string clubId, bool ownClub)
    {
        // An empty clubId does not count as a different club: the cached league is returned,
        // whichever club it belongs to.
        if (clubId != "" && leagues.TryGetValue(LeagueIds.Clubs, out var cached) && cached.ParticipantId != clubId)
        {
            if (!ownClub)
                return StartApart(clubId);
            // The own club has changed, so the old league must go first, or GetOrStart would
            // return it again.
            ClearCachedClubLeague();
        }
        return GetOrStart(LeagueIds.Clubs, LeagueIds.Clubs, clubId);
    }

    /// <summary>
    /// Looks only in the cache: null until a start has finished, and it does not begin one.
    /// </summary>
    public League? GetLeague(string leagueId) => leagues.GetValueOrDefault(InternalId(leagueId));

    /// <summary>
    /// Entries come in two layouts: inside the leaderboard document, or one document each in a
    /// collection below it. Null means that the leaderboard document does not exist.
    /// </summary>
    public async Task<List<FixedLeaderboardEntry>?> LoadLeaderboardEntries(
        string leagueId,
        int seasonId,
        int divisionId,
        string leaderboardRefPath
    )
    {
        // Needed for both layouts, since the collection's path is built from this document's id.
        var snapshot = await cloud.Firestore.Document(leaderboardRefPath).GetSnapshotAsync();
        if (!snapshot.Exists)
            return null;
        if (!LeaguesClientHelper.IsClubsSingleLeaderboardEntriesEnabled(leagueId, flags))
            return snapshot.ConvertTo<FixedLeaderboard>()?.Entries;

        var path = LeaguesConstants.GetLeaderboardSingleEntryBasePath(
            cloudSettings.RootDocumentPath,
            leagueId,
            seasonId,
            divisionId,
            snapshot.Id
        );
        var entries = await cloud.Firestore.Collection(path).GetSnapshotAsync();
        return
        [
            .. entries
                .Documents.Where(entry => entry.Exists)
                .Select(entry => entry.ConvertTo<FixedLeaderboardEntry>()!),
        ];
    }

    /// <summary>
    /// Reads the current user's document afresh, whether or not the league is running; null when
    /// there is none.
    /// </summary>
    public async Task<ParticipantInfo?> GetParticipantInfo(string leagueId)
    {
        var path = LeaguesConstants.GetParticipantInfoPath(
            cloudSettings.RootDocumentPath,
            leagueId,
            cloud.GetCurrentUserId() ?? ""
        );
        var snapshot = await cloud.Firestore.Document(path).GetSnapshotAsync();
        return snapshot.Exists ? snapshot.ConvertTo<ParticipantInfo>() : null;
    }

    public void ClearCachedClubLeague()
    {
        // Taken out of the cache before disposal, so that no lookup hands out a disposed league.
        if (leagues.Remove(LeagueIds.Clubs, out var league))
            league.Dispose();
    }

    public void OpenLeagueScreen(string leagueId, string referrer) => ShowLeagueScreen(leagueId, referrer).Forget();

    public void Dispose()
    {
        foreach (var league in leagues.Values)
            league.Dispose();
        leagues.Clear();
        // Otherwise the UI system would go on calling the season queue's handler after the service
        // has ended.
        DropSubscriptions();
    }

    /// <summary>
    /// Only the permanent league has a second id. The flag is read on each call, so cache lookups
    /// and starts must go through here to agree on the key.
    /// </summary>
    private string InternalId(string leagueId) =>
        leagueId == LeagueIds.Permanent && flags.GetFlag(FeatureFlag.LeaguesIsNewEconomyEnabled)
            ? LeagueIds.PermanentNewEconomy
            : leagueId;

    private Task<League?> GetOrStart(string leagueId, string internalId, string? clubId)
    {
        if (leagues.TryGetValue(internalId, out var cached))
            return Task.FromResult<League?>(cached);
        // The club is part of the key, so starts for clubs A and B do not share a task although
        // both fill the same cache slot.
        var key = $"{internalId}/{clubId}";
        if (starting.TryGetValue(key, out var running))
            return running;

        var start = StartKept(key, leagueId, internalId, clubId);
        starting[key] = start;
        return start;
    }

    private async Task<League?> StartKept(string key, string leagueId, string internalId, string? clubId)
    {
        try
        {
            if (await Start(leagueId, internalId, clubId) is not { } league)
                return null;
            // Starts for two clubs can overlap; the one that finishes later takes the slot and the
            // earlier league is disposed. A start that gives null leaves the slot as it was.
            if (leagues.Remove(internalId, out var replaced))
                replaced.Dispose();
            leagues[internalId] = league;
            return league;
        }
        finally
        {
            starting.Remove(key);
        }
    }

    /// <summary>
    /// Bypasses the cache and the shared starts: each call creates a new league, which this service
    /// does not keep or dispose.
    /// </summary>
    private Task<League?> StartApart(string clubId) => Start(LeagueIds.Clubs, LeagueIds.Clubs, clubId);

    /// <summary>
    /// Gives null, with a log entry, when the definition or the needed clubId is missing; a failing
    /// Init throws instead.
    /// </summary>
    private async Task<League?> Start(string leagueId, string internalId, string? clubId)
    {
        // The definition is looked up by the internal id, whereas the clubs check below uses the
        // public one.
        var definition = configuration.Values.Leagues.Value?.FirstOrDefault(league => league.LeagueId == internalId);
        if (definition is null)
        {
            Log.Warning("LeagueDefinition not found");
            return null;
        }
        if (leagueId == LeagueIds.Clubs && string.IsNullOrEmpty(clubId))
        {
            Log.Error("Clubs League requires clubId but none was provided");
            return null;
        }

        var league = newLeague();
        try
        {
            await league.Init(leagueId, internalId, definition, clubId);
        }
        catch
        {
            // Nobody else holds this league yet, so it must be disposed here before the error goes
            // on to the caller.
            league.Dispose();
            throw;
        }
        return league;
    }

    /// <summary>
    /// The screen opens from the callback, so the player sees pending results of this league first;
    /// if another check is running, the screen waits for that too. A league that is not running
    /// gives a toast instead, with different texts for processing and not loaded.
    /// </summary>
    private async Task ShowLeagueScreen(string leagueId, string referrer)
    {
        var league = await GetLeagueAsync(leagueId);
        if (league?.LeagueInfo is null)
            Toast("League.Blimp.NotLoaded");
        else if (league.IsRunning())
            await CheckPendingPromotions(
                () =>
                    ui.OpenMultipleCloseAllOthers(
                        [views.LeagueScreen],
                        UiCanvasList.Screens,
                        [new LeagueScreenUiData(leagueId, referrer)]
                    ),
                leagueId
            );
        else
            Toast(league.IsProcessing() ? "League.Blimp.NotRunning" : "League.Blimp.NotLoaded");
    }

    private void Toast(string key) => bus.Publish(new BlimpMessages.Show(texts.GetText(key)));
}
