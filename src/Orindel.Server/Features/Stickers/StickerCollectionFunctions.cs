/*
 * Answers the backend calls about a player's sticker collection. Each function builds a
 * StickerBook from the call and passes it, with the ids of the request, to the static season, pack
 * and joker helpers or to the injected StickerRewards. Those hold the rules and throw
 * RefusedException when one is broken, so the functions do little but shape the answer. Opening
 * all packs is the exception: it loops over the inventory and has a refusal of its own.
 */
using Orindel.Server.Functions;
using static Orindel.Shared.Features.Stickers.StickerCollectionRequests;

namespace Orindel.Server.Features.Stickers;

internal sealed class EnterStickerSeasonFunction : BackendFunction<StartStickerSeason.RequestPayload>
{
    /// <summary>
    /// The request is not read. Which season is entered follows from the book and the configured
    /// albums, so a client cannot choose one.
    /// </summary>
    protected override void Handle(Call call, StartStickerSeason.RequestPayload request) =>
        StickerSeasons.Enter(new(call));
}

internal sealed class FinishStickerSeasonFunction : BackendFunction<FinishStickerSeason.RequestPayload>
{
    /// <summary>
    /// The request is not read here either: the season closed is the one the player holds, and
    /// Finish refuses until a second after its end date.
    /// </summary>
    protected override void Handle(Call call, FinishStickerSeason.RequestPayload request) =>
        StickerSeasons.Finish(new(call));
}

internal sealed class OpenStickerPackFunction
    : BackendFunction<OpenStickerPack.RequestPayload, OpenStickerPack.ResponsePayload>
{
    protected override OpenStickerPack.ResponsePayload Handle(Call call, OpenStickerPack.RequestPayload request)
    {
        var book = new StickerBook(call);
        var season = book.Season;
        return new() { AlbumId = season.AlbumId, DropResult = PackOpening.Open(book, season, request.StickerPackId) };
    }
}

/// <summary>Opens every held pack, the lowest numbers first.</summary>
internal sealed class OpenAllStickerPacksFunction
    : BackendFunction<OpenAllStickerPacks.RequestPayload, OpenAllStickerPacks.ResponsePayload>
{
    protected override OpenAllStickerPacks.ResponsePayload Handle(Call call, OpenAllStickerPacks.RequestPayload request)
    {
        var book = new StickerBook(call);
        var season = book.Season;
        var drops = new List<Shared.Features.Stickers.StickerDrop>();
        // The inner loop copies pack.Amount before the first pack is opened, so its count holds
        // even if opening lowers the held amount. An amount of 3 calls Open three times, and an
        // amount of 0 never.
        foreach (
            var pack in Shared.Features.Stickers.StickerCollectionExtensions.GetAllStickerPacksOfUser(season.Inventory)
        )
            for (var count = pack.Amount; count > 0; count--)
                drops.AddRange(PackOpening.Open(book, season, pack.Id));
        // Tests the drops gathered, not the packs listed, so the call is refused whenever the
        // loops produced nothing.
        if (drops.Count == 0)
            throw new RefusedException("No sticker pack is held.");
        // The result is keyed by album id. All the packs belong to one season, so it gets exactly
        // one key.
        return new() { AllAlbumDropResults = { [season.AlbumId] = drops } };
    }
}

internal sealed class GetChapterRewardFunction(StickerRewards rewards)
    : BackendFunction<GetChapterReward.RequestPayload>
{
    /// <summary>
    /// The ids come from the client as they are; PayChapter compares them with the album being
    /// collected before it pays.
    /// </summary>
    protected override void Handle(Call call, GetChapterReward.RequestPayload request) =>
        rewards.PayChapter(new(call), request.AlbumId, request.SubAlbumId, request.ChapterId);
}

internal sealed class GetAlbumRewardFunction(StickerRewards rewards) : BackendFunction<GetAlbumReward.RequestPayload>
{
    protected override void Handle(Call call, GetAlbumReward.RequestPayload request) =>
        rewards.PayAlbum(new(call), request.AlbumId, request.SubAlbumId);
}

internal sealed class GetDuplicateRewardFunction(StickerRewards rewards)
    : BackendFunction<GetDuplicateReward.RequestPayload>
{
    protected override void Handle(Call call, GetDuplicateReward.RequestPayload request) =>
        rewards.PayDuplicates(new(call), request.Rank);
}

internal sealed class StartAlbumFunction : BackendFunction<StartSubAlbum.RequestPayload>
{
    /// <summary>
    /// StartShortAlbum is static and grants no items, so this function needs no injected
    /// StickerRewards.
    /// </summary>
    protected override void Handle(Call call, StartSubAlbum.RequestPayload request) =>
        StickerRewards.StartShortAlbum(new(call), request.SubAlbumId);
}

internal sealed class ExchangeStickerWithJokerFunction
    : BackendFunction<ExchangeStickerWithJoker.RequestPayload, ExchangeStickerWithJoker.ResponsePayload>
{
    protected override ExchangeStickerWithJoker.ResponsePayload Handle(
        Call call,
        ExchangeStickerWithJoker.RequestPayload request
    )
    {
        var book = new StickerBook(call);
        var drop = StickerJokers.ExchangeForSticker(book, request.StickerId, request.JokerId);
        // This is the season's main album id, even while a short album is collected, because
        // starting a short album replaces only CurrentAlbumProgress.
        return new() { AlbumId = book.Season.AlbumId, StickerDropResult = drop };
    }
}

internal sealed class ExchangeJokerForDuplicatePointsFunction
    : BackendFunction<ExchangeJokerForDuplicatePoints.RequestPayload, ExchangeJokerForDuplicatePoints.ResponsePayload>
{
    protected override ExchangeJokerForDuplicatePoints.ResponsePayload Handle(
        Call call,
        ExchangeJokerForDuplicatePoints.RequestPayload request
    ) => new() { DuplicatePoints = StickerJokers.ExchangeForPoints(new(call), request.JokerId) };
}
