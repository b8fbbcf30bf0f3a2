/*
 * Plays the interactive rummy tutorial in a headless app and checks what the player sees, what the
 * hand accepts and how a lesson is resumed or left. Each test builds its own HeadlessApp, has a
 * RummyPupil arrive at the table, and lets the pupil follow lessons up to a named step; there the
 * test inspects the table or disturbs it. The hand, piles and layoff belong to the table, so they
 * are fetched only after Arrive. Nothing moves on by itself between checks: app.Wait and app.Until
 * give the app time to react.
 */
using Orindel.Desktop.Startup;
using Orindel.Driving;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Scenarios.Players;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.RoundEnd.Layoff;
using Orindel.Games.Rummy.Table.RoundEnd.Results;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Games;
using Orindel.TestAutomation.Input;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.EndToEnd.Tests;

public sealed class RummyTutorialTests
{
    [Theory]
    [InlineData(GameId.VivurOv, false)]
    [InlineData(GameId.Romme, true)]
    public void ANewcomerIsLedToTheirFirstWin(GameId game, bool drags)
    {
        using var app = new HeadlessApp(new Options { Game = game });
        // Drags is on for Romme only, so the two rows cover the lessons in both settings.
        var pupil = new RummyPupil(app) { Drags = drags };
        pupil.Arrive();

        // Clicks beside the lesson do nothing.
        pupil.FollowLessonsUntil(MeldingSet1);
        var hand = app.Resolve<IRommePilesManager>().GetLocalHand()!;
        app.Host.Click(hand.CreateMeldButtons[1].Node);
        app.Host.Click(hand.CardViews[^1].Node);
        // Gives a wrongly accepted click time to show its effect before the check.
        app.Wait(1);
        // One tuple holds all three facts: the lesson hasn't moved on, all 14 cards are still in
        // the hand, and none is selected.
        Assert.Equal((MeldingSet1, 14, 0), (pupil.Step, hand.AmountCards, hand.SelectedCardsAmount));

        // The best sort puts the run first.
        Assert.True(app.Shows(game == GameId.VivurOv ? "that's a run" : "that's a set"));

        pupil.FollowLessonsUntil(Final);
        var layoff = app.Find<LayoffSequencePresenter>();
        var scores = app.Resolve<RommeClientModel>().RoundResults[0].RoundScores;
        // Zero takes the first part of the format, so scores of 25, -40 and 0 read "+25", "-40"
        // and "+0".
        var expected = scores.Select(score => $"{score:+0;-0}");
        // The labels are read only once the animation has reached the state that moves the score
        // bubbles.
        app.Until(() => layoff.Node.Require<Animator>().StateName == "MoveScoreBubbles");
        // The first argument is the larger set: each expected score must be among the labels,
        // which may hold other texts too. As sets, two equal scores count as one.
        Assert.Subset(
            layoff.Node.GetAllInChildren<Label>().Select(label => label.PlainText).ToHashSet(),
            expected.ToHashSet()
        );

        app.Until(() => app.Shows("You're in first place!"));
        // The predicate holds the click back until the continue button is active.
        app.Click(
            app.Find<RommeRoundResultPopupPresenter>(popup => popup.ContinueButton.IsButtonActive).ContinueButton
        );
        app.Until(() => !app.IsOpen<RommeRoundResultPopupPresenter>());
    }

