using Orindel.Frontend.Backend.Http;
using Orindel.Shared.Backend;
using Orindel.Shared.Backend.Requests;

namespace Orindel.Frontend.Backend.Functions;

/// <summary>The developer's shortcuts, which only servers outside production take.</summary>
public sealed class CheatFunctions(IBackendService backendService, IBackendSettings backendSettings)
    : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> SetLevel(int level) =>
        Blocking<EmptyPayload>(new CheatsRequests.SetLevel.RequestPayload { LevelToSet = level });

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
