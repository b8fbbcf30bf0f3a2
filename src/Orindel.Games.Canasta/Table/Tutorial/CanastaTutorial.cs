using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Tutorial;
using Orindel.Games.Canasta.Rules.CoreGame;
using Orindel.Games.Canasta.Rules.Messages;
using Orindel.Games.Canasta.Rules.Messages.Shared;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Cards;
using Orindel.Games.Canasta.Table.Commands;
using Orindel.Games.Canasta.Table.Hand;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Piles;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Tutorial;

/// <summary>
/// Leads the player through the tutorial's stacked round: one view a step, the server's moves narrowed to the one the
/// step teaches, the card to play lit, and wild cards held until a step lets them go. The scripts say the rest.
/// </summary>
public abstract class CanastaTutorial : BaseInteractiveTutorial<CanastaTutorialStep, CanastaTutorialStepId>
{
    /// <summary>
    /// The steps that the client alone passes, which the server never hears of: the views that hold the table until
    /// their button is pressed, and the hand meld, which is done once a column offers it.
    /// </summary>
    private static readonly CanastaTutorialStepId[] PassedByTheClient =
    [
        CanastaTutorialStepId.Welcome,
        CanastaTutorialStepId.PlayerHand,
        CanastaTutorialStepId.Frozen_1x1,
        CanastaTutorialStepId.CreateHandMeld,
        CanastaTutorialStepId.CreateHandMeld_1x1,
    ];

    private Dictionary<CanastaTutorialStepId, CanastaRank> discardLookup = [];
    private HashSet<CanastaTutorialStepId> createMeldButtonSteps = [];
    private HashSet<CanastaTutorialStepId> extendMeldSteps = [];
    private HashSet<CanastaTutorialStepId> wildCardSteps = [];
    private Dictionary<CanastaTutorialStepId, int> highlightedCardByStep = [];
    private Dictionary<CanastaTutorialStepId, CanastaRank> validHandMeldRankByStep = [];
    private CanastaLocalPlayerHandPileView? localPlayerHandPileView;

    [Inject]
    private CanastaClientModel CanastaClientModel { get; set; } = null!;

    [Inject]
    private CanastaPilesManager PilesManager { get; set; } = null!;

    [Inject]
    private CanastaUiCatalog CanastaUiCatalog { get; set; } = null!;

