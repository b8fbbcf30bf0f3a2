/*
 * Plays the interactive tutorial through the test driver. Arrive signs in and sits down,
 * FollowLessonsUntil repeats FollowLesson up to a wanted step, and FollowLesson makes the gesture
 * that one step asks for. The step is read anew from RommeInteractiveTutorial each time, so the
 * pupil keeps no progress of its own, and a lesson is over when that step changes.
 */
using Orindel.Games.Rummy.Rules;
using Orindel.Games.Rummy.Screens.CardStyles;
using Orindel.Games.Rummy.Table.Piles;
using Orindel.Games.Rummy.Table.Tutorial;
using Orindel.TestAutomation.Driving;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialSettings;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Scenarios.Players;

/// <summary>A newcomer who does, with the pointer alone, what the rummy tutorial says.</summary>
public sealed class RummyPupil(AppDriver app)
{
    /// <summary>Carries a card to its place in one go, without waiting to be told where that is.</summary>
    public bool Drags { get; init; }

    public InteractiveTutorialStepEnum Step =>
        app.Resolve<RommeInteractiveTutorial>().GetCurrentInteractiveTutorialStep();

    /// <summary>The table is the tutorial's, and its lessons are not over.</summary>
    public bool IsLearning => app.Resolve<RommeInteractiveTutorial>().IsActive && Step is not (None or Final);

    private IRommePilesManager Piles => app.Resolve<IRommePilesManager>();
    private Node DiscardPile => Piles.GetPileView(RommePileType.Discard)!.Node;

    /// <summary>From the first start of the app to the greeting at the table.</summary>
    public void Arrive()
    {
        app.SignInAsGuest();
        SitDown();
    }

    public void SitDown()
    {
        // The deck choice may not come up at all, so the first tutorial popup ends this wait too.
        app.Until(() => DeckChoice() is not null || IsPopupOpen());
        if (DeckChoice() is { } deck)
            app.Click(deck);
        AwaitPopup();

        Button? DeckChoice() =>
            app
                .OpenViews.OfType<CardStyleSelectionPopupPresenter>()
                .SelectMany(view => view.Node.GetAllInChildren<Button>())
                .FirstOrDefault();
    }

    public void AwaitPopup() => app.Until(IsPopupOpen);

    public void FollowLessonsUntil(InteractiveTutorialStepEnum goal)
    {
        // The goal must still lie ahead, since only reaching it ends the loop. Final is accepted
        // without a popup, or the wait after the last lesson could hang on one.
        for (AwaitPopup(); Step != goal; app.Until(() => IsPopupOpen() || Step == Final))
            FollowLesson(Step);
    }

    public void FollowLesson(InteractiveTutorialStepEnum step)
    {
        switch (step)
        {
            case Welcome or SetAndSequences:
                app.Click("NextButton");
                break;
            case DrawCardFromDrawPile or DrawCardFromDiscardPile:
                var pile = Piles.GetPileView(
                    step == DrawCardFromDrawPile ? RommePileType.Draw : RommePileType.Discard
                )!;
                // The popup can be open before the pile takes input, so the click waits for the
                // pile.
                app.Until(() => pile.IsInteractableSource);
                app.Click(pile);
                break;
            case SortingSet or SortingSequence:
                app.Click("SortButton");
                break;
            // The condition covers all three steps, and this case must stand before the plain one,
            // which would otherwise catch them. For JokerExchangeSource, the jack of clubs is
            // dragged straight onto the joker.
            case DiscardingSource1 or JokerExchangeSource or DiscardingSource2 when Drags:
                app.Drag(CardOf(step), TargetOf(step).ScreenRect.Center);
                break;
            case DiscardingSource1 or JokerExchangeSource or DiscardingSource2:
                app.Click(CardOf(step));
                break;
            case DiscardingTarget1 or JokerExchangeTarget or DiscardingTarget2:
                app.Click(TargetOf(step));
                break;
            case ManualSorting:
                // Dropped 30 off the centre of the eight, so that the joker lands beside it and
                // not right on it.
                app.Drag(Card(Joker), Card(SpadesEight).ScreenRect.Center + new Vector2(30, 0));
                break;
            // Every step not named above is taken for a meld. None and Final would end up here
            // too, so a caller must keep them out, as IsLearning does for RummyPlayer.
            default:
                app.Click(Piles.GetLocalHand()!.CreateMeldButtons[0]);
                break;
        }

        // Returning only after the step has changed keeps a caller from playing the same lesson
        // twice.
        app.Until(() => Step != step, seconds: 30, $"the end of {step}");
    }

    public bool IsPopupOpen() =>
        app.OpenViews.Any(view => view.IsInteractable && view.UiViewDefinition.UiViewName.StartsWith("TutorialStep"));

    /// <summary>
    /// Looks through the piles by card id, so it finds a card in the hand as well as one in a meld.
    /// </summary>
    private Node Card(int id) => Piles.GetPileForCard(id)!.GetCardView(id)!.Node;

    private Node CardOf(InteractiveTutorialStepEnum step) =>
        Card(
            step switch
            {
                DiscardingSource1 or DiscardingTarget1 => DiamondsNine,
                JokerExchangeSource or JokerExchangeTarget => ClubsJack,
                _ => ClubsFour,
            }
        );

    private Node TargetOf(InteractiveTutorialStepEnum step) =>
        step is JokerExchangeSource or JokerExchangeTarget ? Card(Joker) : DiscardPile;
}
