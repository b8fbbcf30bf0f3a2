/*
 * Checks the game designs as data: what a new player can afford, how tables pay, and whether
 * tournaments, packs and offers refer to things that exist. The theories run once for each game in
 * Games and read its design from Designs without starting a server; those about paid tables go
 * through Ladders, which picks the groups with a fixed entry. The last test does start a server,
 * and rebuilds a design from the served documents as a client would.
 */
using Orindel.Server.GameDesign;
using Orindel.Server.Testing;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Configuration;
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Tables;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Matchmaking;
using Orindel.Shared.Matchmaking.Tickets;
using Orindel.Shared.Shop;

namespace Orindel.Server.Tests.GameDesign;

public sealed class GameDesignTests
{
    /// <summary>The games that ship beside the server, not the one that these tests bring along.</summary>
    public static TheoryData<GameId> Games =>
        [
            .. Designs
                .All.Where(design => design.Value.GetType().Assembly != typeof(GameDesignTests).Assembly)
                .Select(design => design.Key),
        ];

    [Theory, MemberData(nameof(Games))]
    public void ANewPlayerIsLedFromTheTutorialToTheFirstTable(GameId game)
    {
        var design = Designs.For(game);
        var inventory = design.StartingItems.ToItemList();
        var tutorial = design.FindTable("Tutorial", "table_1")!;
        Assert.True(inventory.CanAfford(tutorial.EntryCost));
        Assert.All(tutorial.Rewards, reward => Assert.Equal("item_xp:10", reward.ToCorvaneString()));

        // The 10 is the experience that the tutorial pays in the line above, so changing that
        // reward means changing it here too. It must lift a new player to level 2 and no further.
        var levelUp = LevelUpHelper.GetLevelUpResult(0, 0, 10, [.. design.Levels.Select(level => level.XpToNextLevel)]);
        Assert.Equal([2], levelUp.NewLevels);
        // No table may open at level 2, the level that the tutorial itself brings.
        Assert.DoesNotContain(Ladders(design).SelectMany(group => group.GetTables()), table => table.UnlockLevel == 2);

        var gift = design.FindPack("pack_welcome_gift")!;
        // The gift's price is taken from the starting items, then the rewards of level 2, at index
        // 1 because levels count from one, and the gift's contents are added. Only chips may
        // remain: 2500 of them, enough for eight seats at 300. The tutorial's experience is not
        // added to this inventory.
        inventory.DeductItems(gift.DebitItems.ToItemList());
        inventory.GrantItems([.. design.Levels[1].Rewards.ToItemList(), .. gift.CreditItems.ToItemList()]);
        Assert.Equal("item_sc:2500", inventory.ToCorvaneString());
        Assert.All(
            Ladders(design),
            group => Assert.Equal("item_sc:300", group.GetTables()[0].EntryCost.ToCorvaneString())
        );
    }

    [Theory, MemberData(nameof(Games))]
    public void TablesPayOutThePotByPlaceAndNeverMore(GameId game)
    {
        foreach (var group in Ladders(Designs.For(game)))
        {
            var players = int.Parse(group.GroupTicketData[TicketDataConstants.NumberOfPlayersKey]);
            // Partners are one side, and each of them takes the side's reward.
            var sides = group.GroupTicketData.TryGetValue(TicketDataConstants.NumberOfTeamsKey, out var teams)
                ? int.Parse(teams)
                : players;
            foreach (var table in group.GetTables())
            {
                var entry = table.EntryCost[0].Amount;
                // Rewards are listed by place, winner first. A place that pays no chips counts as
                // 0, so that the list keeps one entry for each side.
                var chips = table.Rewards.ConvertAll(reward => reward.GetItem(ItemConstants.SC)?.Amount ?? 0);

                Assert.Equal(sides, chips.Count);
                Assert.Equal(chips.OrderDescending(), chips);
                Assert.True(chips[0] > entry);
                // Chips are summed per side and scaled up to players before being compared with
                // the pot. With four players in two teams and an entry of 100, the pot is 400; a
                // winning reward of 190 goes to two partners, which makes 190 * 4 / 2 = 380,
                // between the least allowed, 356, and 400.
                Assert.InRange(chips.Sum() * players / sides, entry * players * 0.89, entry * players);
            }
        }
    }

