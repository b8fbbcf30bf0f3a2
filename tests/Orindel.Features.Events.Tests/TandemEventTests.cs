/*
 * Feeds the pets of a tandem event and checks the outcome on three sides: the client service, the
 * screen and the server's document. The constructor starts the event and waits until the client
 * knows its season, which Tandem, Stored and Goal rely on. Fed points are held back by the client
 * until a stage is full or a flush is asked for, then sent to the server, whose answer comes back
 * through Stored. Tests that need another state edit the document on the server, refresh the
 * client and wait for the change before they go on.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Features.Events.Cheats;
using Orindel.Features.Events.Screens.Granting;
using Orindel.Features.Events.Service;
using Orindel.Features.Events.Tandem.Main;
using Orindel.Features.Events.Tandem.Service;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Features.Events;
using Orindel.Frontend.Ui.Account.PlayerProfile;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Games;

namespace Orindel.Features.Events.Tests;

/// <summary>A tandem run in the running German rummy app, against its embedded server.</summary>
public sealed class TandemEventTests : IDisposable
{
    private readonly HeadlessApp app;

    public TandemEventTests()
    {
        app = RommeLobby.Start();
        app.Host.Run(app.Resolve<EventCheatFunctions>().StartEvent(EventFeatureConstants.TandemEvent));
        // Both progresses must be there before a test body runs, since Stored dereferences the
        // first and looks up the second by its id.
        app.Until(() => Tandem.EventFeatureSeasonProgress is not null && Tandem.TandemEventSeasonProgress is not null);
    }

    private ITandemClientService Tandem => app.Resolve<ITandemClientService>();

    /// <summary>What the server holds, as the client last heard it.</summary>
    private TandemEventSeasonProgress Stored =>
        app.Resolve<EventFeatureClientService>()
            .GetEventFeatureProgress()
            .GetTandemEventById(Tandem.EventFeatureSeasonProgress!.EventInstanceId)!;

    /// <summary>
    /// The food that fills the first stage, in the units that SpendPoints takes. The server's
    /// totals are kept in hundredths, hence the factor of 100 in the comparisons: 2 fed units are
    /// stored as 200.
    /// </summary>
    private int Goal => Stored.EventFeaturePetMilestoneRewards[0].MilestoneGoal.ToTandemRealCurrency();

    public void Dispose() => app.Dispose();

    [Fact]
    public void FoodFedOnTheScreenWaitsUntilTheStageIsFullAndIsSentOnce()
    {
        var food = Tandem.GetPoints();
        // A precondition of the test: with less food than one stage takes, the spending below
        // could not fill it.
        Assert.True(food > Goal);
        // Zero, a negative amount and a pet that does not exist are turned down without an error,
        // and the food stays as it was.
        Tandem.SpendPoints("Bird", 0);
        Tandem.SpendPoints("Bird", -2);
        Tandem.SpendPoints("Unicorn", 3);
        Assert.Equal(food, Tandem.GetPoints());

        // One unit short of the goal. With a goal of 10, 9 units leave the client's food and count
        // for the stage, while the server's total is still 0.
        Tandem.SpendPoints("Bird", Goal - 1);
        // Gives a request sent too early the time to arrive, so that the zero on the server below
        // means something.
        app.Wait(1);
        Assert.Equal(food - Goal + 1, Tandem.GetPoints());
        Assert.Equal(Goal - 1, Tandem.GetPetStagePointsSpent("Bird"));
        Assert.Equal(0, Stored.PetProgresses["Bird"].TotalUserFoodSpentIncreasedPrecision);

        // The last unit fills the stage: the buffer goes in one request, and the pet grows.
        Tandem.SpendPoints("Bird", 1);
        app.Until(() => Stored.PetProgresses["Bird"].PetMilestoneRewardRankIncreasedPrecision.Rank == 2);
        Assert.Equal(Goal * 100, Stored.PetProgresses["Bird"].TotalUserFoodSpentIncreasedPrecision);
        Assert.Equal(food - Goal, Tandem.GetPoints());
        // The stage count starts again at 0 for the next stage, while the server's total goes on.
        Assert.Equal(0, Tandem.GetPetStagePointsSpent("Bird"));

        // What waits goes when asked, as when the screen closes.
        Tandem.SpendPoints("Cat", 2);
        // Two units are far from filling a stage, so without this call they would stay in the
        // buffer and the wait below would run out.
        Tandem.SpendPointsFromStorage();
        app.Until(() => Stored.PetProgresses["Cat"].TotalUserFoodSpentIncreasedPrecision == 200);
        Assert.Equal(food - Goal - 2, Tandem.GetPoints());
    }

    [Fact]
    public void HoldingTheFeedButtonStopsAtTheStageGoalAndTheGrownPetIsCollected()
    {
        var (starts, dones) = (0, 0);
        var bus = app.Resolve<IMessageBus>();
        // Subscribed before the screen opens, so that no upgrade message is missed; "this" is the
        // owner under which UnsubscribeAll removes both again.
        bus.Subscribe<EventFeatureMessages.EventTandemPetUpgradeStart>(_ => starts++, this);
        bus.Subscribe<EventFeatureMessages.EventTandemPetUpgradeDone>(_ => dones++, this);
        app.Resolve<EventFeatureClientService>().OpenEventFeatureScreen("test", EventFeatureConstants.TandemEvent);
        var screen = app.Find<EventFeatureTandemMainScreenPresenter>();
        var column = screen.TandemColumns[0];
        // Feeding waits until the first column shows the bird and the entity's spawn delay has run
        // down.
        app.Until(() => column.PetId == "Bird" && column.TandemEntityWidget.Entity is { SpawnDelay: <= 0 });
        var food = Tandem.GetPoints();

        // Held far longer than the stage needs: it lets go by itself at the goal.
        column.FeedingButton.OnPointerDown(new(default));
        // Fifty steps of 0.1 make 5 seconds of holding, and no OnPointerUp follows: what ends the
        // feeding has to be the goal.
        for (var step = 0; step < 50; step++)
            column.FeedingButton.Advance(0.1f);
        app.Until(() => Stored.PetProgresses["Bird"].PetMilestoneRewardRankIncreasedPrecision.Rank == 2);
        Assert.Equal(Goal * 100, Stored.PetProgresses["Bird"].TotalUserFoodSpentIncreasedPrecision);
        // Compares the server's own food, not the client's: the stage must have cost the goal and
        // not a unit more, however long the button was held.
        Assert.Equal(food - Goal, Stored.AvailableUserFood);

        // The pet plays one upgrade, and its stage is collected on the granting screen.
        var granting = app.Find<EventFeatureGrantingScreenPresenter>();
        Assert.Equal((1, 1), (starts, dones));
        app.Click(granting.CollectButton.Node);
        // Collecting is done when the server lists no pending milestone for the pet.
        app.Until(() => Stored.PetProgresses["Bird"].PetMilestonesReachedInfo.GetPendingMilestones() is []);
        bus.UnsubscribeAll(this);
    }

    [Fact]
    public void HeldFoodFliesSilentlyAndLargerThePartnersAvatarOpensTheirProfileAndTheEndSpeaksTheLanguageOnShow()
    {
        var bus = app.Resolve<IMessageBus>();
        var flights = new List<FlyingRewardsMessages.ShowTransforms>();
        var others = 0;
        // Two kinds of message can make rewards fly. Feeding must use ShowTransforms, whose
        // flights are kept for inspection; the other kind is only counted and has to stay at 0.
        bus.Subscribe<FlyingRewardsMessages.ShowTransforms>(flights.Add, this);
        bus.Subscribe<FlyingRewardsMessages.Show>(_ => others++, this);
        app.Resolve<EventFeatureClientService>().OpenEventFeatureScreen("test", EventFeatureConstants.TandemEvent);
        var screen = app.Find<EventFeatureTandemMainScreenPresenter>();
        var column = screen.TandemColumns[0];
        app.Until(() => column.PetId == "Bird" && column.TandemEntityWidget.Entity is { SpawnDelay: <= 0 });

        column.FeedingButton.OnPointerDown(new(default));
        // Half a second of holding, enough for at least one flight.
        for (var step = 0; step < 5; step++)
            column.FeedingButton.Advance(0.1f);
        // Assert.All passes on an empty list, so this line makes sure that there is something to
        // check.
        Assert.NotEmpty(flights);
        Assert.All(
            flights,
            flight => Assert.Equal((1.2f, false, true), (flight.Scale, flight.PlaySound, flight.ShowItemWidget))
        );
        Assert.Equal(0, others);
        // The button is let go before the avatar is clicked, so that the feeding is over when the
        // profile opens.
        column.FeedingButton.OnPointerUp(new(default));
        app.Wait(1);

        app.Click(column.PartnerAvatarButton.Node);
        Assert.True(app.Find<PlayerProfilePopupPresenter>().UiData.IsOtherPlayersProfile);
        app.Click(app.Find<PlayerProfilePopupPresenter>().CloseButton);
        app.Until(() => !app.IsOpen<PlayerProfilePopupPresenter>());

        // The run ends while the screen is open: it goes from the current seasons to the history.
        app.OnServer(store =>
        {
            // The history must be filled before the current seasons are cleared: Select is lazy
            // and reads the list while AddRange runs, so after a Clear it would yield nothing.
            var progress = store.Edit<EventFeatureProgress>(
                EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId)
            );
            progress.EventFeatureSeasonHistory.AddRange(
                progress.EventFeatureCurrentSeasonsProgresses.Select(season => new EventFeatureSeasonHistory
                {
                    EventFeatureSeasonProgress = season,
                })
            );
            progress.EventFeatureCurrentSeasonsProgresses.Clear();
        });
        // Nothing waits for the refresh itself; the wait on the next line drives the app until its
        // result is on the screen.
        app.Resolve<EventFeatureClientService>().Refresh().Forget();
        app.Until(() => screen.EventEndedInfoBox.ActiveInHierarchy);
        // The key is compared and not the text, so the check holds in whatever language is on
        // show.
        Assert.Equal(
            "TandemEvent.MainScreen.InfoPanel.EventEnded",
            screen.EventEndedText.Node.Get<LocalizedText>()?.GetKey()
        );
        bus.UnsubscribeAll(this);
    }

    [Fact]
    public void APartnersFoodThatGrowsThePetBySeveralStagesIsCollectedOnTheScreenAtOnce()
    {
        // The partner's food is written straight into the document, in hundredths: 75_00 stands
        // for 75 units.
        app.OnServer(store =>
            store
                .Edit<EventFeatureProgress>(EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId))
                .TandemEventCurrentSeasonProgresses[0]
                .PetProgresses["Bird"]
                .PetWasFedByPartnerIncreasedPrecision = 75_00
        );
        app.Resolve<EventFeatureClientService>().Refresh().Forget();
        // The client must know of the partner's food before the screen opens, because the column
        // is expected to show it as FedByPartner.
        app.Until(() => Stored.PetProgresses["Bird"].PetWasFedByPartnerIncreasedPrecision == 75_00);
        app.Resolve<EventFeatureClientService>().OpenEventFeatureScreen("test", EventFeatureConstants.TandemEvent);
        var screen = app.Find<EventFeatureTandemMainScreenPresenter>();
        var column = screen.TandemColumns[0];
        app.Until(() =>
            column.PetId == "Bird" && column.FedByPartner && column.TandemEntityWidget.Entity is { SpawnDelay: <= 0 }
        );

        // The pet jumps past a stage, without the upgrade's animation, and its stages are shown for collection.
        var flights = new List<FlyingRewardsMessages.ShowTransforms>();
        // Subscribed right before the click, so that Single below sees the flight of this click
        // alone and fails if there are two.
        app.Resolve<IMessageBus>().Subscribe<FlyingRewardsMessages.ShowTransforms>(flights.Add, this);
        app.Click(column.FeedingButton.Node);
        Assert.Equal(
            (FlyingRewardsStyle.MultipleFew, 1f, false),
            (flights.Single().Style, flights.Single().Scale, flights.Single().PlaySound)
        );
        app.Resolve<IMessageBus>().UnsubscribeAll(this);
        // Filling one stage leads to rank 2, as the other tests show; a rank above 2 proves that
        // several stages were passed in one go.
        app.Until(() => Stored.PetProgresses["Bird"].PetMilestoneRewardRankIncreasedPrecision.Rank > 2);
        var granting = app.Find<EventFeatureGrantingScreenPresenter>();
        app.Click(granting.CollectButton.Node);
        app.Until(() => Stored.PetProgresses["Bird"].PetMilestonesReachedInfo.GetPendingMilestones() is []);
    }

    [Fact]
    public void WithEveryPetGrownTheScreenShowsItsBannerAndTheTileTurnsCompletedAMomentLater()
    {
        // Found while the lobby is in front, before the pets are grown, so that the same tile can
        // be watched as it changes.
        var tile = app.Find<Tandem.Tile.EventFeatureTandemCarouselView>();
        app.OnServer(store =>
        {
            var progress = store.Edit<EventFeatureProgress>(
                EventFeatureConstants.GetEventsProgressPath(store.Root, app.PlayerId)
            );
            var tandem = progress.TandemEventCurrentSeasonProgresses[0];
            // A grown pet needs both values: the flag, and a rank one past the last reward. With 5
            // rewards the rank becomes 6.
            foreach (var pet in tandem.PetProgresses.Values)
                (pet.PetComplete, pet.PetMilestoneRewardRankIncreasedPrecision.Rank) = (
                    true,
                    tandem.EventFeaturePetMilestoneRewards.Count + 1
                );
        });
        app.Resolve<EventFeatureClientService>().Refresh().Forget();
        app.Until(() => Stored.CompletedAllPets());
        // The tile lags behind on purpose: 1 second after the client has heard of the grown pets
        // it still shows the active layer, and after 3 more the completed one. The change
        // therefore has to fall between the two looks.
        app.Wait(1);
        Assert.Equal(Screens.Tile.EventFeatureCarouselTileView.ActiveLayer, tile.LayerComposition.Active?.Name);
        app.Wait(3);
        Assert.Equal(Screens.Tile.EventFeatureCarouselTileView.CompletedLayer, tile.LayerComposition.Active?.Name);

        app.Resolve<EventFeatureClientService>().OpenEventFeatureScreen("test", EventFeatureConstants.TandemEvent);
        var screen = app.Find<EventFeatureTandemMainScreenPresenter>();
        app.Wait(1);
        Assert.True(screen.EventCompleted.Active);
        Assert.False(screen.GrandPrizeButton.Node.Active);
        Assert.All(
            screen.TandemColumns,
            column =>
            {
                Assert.Equal(EventFeatureTandemColumnPresenter.CompletedLayer, column.LayerComposition.Active?.Name);
                // A grown pet is neither fed nor has a next reward to show.
                Assert.False(column.NextRewardItemWidget.Node.ActiveInHierarchy);
                Assert.False(column.FeedingButton.Node.ActiveInHierarchy);
            }
        );
    }
}
