/*
 * Tests the tandem event, in which a player and four partners feed pets through stages that pay
 * rewards. The tests start on a day when the calendar runs tandem, then feed, confirm, collect or
 * end the run and compare food, stages and balances. Feed sends a feeding request, and Tandem
 * looks up the current run's progress to see its effect. Food is counted in whole units, while
 * goals and the fields of increased precision count hundredths, so values are multiplied or
 * divided by 100 between them.
 */
using Orindel.Server.Features.Events.Tandem;
using Orindel.Server.GameDesign.Events;
using Orindel.Server.Testing;
using Orindel.Server.Testing.Features;
using Orindel.Server.Tests.Games.Tally;
using Orindel.Shared.Backend;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Games;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using static Orindel.Shared.Features.Events.EventFeatureRequests;

namespace Orindel.Server.Tests.Events;

public sealed class TandemEventTests
{
    /// <summary>The calendar's run after a single-home run: a tandem run where the game has them.</summary>
    private static readonly DateTimeOffset TandemDay = new(2026, 12, 29, 12, 0, 0, TimeSpan.Zero);

    [Fact]
    public async Task TheCalendarRunsTandemBetweenSingleHomeRunsWhereTheGameHasIt()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        Assert.Equal(
            EventFeatureConstants.TandemEvent,
            Assert.Single(player.Progress.EventFeatureCurrentSeasonsProgresses).EventTypeId
        );