    /// <summary>The finger that acts out a drag crosses no word of the host's, at any moment of its loop.</summary>
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(1280, 720)]
    public void TheActedOutDragLeavesTheHostsWordsInView(int width, int height)
    {
        using var app = new HeadlessApp(new Options { Size = (width, height) });
        var pupil = new RummyPupil(app);
        pupil.Arrive();

        foreach (var step in new[] { DiscardingTarget1, JokerExchangeTarget, ManualSorting, DiscardingTarget2 })
        {
            pupil.FollowLessonsUntil(step);
            app.Wait(1);
            // The finger's loop lasts two seconds.
            for (var moment = 0; moment < 40; moment++)
            {
                // 40 waits of 0.05 seconds make up the two-second loop, so the finger is checked
                // all along its way and not just where it rests.
                app.Wait(0.05);
                // Only covers with "Finger" in their path count; words hidden by other nodes don't
                // fail this test. The query is lazy and runs again for the message, but no time
                // passes in between, so both see the same stage.
                var covered = app.Stage.FindCoveredTexts().Where(hit => hit.Cover.Node.Path.Contains("Finger"));
                Assert.True(
                    !covered.Any(),
                    $"{step}: {string.Join("; ", covered.Select(hit => $"{hit.Text.PlainText} by {hit.Cover.Node.Path}"))}"
                );
            }
        }
    }

    [Fact]
    public void WithoutTheBestSortRunsGetALessonAndTheNumbersDeckItsOwnWords()
    {
        // The flag is set before the pupil arrives, so the whole tutorial runs without the best
        // sort.
        using var app = new HeadlessApp { Flags = { [FeatureFlag.BestSortEnabled] = false } };
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        var deck = app.Resolve<ICardSpritesService>();
        var load = deck.LoadCardDeck("NumbersSimplified", deck.CurrentBackId, deck.CurrentDeckColorType);
        // A load that fails never meets this condition, so the lessons can't go on with the wrong
        // deck.
        app.Until(() => load.IsCompletedSuccessfully);

        // Arriving at this step is itself the check that runs get a lesson of their own.
        pupil.FollowLessonsUntil(SortingSequence);
        pupil.FollowLessonsUntil(JokerExchangeTarget);
        app.Until(() => app.Shows("Drop your jack on the wild card"));
        pupil.FollowLessonsUntil(Final);
    }

    [Fact]
    public void AClickOnTheTargetStillPlaysACardThatWasLetGo()
    {
        using var app = new HeadlessApp();
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(DiscardingTarget1);
        var hand = app.Resolve<IRommePilesManager>().GetLocalHand()!;

        // At the target step the card is already picked, so this click lets it go. The pupil then
        // carries on as usual, and reaching the draw step shows that the card was still played.
        app.Click(hand.GetCardView(InteractiveTutorialSettings.DiamondsNine)!);

        pupil.FollowLessonsUntil(DrawCardFromDiscardPile);
    }

    [Fact]
    public void ALessonThatIsOvertakenByAnotherStepLocksTheHand()
    {
        using var app = new HeadlessApp();
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(DiscardingSource1);
        var hand = app.Resolve<IRommePilesManager>().GetLocalHand()!;
        // At least one card must take input first, or the last assertion would hold even if
        // nothing had been locked.
        app.Until(() => hand.CardViews.Any(card => card.Node.GetOrAdd<CanvasGroup>().BlocksRaycasts));

        // Publishing the step directly moves the tutorial on without the pupil's move, while the
        // source lesson is still open.
        app.Resolve<IMessageBus>()
            .Publish(new RommeCoreGameBusMessages.InteractiveTutorialStepUpdated(DiscardingTarget1));
        app.Wait(1);

        Assert.DoesNotContain(hand.CardViews, card => card.Node.GetOrAdd<CanvasGroup>().BlocksRaycasts);
    }

    /// <summary>
    /// A tutorial left by closing the app is offered again and shows the one lesson that fits the table, with the hand
    /// as the lessons before it left it, then goes on to its end.
    /// </summary>
    /// <remarks>A sort is the hand's own and the server hears nothing of it, so a lesson after one may show it again.</remarks>
    [Theory]
    [InlineData(GameId.VivurOv, MeldingSet2, MeldingSet2)]
    [InlineData(GameId.Romme, SortingSequence, SortingSequence)]
    [InlineData(GameId.Romme, MeldingSequence1, SortingSequence)]
    [InlineData(GameId.VivurOv, ManualSorting, ManualSorting)]
    [InlineData(GameId.Romme, DiscardingSource2, DiscardingSource2)]
    public void AKilledTutorialIsTakenUpAtItsLesson(
        GameId game,
        InteractiveTutorialStepEnum leftAt,
        InteractiveTutorialStepEnum step
    )
    {
        using var app = new HeadlessApp(new Options { Game = game });
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(leftAt);
        // Taken before the kill, to be compared with the hand that the restarted app shows.
        var cards = HandCardIds(app);

        app.Restart(kill: true);
        app.Click(
            app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton), seconds: 120).ConfirmButton
        );
        pupil.AwaitPopup();
        app.Wait(2);

        // Only the row left at MeldingSequence1 comes back at another step, SortingSequence; the
        // others resume where they were left.
        Assert.Equal(step, pupil.Step);
        Assert.Equal(
            $"TutorialStep{(int)step}",
            Assert.Single(app.OpenViewNames, name => name.StartsWith("TutorialStep"))
        );
        // Both sides are sorted, so the hand must hold the same cards but may hold them in another
        // order.
        Assert.Equal(cards.Order(), HandCardIds(app).Order());
        pupil.FollowLessonsUntil(Final);
        Assert.Empty(app.Errors);
    }

    /// <summary>
    /// Ids in the order of the hand, copied into a list of their own, so that one taken before a
    /// restart stays as it was.
    /// </summary>
    private static List<int> HandCardIds(HeadlessApp app) =>
        [.. app.Resolve<IRommePilesManager>().GetLocalHand()!.CardViews.Select(card => card.Id)];

    [Fact]
    public void SkippingTheCountOpensTheResultOnceAndLosesNoCard()
    {
        using var app = new HeadlessApp();
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(Final);
        var (piles, results) = (app.Resolve<IRommePilesManager>(), 0);
        // Subscribed before the skip, so that a second result message would be counted too.
        app.Resolve<IMessageBus>().Subscribe<RommeCoreGameBusMessages.ShowRoundResult>(_ => results++);

        // Waits until the count has begun to lay cards off, so that the skip comes in the middle
        // of it.
        app.Until(() => piles.GetPileView(RommePileType.LayOffSequencePile) is { AmountCards: > 0 });
        app.Click(app.Find<LayoffSequencePresenter>().SkipButton);
        // One second is the limit: the result must follow from the skip, not from the count
        // playing out.
        app.Until(app.IsOpen<RommeRoundResultPopupPresenter>, seconds: 1);
        // Leaves time for a late second result or a stray card to show up.
        app.Wait(10);

        // One result message, and the full number of cards gathered in the Temp pile.
        Assert.Equal(
            (1, RommeCoreGameSettings.NumberOfCards),
            (results, piles.GetPileView(RommePileType.Temp)!.AmountCards)
        );
    }

    [Fact]
    public void TheTutorialCanBeSkipped()
    {
        using var app = new HeadlessApp();
        var pupil = new RummyPupil(app);
        pupil.Arrive();
        pupil.FollowLessonsUntil(SortingSet);

        app.Click("SkipTutorialButton");
        // The tutorial's table takes no entry, and the question speaks of no stake.
        var question = app.Find<ConfirmPopupPresenter>(popup => app.CanClick(popup.ConfirmButton));
        Assert.Equal("If you leave now, you give up this match.", question.UiData.MessageText);
        // Confirms the question; the wait below then expects the home screen with no tutorial view
        // left open.
        app.Click("Yes");

        app.Until(() => app.IsOpen(nameof(UiCatalog.HomeScreen)));
        Assert.DoesNotContain(app.OpenViewNames, name => name.Contains("Tutorial"));
    }
}