    /// <summary>
    /// The lobby's coach says that the tables of each further page pay more: the league points that a tile shows for a
    /// win rise from one page of tables to the next, and the prize with them.
    /// </summary>
    [Theory, MemberData(nameof(Games))]
    public void EachFurtherPageOfTablesPaysMoreLeaguePoints(GameId game)
    {
        foreach (var group in Ladders(Designs.For(game)))
        {
            // Each tier is one page, in rising order, and each table is reduced to what its first
            // place wins.
            var pages = group
                .GetTables()
                .GroupBy(table => table.TableTier)
                .OrderBy(page => page.Key)
                .Select(page =>
                    page.Select(table => table.Rewards[0].ToItemList())
                        .Select(won =>
                            (League: won.GetAmount(ItemConstants.LeaguePoint), Chips: won.GetAmount(ItemConstants.SC))
                        )
                        .ToList()
                )
                .ToList();

            // With a single page there would be no pairs to compare, and the loop below would pass
            // without checking anything.
            Assert.True(pages.Count > 1, $"{group.TableGroupId} has one page");
            // Each page is paired with the one after it: three pages give the pairs 1-2 and 2-3.
            foreach (var (page, next) in pages.Zip(pages.Skip(1)))
            {
                // The poorest table of the next page must beat the best of this one, so pages may
                // not even touch: after a page paying 10 and 20, a next page starting at 20 fails.
                Assert.True(
                    next.Min(table => table.League) > page.Max(table => table.League),
                    $"{group.TableGroupId}: {string.Join(" | ", pages.Select(each => string.Join(", ", each)))}"
                );
                Assert.True(
                    next.Min(table => table.Chips) > page.Max(table => table.Chips),
                    $"{group.TableGroupId}: {string.Join(" | ", pages.Select(each => string.Join(", ", each)))}"
                );
            }
        }
    }

    /// <summary>A tournament plays a game at the table of the player's segment, for nothing: the join paid.</summary>
    [Theory, MemberData(nameof(Games))]
    public void EveryTournamentHasAFreeTableForEachOfItsSegments(GameId game)
    {
        var design = Designs.For(game);
        foreach (var cup in design.Config.Tournaments.Value)
            for (var segment = 0; segment < cup.Segments.Length; segment++)
            {
                // Segments count from zero but table ids from one, so segment 0 plays at table_1.
                var table = design.FindTable(cup.TableGroupId, $"table_{segment + 1}");
                // The pattern also fails on null, so a missing table is reported with its
                // tournament and segment.
                Assert.True(table is { EntryCost: [], LeaguePointFactor: 0 }, $"{cup.Id} segment {segment}");
                Assert.All(table.Rewards, rewards => Assert.Empty(rewards));
            }
        Assert.Equal(
            TableGroupCategoryIds.ListTournament,
            design.FindTableGroup(TableGroupIds.ListTournament)!.TableGroupCategoryId
        );
    }

    [Theory, MemberData(nameof(Games))]
    public void FreeChipsBuyASeatForAPlayerWithNothing(GameId game)
    {
        var design = Designs.For(game);
        var free = design.FindPack(EcoScalingPackageIds.FreeChips)!.CreditItems.ToItemList();

        // The free pack alone must pay for the first table of each ladder, with nothing else in
        // the inventory.
        Assert.All(Ladders(design), group => Assert.True(free.CanAfford(group.GetTables()[0].EntryCost)));
    }

    [Theory, MemberData(nameof(Games))]
    public void TheShopNamesOnlyWhatExists(GameId game)
    {
        var design = Designs.For(game);

        // Packs are looked up by id, so two with the same id could not be told apart.
        Assert.Distinct(design.Packs.Select(pack => pack.Id));
        Assert.All(design.Offers.SelectMany(offer => offer.Packages), pack => Assert.NotNull(design.FindPack(pack.Id)));
        // A trigger has no separate reference to its offer; the two are joined by having the same
        // id.
        Assert.All(
            design.Config.OfferTriggers.Value,
            trigger => Assert.Contains(design.Offers, offer => offer.Id == trigger.Id)
        );
        // Packs without a drop table have null here, and OfType leaves them out.
        Assert.All(
            design.Packs.Select(pack => pack.CreditDropTable).OfType<string>(),
            id =>
            {
                var wheel = design.Config.DropTables.Value[id];
                // The chances of the ten fields must add up to 1000, so a field with 25 comes up
                // in 2.5% of spins.
                Assert.Equal((10, 1000), (wheel.Length, wheel.Sum(field => field.Chance)));
            }
        );
    }

    [Fact]
    public async Task AClientRebuildsTheSameDesignFromTheServedDocuments()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix);
        var player = await server.NewPlayerAsync();
        var answer = await player.Succeed<ConfigRequests.GetVariants.ResponsePayload>(
            new ConfigRequests.GetVariants.RequestPayload()
        );

        var client = new TypedConfigManager<TallyConfig>();
        foreach (var (id, name) in answer.Variants!)
        {
            // The answer gives only a variant's name for each configuration id; the value is read
            // from the document at the path the shared helper builds from both.
            var document = server.Run(store =>
                store.Get<ConfigValueData>(ConfigFirestoreHelper.GetFrontendVariantDocumentPath(store.Root, id, name))
            );
            client.SetOverride(id, document!.Value, name);
        }

        Assert.NotEmpty(client.CreateConfig().TableGroups);
        // The count is fixed on purpose to the present set of configurations, so adding or
        // removing one means changing it here.
        Assert.Equal(22, answer.Variants.Count);
        // Comparing variants on both sides shows that no value was lost or altered on its way
        // through the documents.
        Assert.Equal(Designs.For(GameId.Lorvix).Variants, client.GetValues().Select(ConfigVariant.Of));
    }

    private static IEnumerable<ITableGroupDefinition> Ladders(IGameDesign design) =>
        design.Config.TableGroups.Where(group => group.TableGroupCategoryId == TableGroupCategoryIds.FixedEntry);
}
