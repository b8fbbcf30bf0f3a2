using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Backend.Functions;

/// <summary>The developer's shortcuts, which only servers outside production take.</summary>
public sealed class CheatFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    /// <summary>Sends a cheat that takes no more than its request, and whose answer carries nothing.</summary>
    public Task<BackendResponse<EmptyPayload>?> Run(IBackendRequestPayload cheat) => Blocking<EmptyPayload>(cheat);

    /// <summary>Gives the player items as a reward would, so that packs, jokers and currencies go where they belong.</summary>
    public Task<BackendResponse<EmptyPayload>?> AddRewards(IEnumerable<Item> items) =>
        Blocking<EmptyPayload>(new CheatsRequests.AddRewards.RequestPayload { ItemsToAdd = [.. items] });

    public Task<BackendResponse<EmptyPayload>?> SetLevel(int level) =>
        Blocking<EmptyPayload>(new CheatsRequests.SetLevel.RequestPayload { LevelToSet = level });

    /// <summary>Ends the league's running season now: its results are settled and the next one starts.</summary>
    public Task<BackendResponse<EmptyPayload>?> JumpToNextSeason(string leagueId) =>
        Blocking<EmptyPayload>(new CheatsRequests.JumpToNextSeason.RequestPayload { LeagueId = leagueId });

    /// <summary>Settles a finished season of the player's leagues now, as a login would.</summary>
    public Task<BackendResponse<EmptyPayload>?> CheckLeagueStatus() =>
        Blocking<EmptyPayload>(CheatsRequests.CheckLeagueStatus.RequestType);

    /// <summary>Takes the player out of the running season's leaderboard.</summary>
    public Task<BackendResponse<EmptyPayload>?> LeaguesClearUserEntries(string leagueId) =>
        Blocking<EmptyPayload>(new CheatsRequests.LeaguesClearUserEntries.RequestPayload { LeagueId = leagueId });

    /// <summary>Adds players with points to the player's bucket of that division.</summary>
    public Task<BackendResponse<EmptyPayload>?> AddLeaguesPlayers(string leagueId, int division, int amount) =>
        Blocking<EmptyPayload>(
            new CheatsRequests.AddLeaguesPlayers.RequestPayload
            {
                LeagueId = leagueId,
                Division = division,
                Amount = amount,
            }
        );

    public Task<BackendResponse<EmptyPayload>?> SetLeagueDivision(string leagueId, int division) =>
        Blocking<EmptyPayload>(
            new CheatsRequests.SetLeagueDivision.RequestPayload { LeagueId = leagueId, Division = division }
        );

    public Task<BackendResponse<EmptyPayload>?> ForceStartStickerSeason(int albumId) =>
        Blocking<EmptyPayload>(new CheatsRequests.ForceStartStickerSeason.RequestPayload { AlbumId = albumId });

    public Task<BackendResponse<EmptyPayload>?> ForceFinishCurrentStickerSeason() =>
        Blocking<EmptyPayload>(new CheatsRequests.ForceFinishCurrentStickerSeason.RequestPayload());

    public Task<BackendResponse<EmptyPayload>?> AddOldAlbum(int albumId, bool partiallyComplete) =>
        Blocking<EmptyPayload>(
            new CheatsRequests.AddOldAlbum.RequestPayload { AlbumId = albumId, PartiallyComplete = partiallyComplete }
        );

    public Task<BackendResponse<EmptyPayload>?> ClearStickerCollection() =>
        Blocking<EmptyPayload>(new CheatsRequests.ClearStickerCollection.RequestPayload());

    /// <summary>Chapter 0 is the first chapter that still lacks stickers.</summary>
    public Task<BackendResponse<EmptyPayload>?> FillChapterInCurrentAlbum(int chapterId) =>
        Blocking<EmptyPayload>(new CheatsRequests.FillChapterInCurrentAlbum.RequestPayload { ChapterId = chapterId });
}
