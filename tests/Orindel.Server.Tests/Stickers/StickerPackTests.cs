/*
 * Tests sticker packs at three depths. The first test opens them by request and compares drops,
 * history, inventory and duplicate points. The second calls PackOpening directly on a StickerBook,
 * to draw thousands of packs and compare the rarities with the configured odds. The third runs
 * StickerTableDropStep on hand-made tickets, before and after the player enters a season.
 */
using Orindel.Server.Features.Stickers;
using Orindel.Server.GameDesign;
using Orindel.Server.Testing;
using Orindel.Shared.Backend;
using Orindel.Shared.Definitions.Stickers;
using Orindel.Shared.Features.Stickers;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Server.Tests.Stickers;

public sealed class StickerPackTests
{
    private static readonly string Pack1 = ItemConstants.GetStickerPackId(1);
    private static readonly string Joker4 = ItemConstants.GetCollectionsJokerId(4);

    [Fact]
    public async Task OnlyAHeldPackOpensAndANewStickerCarriesNoPointsWhileADuplicateDoes()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var album = await new StickerAlbum(server, await server.NewPlayerAsync()).EnteredAsync();
        album.Give(Joker4, 1);

        // A pack that is not held, a joker that is held but is no pack, a chip id and an empty id.
        // The joker count afterwards shows that a refused request consumes nothing.
        foreach (var forged in new[] { ItemConstants.GetStickerPackId(4), Joker4, ItemConstants.SC, "" })
            Assert.Equal(RequestErrorCode.InvalidData, (await album.Open(forged)).ErrorCode);
        Assert.Equal(1, album.Held(Joker4));

        var opened = await album.Open(Pack1);
        Assert.Equal(RequestErrorCode.Success, opened.ErrorCode);
        Assert.Equal(album.Season.AlbumId, opened.Payload!.AlbumId);
        Assert.Equal(2, opened.Payload.DropResult.Count);
        // Entering the season gave three of these packs, and one has been used.
        Assert.Equal(2, album.Held(Pack1));
        var history = Assert.Single(album.Season.CurrentAlbumProgress.OpenedStickerPacksHistory);
        Assert.Equal(
            opened.Payload.DropResult.Select(drop => drop.StickerId),
            history.Stickers.Select(s => s.StickerId)
        );

        var collected = album.Season.CurrentAlbumProgress.ChapterProgress.SelectMany(chapter => chapter.StickerIds);
        // The album was empty before this pack, so its first sticker cannot be a duplicate,
        // whatever the draw.
        var first = opened.Payload.DropResult[0];
        Assert.Null(first.DuplicatePoints);
        Assert.Contains(first.StickerId, collected);

        // One of each draw is new; a repeat, even within one pack, is worth its rarity's points.
        var all = (await album.OpenAll()).Payload!.AllAlbumDropResults[album.Season.AlbumId];
        // The two packs left of this kind give two stickers each; the other three stickers come
        // from further packs held since the start.
        Assert.Equal(2 * 2 + 3, all.Count);
        Assert.Equal(0, album.Season.GetTotalStickerPackCount());
        // Opening everything empties the packs but leaves the joker, which shares the inventory
        // with them.
        Assert.Equal(1, album.Held(Joker4));
        var drops = opened.Payload.DropResult.Concat(all).ToList();
        // Nine drops in all. If two of them repeat earlier ones, seven ids are distinct and seven
        // drops must carry no points.
        Assert.Equal(
            drops.Select(drop => drop.StickerId).Distinct().Count(),
            drops.Count(drop => drop.DuplicatePoints is null)
        );
        Assert.Equal(drops.Sum(drop => drop.DuplicatePoints ?? 0), Points(album.Season));

        // With no pack left, opening all is refused instead of returning an empty result.
        Assert.Equal(RequestErrorCode.InvalidData, (await album.OpenAll()).ErrorCode);
    }

    [Fact]
    public async Task SeededDrawsKeepTheOddsOfTheSlots()
    {
        // The fixed seed makes the draws repeatable, so the statistical check below cannot pass on
        // one run and fail on the next.
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 7 }
        );
        var player = await server.NewPlayerAsync();
        await new StickerAlbum(server, player).EnteredAsync();
        var config = Designs.For(GameId.Lorvix).Config;
        // The groups of the first slot serve as the expected odds for the stickers of the whole
        // pack.
        var expected = Array.Find(config.StickerPacks.Value, each => each.StickerPackId == Pack1)!.Slots[0].Groups;
        var list = config.StickerList.Value[0].ToStickerDict();
        const int Packs = 4000;

        var rarities = server.Run(store =>
        {
            var book = new StickerBook(store, store.Player(player.Id));
            book.Season.Inventory.Add(new(Pack1, Packs));
            // The query is lazy, so ToList must stay inside this callback: it makes the draws
            // happen while the store is still being worked on.
            return Enumerable
                .Range(0, Packs)
                .SelectMany(_ => PackOpening.Open(book, book.Season, Pack1))
                .Select(drop => list[drop.StickerId].Rarity)
                .ToList();
        });

        foreach (var group in expected)
        {
            // The cast avoids integer division, which would turn every share below one into zero.
            var share = rarities.Count(rarity => rarity == group.Rarity) / (double)rarities.Count;
            // Allows 15 percent either way plus a fixed 0.003, which keeps the band from becoming
            // too narrow for rare groups. A chance of 0.1 accepts shares from 0.082 to 0.118.
            Assert.InRange(share, group.Chance * 0.85 - 0.003, group.Chance * 1.15 + 0.003);
        }
    }

    [Fact]
    public async Task ATablesPackIsAddedToTheWinnersRewardsOnlyWhileASeasonRuns()
    {
        await using var server = await TestServer.StartAsync(
            GameId.Lorvix,
            adjust: options => options with { Seed = 3 }
        );
        var player = await server.NewPlayerAsync();
        var design = Designs.For(GameId.Lorvix);
        var drops = design.Config.StickerTableDrops.Value[0].StickerTableDrops[^1];

        // No season has been entered yet, so the same ticket must bring no pack.
        Assert.Empty(Issue());
        await new StickerAlbum(server, player).EnteredAsync();
        var packs = Enumerable.Range(0, 60).SelectMany(_ => Issue()).ToList();
        // A drop is a matter of chance, so the check accepts a range: 60 tickets have to yield
        // between 40 and 60 packs.
        Assert.InRange(packs.Count, 40, 60);
        Assert.All(
            packs,
            pack => Assert.Contains(drops.DropList, drop => drop.StickerPackId == pack.Id && drop.Chance > 0)
        );

        // Issues a fresh ticket for the chosen table and returns the sticker packs added under key
        // "0", leaving out the chips already there. The entry under "1" starts with no rewards and
        // must still be empty afterwards.
        List<Item> Issue()
        {
            var ticket = new Ticket
            {
                TicketData = new() { TableGroupId = drops.TableGroupId, TableId = drops.TableId },
                PotentialTicketRewards = { ["0"] = [new(ItemConstants.SC, 100)], ["1"] = [] },
            };
            server.Run(store => new StickerTableDropStep().Issue(new(store, player.Id), ticket));
            Assert.Empty(ticket.PotentialTicketRewards["1"]);
            return ticket.PotentialTicketRewards["0"].FindAll(item => ItemConstants.IsStickerPackId(item.Id));
        }
    }

    private static int Points(StickerSeasonProgress season) => season.DuplicateRank.Points;
}
