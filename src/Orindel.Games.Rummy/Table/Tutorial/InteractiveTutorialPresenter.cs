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

    private RommeLocalPlayerHandPileView PlayerHand => Piles.GetLocalHand()!;

    public void ResetTween() => delayedCall?.Kill();

    protected override void OnBeforeOpen()
    {
        // A player who is quicker than the popup does not need it.
        Bus.Subscribe<UserInteractionDiscardTriggered>(_ => ResetTween(), this);
        Bus.Subscribe<MeldExtended>(_ => ResetTween(), this);
        Bus.Subscribe<InteractiveTutorialStepUpdated>(OnStepUpdated);
    }

    // A lesson that says "click there" must work after a second click on the card, or a drop that missed.
    protected override void OnUpdate()
    {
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
        if (!MenuButton.Active)
            ClearAway();
        MenuButton.Active = RoundPanel.Active = true;
    }

    private void OnStepUpdated(InteractiveTutorialStepUpdated message)
    {
        var step = message.CurrentStep;
        Log.Info($"InteractiveTutorialPresenter -> StepUpdate: {step}");
        ShowPopup(step);
        PlayerHand.EnableCardInteraction(false);
        cardToPlay = step switch
        {
            DiscardingTarget1 => InteractiveTutorialSettings.DiamondsNine,
            JokerExchangeTarget => InteractiveTutorialSettings.ClubsJack,
            DiscardingTarget2 => InteractiveTutorialSettings.ClubsFour,
            _ => null,
        };
        switch (step)
        {
            case Welcome:
                PrepareTutorial();
                AllowSorting(false, delay: 0);
                AllowPileHighlight(draw: false, discard: false);
                break;
            case DrawCardFromDrawPile or DrawCardFromDiscardPile:
                AllowPileHighlight(draw: step == DrawCardFromDrawPile, discard: step == DrawCardFromDiscardPile);
                break;
            case SortingSet or SortingSequence:
                AllowSorting(true, PlayerHand.CardAnimationTime);
                break;
            case DiscardingSource1 or DiscardingTarget1:
                EnableCard(InteractiveTutorialSettings.DiamondsNine);
                break;
            case JokerExchangeSource or JokerExchangeTarget:
                EnableCard(InteractiveTutorialSettings.ClubsJack);
                break;
            case ManualSorting:
                EnableCard(InteractiveTutorialSettings.Joker);
                break;
            case DiscardingSource2 or DiscardingTarget2:
                EnableCard(InteractiveTutorialSettings.ClubsFour);
                break;
            case Final:
                ClearAway();
                break;
        }
    }

    private void ShowPopup(InteractiveTutorialStepEnum step)
    {
        ResetTween();
        if (RommeViewUtils.GetTutorialPopupByStep(step, RommeViews) is not { } popup)
            return;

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
        Ui.PreloadTutorialSteps(RommeViews.TutorialSteps);
        RoundPanel.Active = MenuButton.Active = false;
        Ui.Open(RommeViews.SkipTutorialPopup, UiCanvasList.Popups);
    }

    private void ClearAway()
    {
        ResetTween();
        Unblock();
        Ui.Close(RommeViews.SkipTutorialPopup, UiCanvasList.Popups);
        Ui.CloseAllByLayer(UiCanvasList.InteractiveTutorialPopups);
    }

    private void Unblock() => Ui.Close(Views.InteractionBlockScreen, UiCanvasList.InteractionBlock);

    private void EnableCard(int id) => PlayerHand.GetCardView(id)?.SetInteractable(true);

    private void AllowSorting(bool allow, float delay) =>
        Tweens.Delay(delay, () => Bus.Publish(new SetSortButtonInteractable(allow))).SetLink(Node);

    private void AllowPileHighlight(bool draw, bool discard) =>
        Bus.Publish(new SetAllowPileHighlight(draw, discard, Model.RommeClientState));
}
