using System.Security.Cryptography;
using System.Text;
using Fsm.V1;
using Newtonsoft.Json;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Gameplay;

/// <summary>
/// Runs one Mau Mau match: rebuilds the server's model of the seat from the patches of each step, lets the table react
/// to every action in it, and sends the player's input as integer actions. It never runs the rules itself. The shared
/// chart gives it the match's outline and the way out of the table; the server times every seat, so no move timer runs.
/// </summary>
public sealed partial class MauMauGameplayStateChart : GameplayStateChart
{
    private static readonly TimeSpan OldStep = TimeSpan.FromSeconds(3);

    private IFsmEvent userInputEvent = null!;
    private string lastClientDataModel = "";
    private bool lastCardAnnounced;

    // The card that left the hand at once when played, until a step shows whether the server took it.
    private int? unconfirmedCard;

    [Inject]
    private MauMauUiCatalog MauMauViews { get; set; } = null!;

    [Inject]
    private MauMauAudioCatalog MauMauSounds { get; set; } = null!;

    [Inject]
    private MauMauCoreGameModel Model { get; set; } = null!;

    private MauMauClientDataModel Data => Model.Data ?? new();

    public override void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        userInputEvent = args.Domain.SharedEvent(CoreGameEventIds.UserInputEventId);
        base.SetupStateChart(args);
    }

    public override void Dispose()
    {
        CancelDelayedPopup();
        base.Dispose();
    }

    /// <summary>Play waits for no first step and asks the player whenever the server's model says it is their turn.</summary>
    protected override void HandleGamePlay(IFsmEditor chart)
    {
        var waiting = chart.State("waitingForSteps");
        var applying = chart
            .State("applyingNewStep")
            .Entry(args => CloseGameplayPopups(args.Data<CoreGameStep>()!))
            .Entry(args => ApplyNewStep(args.Data<CoreGameStep>()!));
        var isGameOver = chart.Choice("isGameOverChoice");
        var isLocalTurn = chart.Choice("isLocalUsersTurnChoice");
        var handling = chart.State("handlingUserActivity").SubFsm(SetupInput);
        var disconnecting = chart.State("disconnecting").Do(MatchModel.CloseConnection);

        chart.Initial().Then(waiting, StartGame);
        waiting.On(GameStateChangedEvent, applying);
        applying.Then(isGameOver, () => MessageBus.PublishOnMainThread(new GameModelUpdated(Data)));
        isGameOver.If(() => Data.Phase == SimMauMauPhase.GameOver, disconnecting).Else(isLocalTurn);
        isLocalTurn.If(() => Data.IsLocalPlayersTurn, handling).Else(waiting);
        handling.On(GameStateChangedEvent, applying).Then(waiting);
        disconnecting.Then(chart.Final());
    }

    /// <summary>The final result shows once the connection is closed; its continue button ends the match.</summary>
    protected override void HandleGameOver(IFsmStateEditor gameOver) => gameOver.Do(ShowFinalResult);

    private void SetupInput(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var phase = chart.Choice("phaseChoice");
        var gameReady = chart.State("gameReady").Entry(EnterGameReady).Exit(StopWaitingForRules);
        var playing = chart.State("playingCards").Entry(EnterPlayingCards).Exit(LeavePlayingCards);
        var nominating = chart.State("nominatingSuit").Entry(EnterNominatingSuit).Exit(LeaveNominatingSuit);
        var roundOver = chart.State("roundOver").Entry(ShowRoundResult);
        var timeout = chart.Choice("timeoutChoice");
        var sending = chart.State("applyingActionsOnServer").Entry(args => SendActions(args.Data<int[]>()!));
        // A chart left waiting in a choice would end; a phase with nobody to ask waits for the next step.
        var idle = chart.State("idle");

        chart.Initial().Then(phase);
        phase
            .If(() => Data.Phase == SimMauMauPhase.GameReady, gameReady)
            .If(() => Data.Phase == SimMauMauPhase.Play, playing)
            .If(() => Data.Phase == SimMauMauPhase.NominateSuit, nominating)
            .If(() => Data.Phase == SimMauMauPhase.RoundOver, roundOver)
            .Else(idle);
        foreach (var state in new[] { gameReady, playing, nominating, roundOver })
            state.On(userInputEvent, timeout);
        timeout.If(() => DateTimeExt.UtcServer < Model.NextTimeStamp, sending).Else(chart.Final());
        sending.Then(chart.Final());
    }

    /// <summary>The chat opens with the first change of phase, not with the table.</summary>
    protected override void GameplayEntry()
    {
        lastClientDataModel = "";
        AudioService.PlayMusic(AudioCatalog.InGameMusic, MusicBlendSeconds);
    }

    protected override void GameplayExit()
    {
        base.GameplayExit();
        CancelDelayedPopup();
    }

    protected override void SubscribeToGameplayMessages()
    {
        MessageBus.Subscribe<CoreGameBusMessages.LeaveTable>(AskToLeave, this);
        MessageBus.Subscribe<ShowIntermediateResult>(OpenIntermediateResult, this);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        MessageBus.Unsubscribe<CoreGameBusMessages.LeaveTable>(AskToLeave, this);
        MessageBus.Unsubscribe<ShowIntermediateResult>(OpenIntermediateResult, this);
    }

    /// <summary>The model is the server's, rebuilt from the first patch; there is no shared client model to reset.</summary>
    protected override void ResetCoreGame() { }

    /// <summary>The hand's own seat stops waiting for a turn that the left table would hand on.</summary>
    protected override Task ForceResolveTicketAndSwitchToLobby()
    {
        MessageBus.Publish(new CoreGameBusMessages.TableLeft());
        return base.ForceResolveTicketAndSwitchToLobby();
    }

    private void StartGame()
    {
        MessageBus.Publish(new CoreGameBusMessages.GameStarted());
        MatchModel.SendReadyToStart();
    }

    protected override void ApplyNewStep(CoreGameStep step)
    {
        var moveInstant = step.MoveInstant || DateTimeExt.UtcServer - step.TimeStamp > OldStep;
        Model.LastAppliedStep = step;
        if (step.PlayerIndex == SimPlayer.Simultaneous.Value)
        {
            ApplyPatch(step, 0);
            for (var seat = 0; seat < step.Messages.Count; seat++)
            {
                var action = SimActions.Read(step.Messages[seat]);
                if (action != SimAction.NotParticipatedAction.Value)
                    React(step, action, seat, moveInstant);
            }
            CountRoundStart();
        }
        else
        {
            for (var i = 0; i < step.Messages.Count; i++)
            {
                ApplyPatch(step, i);
                React(step, SimActions.Read(step.Messages[i]), step.PlayerIndex, moveInstant);
            }
        }

        ReturnRefusedCard(moveInstant);
        MessageBus.Publish(new CurrentPlayerChanged(Model, MatchModel, step.Index));
    }

    /// <summary>
    /// A played card that a step still finds in the hand was never taken: the move was refused, or lost with the
    /// connection while the stand-in played the turn. It goes back to the hand, as the model has it.
    /// </summary>
    private void ReturnRefusedCard(bool moveInstant)
    {
        if (unconfirmedCard is not { } card)
            return;
        unconfirmedCard = null;
        if (Data.CurrentRound?.CardsOnHand.Contains(card) == true)
            MessageBus.Publish(
                new VisualizationMoveCard(
                    SimMauMauCardLocation.Discard,
                    SimMauMauHelper.PlayerIndexToLocation(Data.LocalPlayerIndex),
                    card,
                    moveInstant,
                    PlaySound: false
                )
            );
    }

    private void ApplyPatch(CoreGameStep step, int i)
    {
        if (step.ClientDataModelHashes.Count > i && !HashMatches(step.ClientDataModelHashes[i]))
            Log.Error("Client data model hash mismatch!");
        if (step.ClientDataModelPatches.Count > i)
            lastClientDataModel = CompressionHelper.ApplyCompressedPatches(
                lastClientDataModel,
                step.ClientDataModelPatches[i]
            );
        Model.Data = JsonConvert.DeserializeObject<MauMauClientDataModel>(lastClientDataModel) ?? new();
        if (step.LastAppliedTimeStamps.Count > i)
            Model.LastAppliedTimeStamp = step.LastAppliedTimeStamps[i];
        if (step.TimeoutTimeStamps.Count > i)
            Model.TimeoutTimeStamp = step.TimeoutTimeStamps[i];
        if (step.NextTimeStamps.Count > i)
            Model.NextTimeStamp = step.NextTimeStamps[i];
    }

    private bool HashMatches(byte[] expected) =>
        MD5.HashData(Encoding.UTF8.GetBytes(lastClientDataModel)).AsSpan().SequenceEqual(expected);

    private void SendActions(IReadOnlyList<int> actions)
    {
        var legal = Data.LegalActionsClientPrediction;
        if (actions.Count > 0 && legal.ContainsKey($"{actions[0]}") && Model.LastAppliedStep is { } step)
            MatchModel.SendGamePlayerMessage(SimActions.Move(step.Index, actions)).Forget();
        else
            Log.Error("Illegal action");

        if (actions.Count > 0 && legal.TryGetValue($"{actions[^1]}", out var prediction))
            MessageBus.PublishOnMainThread(new PlayerActionSent(prediction, Model.LastAppliedStep?.Index ?? -1));
    }

    private void Input(params int[] actions) => userInputEvent.Trigger(actions);

    private void EnterGameReady()
    {
        if (Data.CurrentRound is { IsFtueRulesOnboarding: true })
            UiSystem.UiClosed += OnViewClosed;
        else
            Input((int)SimMauMauTransitionAction.Continue);
    }

    private void StopWaitingForRules() => UiSystem.UiClosed -= OnViewClosed;

    private void OnViewClosed(UiViewDefinition view, UiCanvasLayerDefinition _)
    {
        if (view != UiCatalog.GameRulesPopup)
            return;
        StopWaitingForRules();
        Input((int)SimMauMauTransitionAction.Continue);
    }

    private void EnterPlayingCards()
    {
        lastCardAnnounced = false;
        MessageBus.Subscribe<PlayerMovedCardToLocation>(OnCardPlayed, this);
        MessageBus.Subscribe<PlayerDrawCard>(OnDraw, this);
        MessageBus.Subscribe<AnnounceLastCard>(OnAnnounce, this);
    }

    private void LeavePlayingCards()
    {
        MessageBus.Unsubscribe<PlayerMovedCardToLocation>(OnCardPlayed);
        MessageBus.Unsubscribe<PlayerDrawCard>(OnDraw);
        MessageBus.Unsubscribe<AnnounceLastCard>(OnAnnounce);
    }

    private void OnCardPlayed(PlayerMovedCardToLocation played)
    {
        var card = played.CardId;
        var announced = lastCardAnnounced;
        lastCardAnnounced = false;
        var inTime = DateTimeExt.UtcServer < Model.NextTimeStamp;
        if (announced)
            Input((int)SimMauMauPlayAction.AnnounceLastCard, card);
        else
            Input(card);
        // The card leaves the hand at once; the server's step then finds nothing left to move.
        if (!inTime)
            return;
        unconfirmedCard = card;
        MessageBus.Publish(
            new VisualizationMoveCard(
                SimMauMauHelper.PlayerIndexToLocation(Data.LocalPlayerIndex),
                SimMauMauCardLocation.Discard,
                card,
                MoveInstant: false,
                PlaySound: true
            )
        );
    }

    private void OnDraw(PlayerDrawCard _) => Input((int)SimMauMauPlayAction.DrawCard);

    private void OnAnnounce(AnnounceLastCard _)
    {
        lastCardAnnounced = true;
        List<bool> announced = [.. Data.CurrentRound?.LastCardAnnouncedList ?? []];
        if (Data.LocalPlayerIndex >= 0 && Data.LocalPlayerIndex < announced.Count)
            announced[Data.LocalPlayerIndex] = true;
        MessageBus.Publish(new LastCardAnnouncementsUpdate(announced));
        MessageBus.Publish(new LastCardAnnounced(Data.LocalPlayerIndex, MoveInstant: false));
    }

    private void EnterNominatingSuit()
    {
        MessageBus.Subscribe<LocalPlayerNominatedSuitAction>(OnSuitNominated, this);
        UiSystem.Open(MauMauViews.NominateSuitPopup, UiCanvasList.GameplayPopups);
    }

    private void LeaveNominatingSuit() => MessageBus.Unsubscribe<LocalPlayerNominatedSuitAction>(OnSuitNominated);

    private void OnSuitNominated(LocalPlayerNominatedSuitAction nominated) =>
        Input(SimMauMauHelper.GetNominateSuitActionFromSuitValue((int)nominated.SuitValue));

    protected override void CloseSpeechBubbles() => CloseSpeechBubbles(TimeSpan.Zero);

    /// <summary>The shared bubbles hear it too: at once, or after the time that they stay in any case.</summary>
    private void CloseSpeechBubbles(TimeSpan minOpenTime)
    {
        MessageBus.PublishOnMainThread(new RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, minOpenTime));
        MessageBus.PublishOnMainThread(
            new CoreGameBusMessages.RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, minOpenTime == TimeSpan.Zero)
        );
    }
}
