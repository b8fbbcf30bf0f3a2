/*
 * Sends the sticker album calls: season start and finish, album and chapter rewards, packs, and
 * joker exchanges. Season start and finish run in the background, while the calls made for a
 * player's own action block. Finishing a season and claiming album or chapter rewards also send
 * the VIP rank service's scaling groups, read at the moment of the call. No album state is held
 * here, so callers see results only through the response.
 */
using Orindel.Frontend.Backend.Http;
using Orindel.Frontend.Profile.Ranks;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Frontend.Backend.Functions;

public sealed class StickerCollectionFunctions(
    IBackendService backendService,
    IBackendSettings backendSettings,
    IVipRankService vipRankService
) : FunctionModule(backendService, backendSettings)
{
    public Task<BackendResponse<EmptyPayload>?> StartStickerSeason() =>
        InBackground<EmptyPayload>(new StickerCollectionRequests.StartStickerSeason.RequestPayload());

    /// <summary>
    /// Sends scaling groups although the start request does not, so a changed VIP rank is picked up
    /// at the time of finishing.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> FinishStickerSeason() =>
        InBackground<EmptyPayload>(
            new StickerCollectionRequests.FinishStickerSeason.RequestPayload
            {
                IgnoreScalingGroups = vipRankService.GetIgnoreScalingGroups(),
            }
        );

    /// <summary>
    /// An album reward needs both the album and the sub-album id; GetChapterReward adds the chapter
    /// to the same pair.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> GetAlbumReward(int albumId, int subAlbumId) =>
        Blocking<EmptyPayload>(
            new StickerCollectionRequests.GetAlbumReward.RequestPayload
            {
                AlbumId = albumId,
                SubAlbumId = subAlbumId,
                IgnoreScalingGroups = vipRankService.GetIgnoreScalingGroups(),
            }
        );

    /// <summary>
    /// The three ids are plain ints, so a swapped pair would compile and address another chapter.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> GetChapterReward(int albumId, int subAlbumId, int chapterId) =>
        Blocking<EmptyPayload>(
            new StickerCollectionRequests.GetChapterReward.RequestPayload
            {
                AlbumId = albumId,
                SubAlbumId = subAlbumId,
                ChapterId = chapterId,
                IgnoreScalingGroups = vipRankService.GetIgnoreScalingGroups(),
            }
        );

    /// <summary>
    /// Takes a rank only, with no album id and no scaling groups.
    /// </summary>
    public Task<BackendResponse<EmptyPayload>?> GetDuplicateReward(int rank) =>
        Blocking<EmptyPayload>(new StickerCollectionRequests.GetDuplicateReward.RequestPayload { Rank = rank });

    public Task<BackendResponse<StickerCollectionRequests.OpenStickerPack.ResponsePayload>?> OpenStickerPack(
        string stickerPackId
    ) =>
        Blocking<StickerCollectionRequests.OpenStickerPack.ResponsePayload>(
            new StickerCollectionRequests.OpenStickerPack.RequestPayload { StickerPackId = stickerPackId }
        );

    /// <summary>
    /// Spends a joker on one chosen sticker; ExchangeJokerForDuplicatePoints sends the joker alone,
    /// without a sticker.
    /// </summary>
    public Task<BackendResponse<StickerCollectionRequests.ExchangeStickerWithJoker.ResponsePayload>?> ExchangeStickerWithJoker(
        int stickerId,
        string jokerId
    ) =>
        Blocking<StickerCollectionRequests.ExchangeStickerWithJoker.ResponsePayload>(
            new StickerCollectionRequests.ExchangeStickerWithJoker.RequestPayload
            {
                StickerId = stickerId,
                JokerId = jokerId,
            }
        );

    public Task<BackendResponse<StickerCollectionRequests.ExchangeJokerForDuplicatePoints.ResponsePayload>?> ExchangeJokerForDuplicatePoints(
        string jokerId
    ) =>
        Blocking<StickerCollectionRequests.ExchangeJokerForDuplicatePoints.ResponsePayload>(
            new StickerCollectionRequests.ExchangeJokerForDuplicatePoints.RequestPayload { JokerId = jokerId }
        );

    /// <summary>
    /// Sends no pack ids, so the choice of packs is left to the backend; use OpenStickerPack to
    /// open a particular one.
    /// </summary>
    public Task<BackendResponse<StickerCollectionRequests.OpenAllStickerPacks.ResponsePayload>?> OpenAllStickerPacks() =>
        Blocking<StickerCollectionRequests.OpenAllStickerPacks.ResponsePayload>(
            new StickerCollectionRequests.OpenAllStickerPacks.RequestPayload()
        );

    public Task<BackendResponse<EmptyPayload>?> StartSubAlbum(int subAlbumId) =>
        Blocking<EmptyPayload>(new StickerCollectionRequests.StartSubAlbum.RequestPayload { SubAlbumId = subAlbumId });
}