        // A game without tandem runs momentum in their place, and keeps every other run.
        foreach (var index in Enumerable.Range(0, 8))
        {
            var withTandem = EventCalendar.TypeAt(index, hasTandem: true);
            Assert.Equal(
                withTandem == EventFeatureConstants.TandemEvent ? EventFeatureConstants.MomentumEvent : withTandem,
                EventCalendar.TypeAt(index, hasTandem: false)
            );
        }
    }

    [Fact]
    public async Task ATandemRunStartsWithFourPetsInFiveStagesAndPartnersWithAProfile()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        var run = Tandem(player);
        // Pets eat food, whichever theme the run wears.
        Assert.Equal(nameof(EventFeatureCurrency.item_ec_cookie), player.Main.EventCurrencyId);
        Assert.True(run.PartnerConnected);
        Assert.Equal(["Bird", "Cat", "Dog", "Fish"], run.Slots);
        Assert.Equal(5, run.EventFeaturePetMilestoneRewards.Count);
        Assert.All(
            run.EventFeaturePetMilestoneRewards,
            stage =>
            {
                Assert.True(stage.FoodPerSecond >= 1);
                // Goals are whole multiples of 100, so a stage can be filled exactly with whole
                // food. The feeding tests depend on this when they divide a goal by 100.
                Assert.Equal(0, stage.MilestoneGoal % 100);
                Assert.Contains(stage.MilestoneAdditionalRewardItems, item => item.Amount > 0);
            }
        );
        Assert.True(run.AvailableUserFood > 0);
        Assert.Equal(3, run.TableSetups.Count);
        var partners = run.PetProgresses.Values.Select(pet => pet.PartnerId).ToList();
        // Four different ids are expected, so no partner may look after two pets.
        Assert.Equal(4, partners.Distinct().Count());
        foreach (var partner in partners)
        {
            // A partner's id must lead to a stored public profile with a name, since the client
            // has only the id to look it up by.
            var profile = server.Run(store =>
                store.Get<PublicProfile>(PlayerProfileConstants.GetPublicProfileDocumentPath(store.Root, partner))
            );
            Assert.False(string.IsNullOrEmpty(profile?.PlayerName));
        }
    }

    [Fact]
    public async Task FeedingTakesNoMoreThanTheBalanceAndTheStageLacksWhateverTheRequestSays()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        var start = Tandem(player);
        // The goal of the first stage in whole food: a goal of 3,000, say, takes 30 food.
        var goal = start.EventFeaturePetMilestoneRewards[0].MilestoneGoal / 100;
        // The grant adds to the food the run starts with, so the balance is read afterwards.
        player.Grant(new Item(player.Main.EventCurrencyId, 500));
        var balance = Tandem(player).AvailableUserFood;

        // A forged item id and a greedy amount feed the stage's goal, no more; an unknown pet takes nothing.
        await Feed(player, ("Bird", new Item("item_sc", 10_000)), ("Unicorn", new Item("item_sc", 5)));
        var run = Tandem(player);
        var bird = run.PetProgresses["Bird"];
        // Only the goal is taken: neither the 10,000 asked for nor the 5 for the unknown pet may
        // reduce the balance.
        Assert.Equal(balance - goal, run.AvailableUserFood);
        // A stage filled exactly moves the pet to rank 2 with 0 points, with nothing carried over.
        Assert.Equal(
            (2, 0),
            (bird.PetMilestoneRewardRankIncreasedPrecision.Rank, bird.PetMilestoneRewardRankIncreasedPrecision.Points)
        );
        Assert.Equal(goal * 100, bird.TotalUserFoodSpentIncreasedPrecision);
        // The pending list names the finished stage itself, 1, and not the rank 2 that the pet has
        // now.
        Assert.Equal([1], bird.PetMilestonesReachedInfo.GetPendingMilestones());

        // A balance never goes below zero, however often the request comes.
        for (var i = 0; i < 4; i++)
            await Feed(player, ("Cat", new Item(player.Main.EventCurrencyId, 10_000)), ("Dog", new Item("x", 10_000)));
        Assert.True(Tandem(player).AvailableUserFood >= 0);
        // No food may appear or vanish: what the pets have eaten, brought back to whole units,
        // plus what is left must equal the balance before the first feeding.
        Assert.Equal(
            balance + 0L,
            Tandem(player).PetProgresses.Values.Sum(pet => pet.TotalUserFoodSpentIncreasedPrecision / 100)
                + Tandem(player).AvailableUserFood
        );
    }

    [Fact]
    public async Task EvolvedStagesAndTheGrandPrizePayOnceEvenWhenCollectedTwiceAtOnce()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        var run = Tandem(player);
        // The food one pet needs for its whole climb. Four times that is granted, so the food
        // cannot run out before the pets are done.
        var perPet = run.EventFeaturePetMilestoneRewards.Sum(stage => stage.MilestoneGoal) / 100;
        player.Grant(new Item(player.Main.EventCurrencyId, perPet * 4));
        // Stage by stage, as the screen sends it.
        for (var stage = 0; stage < 5; stage++)
            await Feed(player, [.. run.Slots.Select(pet => (pet, new Item(player.Main.EventCurrencyId, 1_000)))]);
        run = Tandem(player);
        Assert.True(run.CompletedAllPets());

        var chips = player.Account.Amount(ItemConstants.SC);
        var preview = await player.CollectAll(preview: true);
        // Four pets with five stages each, plus the grand prize, make 21 separate rewards.
        Assert.Equal(4 * 5 + 1, preview.Count);
        Assert.Equal(chips, player.Account.Amount(ItemConstants.SC));
        // The expected payout is taken from the preview, so the real collection must pay exactly
        // what was shown.
        var expected = preview.SelectMany(list => list).GetSummedAmount(ItemConstants.SC);

        var both = await Task.WhenAll(player.CollectAll(preview: false), player.CollectAll(preview: false));
        // The two calls may share the 21 rewards in any way, but together they must not answer
        // more.
        Assert.Equal(21, both.Sum(answer => answer.Count));
        Assert.Equal(chips + expected, player.Account.Amount(ItemConstants.SC));
        Assert.Equal(1, player.Account.Amount("item_avf_tandem_1"));
        Assert.NotEqual(default, Tandem(player).FinalRewardsCollected);
        Assert.Empty(await player.CollectAll(preview: true));
        // The grand prize has its own number and can be asked for alone, so its refusal after
        // payment is checked separately.
        Assert.Equal(RequestErrorCode.InvalidData, (await player.Collect(TandemRecords.GrandPrize)).ErrorCode);
    }

    [Fact]
    public async Task PartnersFeedOnTheirScheduleAndTheirFoodCountsOnceConfirmed()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        var header = player.Main;
        // Moves the clock to two hours before the end, while the run is still open but the
        // partners have had nearly all their time to feed.
        server.Clock.Advance(header.EndDate - TandemDay.UtcDateTime - TimeSpan.FromHours(2));
        await player.Refresh();
        var bird = Tandem(player).PetProgresses["Bird"];
        var pending = bird.PetWasFedByPartnerIncreasedPrecision;
        Assert.True(pending > 0);
        // Nothing has been confirmed yet, so all the food partners have given so far is still
        // waiting.
        Assert.Equal(pending, bird.TotalPartnerFoodSpentIncreasedPrecision);
        // Looking again at the same time brings nothing more.
        await player.Refresh();
        // Partner food depends on the clock and not on the number of refreshes, so a second look
        // must not add any.
        Assert.Equal(pending, Tandem(player).PetProgresses["Bird"].PetWasFedByPartnerIncreasedPrecision);

        var answer = await player.Account.Succeed<ConfirmPetFeeding.ResponsePayload>(
            new ConfirmPetFeeding.RequestPayload { PetId = "Bird" }
        );
        // The answer carries its flag as text, so it is compared with "true" and not with a
        // boolean.
        Assert.Equal("true", answer.PetWasEvolved);
        bird = Tandem(player).PetProgresses["Bird"];
        Assert.Equal(0, bird.PetWasFedByPartnerIncreasedPrecision);
        // Rebuilds the whole climb in hundredths: the goals of the finished stages plus the points
        // in the current one. At rank 3, for example, that is the first two goals plus the points.
        // It must equal the food that was waiting, so none is lost when a stage is passed.
        var climbed =
            Tandem(player)
                .EventFeaturePetMilestoneRewards.Take(bird.PetMilestoneRewardRankIncreasedPrecision.Rank - 1)
                .Sum(stage => stage.MilestoneGoal) + bird.PetMilestoneRewardRankIncreasedPrecision.Points;
        Assert.Equal(pending, climbed);

        // A repeated confirmation changes nothing; an unknown pet is refused.
        var again = await player.Account.Succeed<ConfirmPetFeeding.ResponsePayload>(
            new ConfirmPetFeeding.RequestPayload { PetId = "Bird" }
        );
        Assert.Equal("false", again.PetWasEvolved);
        Assert.Equal(
            bird.PetMilestoneRewardRankIncreasedPrecision.Rank,
            Tandem(player).PetProgresses["Bird"].PetMilestoneRewardRankIncreasedPrecision.Rank
        );
        Assert.Equal(
            RequestErrorCode.InvalidData,
            await player.Account.Call(new ConfirmPetFeeding.RequestPayload { PetId = "Unicorn" })
        );
    }

    [Fact]
    public async Task AnEventTablesCurrencyIsFoodAndAnEndedRunPaysItsLeftStagesOnce()
    {
        await using var server = await TestServer.StartAsync(GameId.Lorvix, clock: new(TandemDay));
        var player = await EventPlayer.Unlocked(server);
        var run = Tandem(player);
        var table = run.TableSetups[1];
        var rewards = player.Issue("FixedEntry_2", table.TableId);
        // The place "1" is the runner-up, so the table's currency is paid for more than a win.
        var food = Assert.Single(rewards["1"], item => item.Id == player.Main.EventCurrencyId);
        var before = run.AvailableUserFood;
        player.Grant(food);
        // The currency goes straight to the run's food, and the inventory stays at 0.
        Assert.Equal(before + food.Amount, Tandem(player).AvailableUserFood);
        Assert.Equal(0, player.Account.Amount(food.Id));

        // 1,000 is more than the first stage lacks, so Fish finishes that stage and stops there.
        // This is the one reward left when the run ends.
        await Feed(player, ("Fish", new Item(food.Id, 1_000)));
        var id = player.Main.EventInstanceId;
        await player.Account.Call(
            new ForceEndEventFeature.RequestPayload { EventType = EventFeatureConstants.TandemEvent }
        );
        var ended = Assert.Single(player.Progress.EventFeatureSeasonHistory);
        Assert.Equal([1], ended.UncollectedEventRewardLists["Fish"]);

        // Read after the forced end, so the difference below is what the mark pays.
        var chips = player.Account.Amount(ItemConstants.SC);
        var paid = await player.Account.Succeed<MarkClaimedRewardsShown.ResponsePayload>(
            new MarkClaimedRewardsShown.RequestPayload { EventInstanceId = id }
        );
        // The run looked up before the end still holds the rewards of its stages, so the expected
        // amount can be read from it.
        var stage = run.EventFeaturePetMilestoneRewards[0]
            .MilestoneAdditionalRewardItems.GetSummedAmount(ItemConstants.SC);
        Assert.Equal(stage, paid.RewardItems!.GetSummedAmount(ItemConstants.SC));
        // The second mark is sent only for its effect on the balance, which may hold the stage's
        // reward once.
        await player.Account.Call(new MarkClaimedRewardsShown.RequestPayload { EventInstanceId = id });
        Assert.Equal(chips + stage, player.Account.Amount(ItemConstants.SC));
    }

    /// <summary>
    /// Looks the progress up by the id of the player's current main run, so it works only while
    /// that run is a tandem run. Tests call it again after a request to see the new state.
    /// </summary>
    private static TandemEventSeasonProgress Tandem(EventPlayer player) =>
        player.Progress.GetTandemEventById(player.Main.EventInstanceId)!;

    /// <summary>
    /// Sends all the feedings in one request. Each pet may be named once a call, because a repeated
    /// name makes ToDictionary throw.
    /// </summary>
    private static Task<RequestErrorCode> Feed(EventPlayer player, params (string Pet, Item Food)[] pets) =>
        player.Account.Call(
            new FeedPet.RequestPayload { FedPets = pets.ToDictionary(pet => pet.Pet, pet => pet.Food) }
        );
}
