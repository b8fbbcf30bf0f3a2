/*
 * Reacts to each tutorial step message by sorting the hand if lessons were passed over, then
 * opening or closing popups, then setting which cards, piles and buttons may be used. A message
 * with IsMoveMade clears the popups; one without it schedules the step's popup behind an input
 * block. The first step other than Final hides the menu and round panel, and closing brings them
 * back. Between messages, OnUpdate keeps the card of a target step selected.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Rummy.Table.Hand;
using Orindel.Games.Rummy.Table.Model;
using Orindel.Games.Rummy.Table.Piles;
using static Orindel.Games.Rummy.Table.Tutorial.InteractiveTutorialStepEnum;

namespace Orindel.Games.Rummy.Table.Tutorial;

/// <summary>Opens each step's popup, and narrows the table to what the step teaches.</summary>
public sealed class InteractiveTutorialPresenter : UiChildPresenter
{
    private const float PopupDelay = 0.6f;

    private Tween? delayedCall;
    private Tween? sorting;
    private bool isPrepared;
    /// <summary>
    /// The step of the last message. CatchUpWithSorts compares it with the new one to find the
    /// lessons in between.
    /// </summary>
    private InteractiveTutorialStepEnum shownStep = None;
    private bool isSortedByPlayer;
    /// <summary>
    /// Set during the steps that ask for a drop on a target, and null otherwise, which turns the
    /// reselecting in OnUpdate off.
    /// </summary>
    private int? cardToPlay;

    public required Node RoundPanel { get; init; }
    public required Node MenuButton { get; init; }

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private RommeUiCatalog RommeViews { get; set; } = null!;

    [Inject]
    private RommeClientModel Model { get; set; } = null!;

    [Inject]
    private IRommePilesManager Piles { get; set; } = null!;

    [Inject]
    private RommeInteractiveTutorial Tutorial { get; set; } = null!;

    private RommeLocalPlayerHandPileView PlayerHand => Piles.GetLocalHand()!;

    /// <summary>
    /// Cancels a popup that is still waiting for its delay; one that is already open stays.
    /// </summary>
    public void ResetTween() => delayedCall?.Kill();

    protected override void OnBeforeOpen()
    {
        // A player who is quicker than the popup does not need it.
        Bus.Subscribe<UserInteractionDiscardTriggered>(_ => ResetTween(), this);
        Bus.Subscribe<MeldExtended>(_ => ResetTween(), this);
        Bus.Subscribe<UserInteractionSortingTriggered>(_ => isSortedByPlayer = true, this);
        Bus.Subscribe<InteractiveTutorialStepUpdated>(OnStepUpdated);
    }

    // A lesson that says "click there" must work after a second click on the card, or a drop that missed.
    protected override void OnUpdate()
    {
        // Waits for the pointer to be released, so a drag or click in progress is not disturbed.
        if (cardToPlay is not { } id || Stage.Input.Pointer.IsDown || !Model.IsBoardInteractable)
            return;

        if (PlayerHand.GetCardView(id) is { IsSelected: false } card)
        {
            PlayerHand.SelectCardView(card, true);
            PlayerHand.UpdateLayout();
        }
    }

    protected override void OnBeforeClose()
    {
        Bus.UnsubscribeAll(this);
        cardToPlay = null;
        (isPrepared, shownStep) = (false, None);
        // PrepareTutorial turns the menu button off, so an inactive one shows that tutorial
        // screens may still be open.
        if (!MenuButton.Active)
            ClearAway();
        MenuButton.Active = RoundPanel.Active = true;
    }

    // Each step sets the table up whole, as a rejoin may begin the tutorial at any step.
    private void OnStepUpdated(InteractiveTutorialStepUpdated message)
    {
        var step = message.CurrentStep;
        Log.Info($"InteractiveTutorialPresenter -> StepUpdate: {step}");
        // Comes before the popup opens, because the melding popup chooses its words from the melds
        // in the hand.
        CatchUpWithSorts(step);
        if (message.IsMoveMade)
            ClosePopups();
        else
            ShowPopup(step);
        // Locks the whole hand first; the step's own card, if it has one, is unlocked at the end.
        PlayerHand.EnableCardInteraction(false);
        var card = message.IsMoveMade ? null : CardOfStep(step);
        // Source steps are left out: they end when the player selects the card, so selecting it
        // here would do the player's work.
        cardToPlay = step is DiscardingTarget1 or JokerExchangeTarget or DiscardingTarget2 ? card : null;
        if (step == Final)
        {
            ClearAway();
            return;
        }

        if (!isPrepared)
            PrepareTutorial();
        AllowSorting(step is SortingSet or SortingSequence);
        // From the first draw step up to DiscardingTarget1 the draw pile may be highlighted, and
        // from DrawCardFromDiscardPile on the discard pile takes its place. Before the first draw
        // neither may.
        var drawsFromDiscard = step.IsAtOrAfter(DrawCardFromDiscardPile);
        AllowPileHighlight(
            draw: step.IsAtOrAfter(DrawCardFromDrawPile) && !drawsFromDiscard,
            discard: drawsFromDiscard
        );
        if (card is { } id)
            EnableCard(id);
    }

    /// <summary>A rejoin passes by the sorting lessons: the hand is sorted as each would have left it.</summary>
    private void CatchUpWithSorts(InteractiveTutorialStepEnum step)
    {
        // The old values are taken before they are overwritten, since the loop below still needs
        // them.
        var (from, sorted) = (shownStep, isSortedByPlayer);
        (shownStep, isSortedByPlayer) = (step, false);
        foreach (var lesson in new[] { SortingSet, SortingSequence })
        {
            // A lesson is passed if it lies from the previous step up to, but not including, the
            // new one. Starting at JokerExchangeSource from None passes both lessons; starting at
            // MeldingSet1 passes SortingSet alone.
            var isPassed = Tutorial.Teaches(lesson) && lesson.IsAtOrAfter(from) && !lesson.IsAtOrAfter(step);
            // Skips the sort if the player has just done it in this lesson, as a second one could
            // change the arrangement.
            if (isPassed && !(lesson == from && sorted))
                Stage.Scenes.FindAll<RommeSortButtonPresenter>().FirstOrDefault()?.Sort(byPlayer: false);
        }
    }

    private static int? CardOfStep(InteractiveTutorialStepEnum step) =>
        step switch
        {
            DiscardingSource1 or DiscardingTarget1 => InteractiveTutorialSettings.DiamondsNine,
            JokerExchangeSource or JokerExchangeTarget => InteractiveTutorialSettings.ClubsJack,
            ManualSorting => InteractiveTutorialSettings.Joker,
            DiscardingSource2 or DiscardingTarget2 => InteractiveTutorialSettings.ClubsFour,
            _ => null,
        };

    private void ShowPopup(InteractiveTutorialStepEnum step)
    {
        ResetTween();
        if (RommeViewUtils.GetTutorialPopupByStep(step, RommeViews) is not { } popup)
            return;

        // Keeps input off the table during the delay; the block is lifted once the popup is open.
        Ui.Open(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);
        delayedCall = Tweens.Delay(
            PopupDelay,
            () =>
            {
                Ui.Open(popup, UiCanvasList.InteractiveTutorialPopups);
                Unblock();
            }
        );
    }

    private void PrepareTutorial()
    {
        isPrepared = true;
        Ui.PreloadTutorialSteps(RommeViews.TutorialSteps);
        RoundPanel.Active = MenuButton.Active = false;
        Ui.Open(RommeViews.SkipTutorialPopup, UiCanvasList.Popups);
    }

    private void ClearAway()
    {
        ClosePopups();
        Ui.Close(RommeViews.SkipTutorialPopup, UiCanvasList.Popups);
    }

    /// <summary>
    /// Also drops a waiting popup and its input block, since otherwise the popup could open after
    /// the move it explains.
    /// </summary>
    private void ClosePopups()
    {
        ResetTween();
        Unblock();
        Ui.CloseAllByLayer(UiCanvasList.InteractiveTutorialPopups);
    }

    private void Unblock() => Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);

    /// <summary>
    /// Does nothing if the card is not in the hand.
    /// </summary>
    private void EnableCard(int id) => PlayerHand.GetCardView(id)?.SetInteractable(true);

    // The sort waits for the cards that are still moving into the hand.
    private void AllowSorting(bool allow)
    {
        // Without this, a delay left from a sorting step could turn the button on again in a step
        // that forbids sorting.
        sorting?.Kill();
        if (allow)
            sorting = Tweens
                .Delay(PlayerHand.CardAnimationTime, () => Bus.Publish(new SetSortButtonInteractable(true)))
                .SetLink(Node);
        else
            Bus.Publish(new SetSortButtonInteractable(false));
    }

    private void AllowPileHighlight(bool draw, bool discard) =>
        Bus.Publish(new SetAllowPileHighlight(draw, discard, Model.RommeClientState));
}