    [Inject]
    private CanastaCardViewFactory CardViewFactory { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    private CanastaTutorialStepId Step => CurrentStep?.StepId ?? CanastaTutorialStepId.None;

    public override void Activate(MessageMapper? messageMapper)
    {
        base.Activate(messageMapper);
        discardLookup = ProvideDiscardLookup();
        createMeldButtonSteps = ProvideCreateMeldButtonSteps();
        extendMeldSteps = ProvideExtendMeldSteps();
        wildCardSteps = ProvideWildCardSteps();
        highlightedCardByStep = ProvideHighlightedCardByStep();
        validHandMeldRankByStep = ProvideValidHandMeldRankByStep();
        CanastaClientModel.IsWildCardMovementRestricted = true;
        PreloadTutorialSteps(CanastaUiCatalog.InteractiveTutorialSteps);
        localPlayerHandPileView = PilesManager.LocalHandView;
        MessageBus.Subscribe<DraggingCardMessage>(OnDraggingCardMessage, this);
        ProceedToNextStep();
    }

    public override void Reset()
    {
        base.Reset();
        CanastaClientModel.IsWildCardMovementRestricted = false;
        UpdateCardHighlights();
    }

    public override void ProceedToNextStep()
    {
        base.ProceedToNextStep();
        Log.Info($"FTUE :: Proceed to next step: {Step}");
        ActivateStepLogic();
        UpdateCardHighlights();
    }

    public override void CompleteCurrentStep()
    {
        base.CompleteCurrentStep();
        UpdateCardHighlights();
    }

    public bool IsStep(params CanastaTutorialStepId[] steps) => steps.Contains(Step);

    /// <summary>The id of the card that the step lights, or -1.</summary>
    public int HighlightedCard => highlightedCardByStep.GetValueOrDefault(Step, -1);

    /// <summary>
    /// A move of the local player's that comes in while a step stands that only the client passes was made past that
    /// step: after a rejoin, the moves made before the app was closed are shown again, but no button pressed and no
    /// card dragged with them. Such steps are passed here, so that the move leads on from the step that it ends.
    /// </summary>
    public void PassStepsMadeByTheClient()
    {
        while (IsActive && IsStep(PassedByTheClient))
            ProceedToNextStep();
    }

    /// <summary>Leaves the draws of the kind the step does not teach out of the server's list, in place.</summary>
    public void AdaptAllowedDrawCardActions(List<CanastaDrawCardAction>? drawCardActions)
    {
        var type = GetDrawTypeToRemove();
        drawCardActions?.RemoveAll(draw => draw.DrawCardType == type);
    }

    /// <summary>Narrows the server's list of moves, in place, to what the step teaches.</summary>
    public void AdaptAllowedMoveCardActions(List<CanastaMoveCardAction>? moveCardActions)
    {
        if (moveCardActions is null)
            return;
        HandleDiscardActions(moveCardActions);
        HandleWildCardActions(moveCardActions);
        HandleExtendMeldActions(moveCardActions);
        HandleCreateMeldActions();
        if (ReferenceEquals(moveCardActions, CanastaClientModel.AllowedMoveCardActions))
            CanastaClientModel.SetAllowedMoveCardActions(moveCardActions);
    }

    /// <summary>Slows the game down for a moment as the two drawn cards land.</summary>
    public void ActivateSlowMotion()
    {
        if (Step != CanastaTutorialStepId.DrawTwoCards)
            return;
        var tweens = Stage.Tweens;
        tweens
            .Sequence()
            .AppendInterval(0.25)
            .Append(tweens.To(() => tweens.TimeScale, scale => tweens.TimeScale = scale, 0.05f, 0.1))
            .AppendInterval(0.075)
            .Append(tweens.To(() => tweens.TimeScale, scale => tweens.TimeScale = scale, 1f, 0.2));
    }

    protected override void MapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.TurnStarted)
            .ToCommand<CanastaTurnStartedTutorialCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.CardDrawn)
            .ToCommand<CanastaCardDrawnTutorialCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.MeldCreated)
            .ToCommand<CanastaMeldCreatedTutorialCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.MeldExtended)
            .ToCommand<CanastaMeldExtendedTutorialCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.CardDiscarded)
            .ToCommand<CanastaCardDiscardedTutorialCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.RoundResult)
            .ToCommand<CanastaRoundResultTutorialCommand>();
    }

    protected override void UnmapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(CanastaGameServerMessageKey.TurnStarted).ToCommand<CanastaTurnStartedCommand>();
        messageMapper.BindMessageKey(CanastaGameServerMessageKey.CardDrawn).ToCommand<CanastaCardDrawnCommand>();
        messageMapper.BindMessageKey(CanastaGameServerMessageKey.MeldCreated).ToCommand<CanastaMeldCreatedCommand>();
        messageMapper.BindMessageKey(CanastaGameServerMessageKey.MeldExtended).ToCommand<CanastaMeldExtendedCommand>();
        messageMapper
            .BindMessageKey(CanastaGameServerMessageKey.CardDiscarded)
            .ToCommand<CanastaCardDiscardedCommand>();
        messageMapper.BindMessageKey(CanastaGameServerMessageKey.RoundResult).ToCommand<CanastaRoundResultCommand>();
    }

    protected override CanastaTutorialStep CreateStep(CanastaTutorialStepId stepId) =>
        new(stepId, CanastaUiCatalog.InteractiveTutorialSteps.FirstOrDefault(view => view.TutorialStepId == stepId));

    protected CanastaTutorialStep[] Steps(params CanastaTutorialStepId[] steps) => [.. steps.Select(CreateStep)];

    protected abstract Dictionary<CanastaTutorialStepId, CanastaRank> ProvideDiscardLookup();

    protected abstract HashSet<CanastaTutorialStepId> ProvideCreateMeldButtonSteps();

    protected abstract HashSet<CanastaTutorialStepId> ProvideExtendMeldSteps();

    protected abstract HashSet<CanastaTutorialStepId> ProvideWildCardSteps();

    /// <summary>Whether a wild card may go onto the one meld that the step points at.</summary>
    protected abstract bool IsWildCardExtensionAllowed(CanastaTutorialStepId stepId);

    protected abstract Dictionary<CanastaTutorialStepId, int> ProvideHighlightedCardByStep();

    /// <summary>The rank a hand meld is to be built for; Undefined for any.</summary>
    protected abstract Dictionary<CanastaTutorialStepId, CanastaRank> ProvideValidHandMeldRankByStep();

    private CanastaDrawCardType GetDrawTypeToRemove() =>
        Step switch
        {
            CanastaTutorialStepId.DrawFromDrawPile => CanastaDrawCardType.DrawFromDiscardPile,
            CanastaTutorialStepId.DrawFromDiscardPile or CanastaTutorialStepId.DrawFromDiscardPile_1x1 =>
                CanastaDrawCardType.DrawFromDrawPile,
            _ => CanastaDrawCardType.Undefined,
        };

    private void HandleDiscardActions(List<CanastaMoveCardAction> moves) =>
        moves.RemoveAll(move =>
            move.Target!.Type == CanastaPileType.Discard
            && (!discardLookup.TryGetValue(Step, out var rank) || move.Card!.Rank != rank)
        );

    private void HandleWildCardActions(List<CanastaMoveCardAction> moves)
    {
        var isWildCardStep = wildCardSteps.Contains(Step);
        CanastaClientModel.IsWildCardMovementRestricted = !isWildCardStep;
        if (!isWildCardStep || !IsWildCardExtensionAllowed(Step))
        {
            moves.RemoveAll(move => CanastaSharedCoreGameUtils.IsWildCard(move.Card!));
            return;
        }
        var melds = PilesManager.Melds.ToList();
        var exception =
            melds.Find(meld => meld.AmountCards == 6)
            ?? melds.Find(meld => meld.CardViews.FirstOrDefault()?.Rank == CanastaRank.Ten);
        if (exception is not null)
            moves.RemoveAll(move =>
                CanastaSharedCoreGameUtils.IsWildCard(move.Card!) && move.Target!.Index != exception.Index
            );
    }

    private void HandleExtendMeldActions(List<CanastaMoveCardAction> moves)
    {
        if (!extendMeldSteps.Contains(Step))
            moves.RemoveAll(move =>
                move.Target!.Type == CanastaPileType.Meld && !CanastaSharedCoreGameUtils.IsWildCard(move.Card!)
            );
    }

    private void HandleCreateMeldActions()
    {
        CanastaClientModel.IsCreateMeldAllowed = createMeldButtonSteps.Contains(Step);
        CanastaClientModel.UpdateInteractableState();
    }

    /// <summary>In a hand-meld step, the step is done once a column offers a new meld.</summary>
    private void ActivateStepLogic()
    {
        if (IsStep(CanastaTutorialStepId.CreateHandMeld, CanastaTutorialStepId.CreateHandMeld_1x1))
            MessageBus.Subscribe<HandMeldButtonVisibilityUpdated>(OnHandMeldButtonVisibilityUpdated, this);
    }

    private void OnHandMeldButtonVisibilityUpdated(HandMeldButtonVisibilityUpdated _)
    {
        if (!IsStep(CanastaTutorialStepId.CreateHandMeld, CanastaTutorialStepId.CreateHandMeld_1x1))
            return;
        if (localPlayerHandPileView?.MeldButtonStates.Any(state => state.HandMeldMode == HandMeldMode.Create) != true)
            return;
        MessageBus.Unsubscribe<HandMeldButtonVisibilityUpdated>(OnHandMeldButtonVisibilityUpdated);
        CanastaClientModel.IsWildCardMovementRestricted = true;
        ProceedToNextStep();
    }

    private void OnDraggingCardMessage(DraggingCardMessage message)
    {
        if (!IsActive)
            return;
        if (message.CardView.IsDragging)
        {
            HideAllCardHighlights();
            return;
        }
        UpdateCardHighlights();
        HandleCreateValidHandMeld(message.CardView);
    }

    /// <summary>A wild card dropped on the wrong column lets go of it again.</summary>
    private void HandleCreateValidHandMeld(CanastaCardView cardView)
    {
        if (localPlayerHandPileView is not { } hand)
            return;
        if (!hand.MeldButtonStates.All(state => state.HandMeldMode == HandMeldMode.None))
            return;
        if (!validHandMeldRankByStep.TryGetValue(Step, out var rank) || cardView.ConnectedRank == rank)
            return;
        cardView.ConnectedRank = cardView.Rank;
        hand.Sort();
    }

    private void UpdateCardHighlights()
    {
        HideAllCardHighlights();
        if (CurrentStep is { IsCompleted: false } && HighlightedCard is var id and >= 0)
            Find(id)?.ShowHighlight(true);
    }

    private CanastaCardView? Find(int id) => CardViewFactory.All.FirstOrDefault(card => card.Id == id);

    private void HideAllCardHighlights()
    {
        foreach (var id in highlightedCardByStep.Values)
            Find(id)?.ShowHighlight(false);
    }
}
