/*
 * Wraps one player's sticker collection for the tests of this namespace. Properties read the
 * stored progress through the server on each access, so they show the state after the latest
 * request. The methods mostly send real requests and hand back the error code or response for the
 * test to judge, while ReachLevel and Give write to the store directly. Anything built on Season
 * needs a season to have been started first, as EnteredAsync does.
 */
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Items;
using static Orindel.Shared.Features.Stickers.StickerCollectionRequests;

namespace Orindel.Server.Tests.Stickers;

/// <summary>A player's album as a test reads and calls it.</summary>
internal sealed class StickerAlbum(TestServer server, TestPlayer player)
{
    /// <summary>
    /// A player without a stored document gets an empty progress object, which is not saved.
    /// </summary>
    public StickerCollectionProgress Progress =>
        server.Run(store =>
            store.Get<StickerCollectionProgress>(
                StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, player.Id)
            )
        ) ?? new();

    /// <summary>
    /// Null until a season has started; the operator only silences the compiler, so Held and the
    /// claims would then fail with a null reference.
    /// </summary>
    public StickerSeasonProgress Season => Progress.CurrentSeasonProgress!;

    public long Held(string itemId) => Season.Inventory.GetAmount(itemId);

    /// <summary>
    /// Writes the level straight into the profile, with no experience gained on the way.
    /// </summary>
    public void ReachLevel(int level) => server.Run(store => store.Player(player.Id).PublicProfile.Level = level);

    /// <summary>
    /// Raises the level before sending the request and fails the test if the season does not start.
    /// It returns the album itself so that creation and entry fit in one expression. It also
    /// overwrites any level set earlier.
    /// </summary>
    public async Task<StickerAlbum> EnteredAsync()
    {
        ReachLevel(9);
        await player.Succeed<EmptyPayload>(new StartStickerSeason.RequestPayload());
        return this;
    }

    /// <summary>
    /// Unlike EnteredAsync, leaves the level alone and returns the code, so a test can also expect
    /// a refusal.
    /// </summary>
    public Task<RequestErrorCode> Enter() => player.Call(new StartStickerSeason.RequestPayload());

    public Task<RequestErrorCode> Finish() => player.Call(new FinishStickerSeason.RequestPayload());

    /// <summary>
    /// Returns the whole response, since tests need the error code for refusals and the drops for
    /// successes.
    /// </summary>
    public Task<BackendResponse<OpenStickerPack.ResponsePayload>> Open(string packId) =>
        player.Call<OpenStickerPack.ResponsePayload>(new OpenStickerPack.RequestPayload { StickerPackId = packId });

    public Task<BackendResponse<OpenAllStickerPacks.ResponsePayload>> OpenAll() =>
        player.Call<OpenAllStickerPacks.ResponsePayload>(new OpenAllStickerPacks.RequestPayload());

    /// <summary>
    /// Falls back to the sub-album in progress when none is named; the album id is taken from the
    /// running season in either case.
    /// </summary>
    public Task<RequestErrorCode> ClaimChapter(int chapterId, int? subAlbumId = null) =>
        player.Call(
            new GetChapterReward.RequestPayload
            {
                AlbumId = Season.AlbumId,
                SubAlbumId = subAlbumId ?? Season.CurrentAlbumProgress.SubAlbumId,
                ChapterId = chapterId,
            }
        );

    public Task<RequestErrorCode> ClaimAlbum() =>
        player.Call(
            new GetAlbumReward.RequestPayload
            {
                AlbumId = Season.AlbumId,
                SubAlbumId = Season.CurrentAlbumProgress.SubAlbumId,
            }
        );

    public Task<RequestErrorCode> ClaimDuplicates(int rank) =>
        player.Call(new GetDuplicateReward.RequestPayload { Rank = rank });

    public Task<RequestErrorCode> StartShortAlbum(int subAlbumId) =>
        player.Call(new StartSubAlbum.RequestPayload { SubAlbumId = subAlbumId });

    /// <summary>Gives the season's inventory packs or jokers, as a grant of the server would.</summary>
    public void Give(string itemId, long amount) =>
        server.Run(store =>
            store
                .Edit<StickerCollectionProgress>(
                    StickerCollectionConstants.GetStickerCollectionProgressPath(store.Root, player.Id)
                )
                .CurrentSeasonProgress!.Inventory.GrantItem(new(itemId, amount))
        );
}
