/*
 * Drives one match at the table through nested state charts. SetupStateChart lays out loading,
 * play and game over; SetupPlay cycles between waiting for a step, applying it and, on the local
 * player's turn, running the chart from SetupInput, which picks a state by phase. Steps come in
 * through ApplyStep, which patches the JSON text of the model, rebuilds Model.Data from it and
 * hands the actions to React. Input goes out the other way: bus messages become integer actions in
 * Input, and SendActions checks them against the predicted legal actions. The JSON text carries
 * over between steps, so patches must be applied in order and without gaps.
 */
using System.Security.Cryptography;
using System.Text;
using Fsm.V1;
using Newtonsoft.Json;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.App.Charts;
using Orindel.Frontend.App.Localization;
using Orindel.Frontend.App.Testing;
using Orindel.Frontend.Config.Screens;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Routines;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Matchmaking.Tickets;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Audio;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking.Tickets;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Gameplay;

/// <summary>
/// Runs one Mau Mau match: rebuilds the server's model of the seat from the patches of each step, lets the table react
/// to every action in it, and sends the player's input as integer actions. It never runs the rules itself.
/// </summary>
public sealed partial class MauMauGameplayStateChart : IGameplayStateChart, IDisposable
{
    private const float MusicBlendSeconds = 2;
    /// <summary>
    /// A step stamped longer ago than this by the server's clock is shown with instant moves, so
    /// that a backlog of steps catches up instead of playing out card by card.
    /// </summary>
    private static readonly TimeSpan OldStep = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Both events are shared events of the chart's domain and stay unset until SetupStateChart has
    /// run, so Input must not be called before it.
    /// </summary>
    private IFsmEvent gameStateChangedEvent = null!;
    private IFsmEvent userInputEvent = null!;
    /// <summary>
    /// The JSON text that the next patch builds on. The server's hashes are taken over this exact
    /// text, so it must never be reformatted or written back from the parsed model.
    /// </summary>
    private string lastClientDataModel = "";
    /// <summary>
    /// Set by OnAnnounce and spent by the next card played, which then goes out together with the
    /// announcement as one move.
    /// </summary>
    private bool lastCardAnnounced;

    // The card that left the hand at once when played, until a step shows whether the server took it.
    private int? unconfirmedCard;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private ICoroutineProvider Routines { get; set; } = null!;

    [Inject]
    private IMainThreadDispatcher MainThread { get; set; } = null!;

    [Inject]
    private IUiSystem Ui { get; set; } = null!;

    [Inject]
    private UiCatalog Views { get; set; } = null!;

    [Inject]
    private MauMauUiCatalog MauMauViews { get; set; } = null!;

    [Inject]
    private ITicketService Tickets { get; set; } = null!;

    [Inject]
    private IMainState MainState { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private AudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private MauMauAudioCatalog MauMauSounds { get; set; } = null!;

    [Inject]
    private L10N Texts { get; set; } = null!;

    [Inject]
    private MauMauCoreGameModel Model { get; set; } = null!;

    [Inject]
    private MatchModel MatchModel { get; set; } = null!;

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject]
    private IFadeTransitionService Fade { get; set; } = null!;

    /// <summary>
    /// Without a model each read makes a new empty one, so callers need no null check, but anything
    /// written to that instance is lost.
    /// </summary>
    private MauMauClientDataModel Data => Model.Data ?? new();

    public void SetupStateChart(IFsmCreateDelegateArgs args)
    {
        gameStateChangedEvent = args.Domain.SharedEvent(CoreGameEventIds.GameStateChangedEventId);
        userInputEvent = args.Domain.SharedEvent(CoreGameEventIds.UserInputEventId);

        var chart = args.Editor;
        var loading = chart.State("loadingGameData").Exit(AnnounceGameData);
        var gameplay = chart.State("gameplay").Entry(EnterGameplay).Exit(LeaveGameplay);
        var gameOver = chart.State("gameOver").Do(ShowFinalResult);
        SetupPlay(gameplay.Nest());
        chart.Sequence(chart.Initial(), loading, gameplay, gameOver, chart.Final());
    }

    public void Dispose()
    {
        CancelDelayedPopup();
        Bus.UnsubscribeAll(this);
    }

    /// <summary>
    /// One round trip of the chart: wait, apply the step, test for game over, then either take
    /// input or wait again. Only the disconnecting state leads to the end, which lets the outer
    /// chart move on to the final result.
    /// </summary>
    private void SetupPlay(IFsmEditor chart)
    {
        var waiting = chart.State("waitingForSteps");
        // Popups are closed before the step is applied, so that one opened in reaction to this
        // step is not shut again by it.
        var applying = chart
            .State("applyingNewStep")
            .Entry(args => CloseGameplayPopups(args.Data<CoreGameStep>()!))
            .Entry(args => ApplyStep(args.Data<CoreGameStep>()!));
        var isGameOver = chart.Choice("isGameOverChoice");
        var isLocalTurn = chart.Choice("isLocalUsersTurnChoice");
        var handling = chart.State("handlingUserActivity").SubFsm(SetupInput);
        var disconnecting = chart.State("disconnecting").Do(MatchModel.CloseConnection);

        chart.Initial().Then(waiting, StartGame);
        waiting.On(gameStateChangedEvent, applying);
        // Published after the whole step, so listeners get the model as its last patch left it.
        applying.Then(isGameOver, () => Bus.PublishOnMainThread(new GameModelUpdated(Data)));
        // Game over is tested before the turn, so a final model that still names the local player
        // asks for no more input.
        isGameOver.If(() => Data.Phase == SimMauMauPhase.GameOver, disconnecting).Else(isLocalTurn);
        isLocalTurn.If(() => Data.IsLocalPlayersTurn, handling).Else(waiting);
        // A new step interrupts input that is still open, and its model then decides afresh whose
        // turn it is. When the input chart ends by itself, after sending or running out of time,
        // play waits for the next step.
        handling.On(gameStateChangedEvent, applying).Then(waiting);
        disconnecting.Then(chart.Final());
    }

    /// <summary>
    /// Handles a single answer of the local player: the phase picks the state, the state turns a
    /// bus message into input, and the chart ends once that input is sent or found late. Another
    /// answer needs another step to enter this chart again.
    /// </summary>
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
        // Input at or after NextTimeStamp is dropped without a message, and the chart ends.
        // OnCardPlayed makes the same comparison and must stay in line with this one.
        timeout.If(() => DateTimeExt.UtcServer < Model.NextTimeStamp, sending).Else(chart.Final());
        sending.Then(chart.Final());
    }

    private void AnnounceGameData() => Bus.PublishOnMainThread(new CoreGameBusMessages.GameDataLoaded(MatchModel));

    private void EnterGameplay()
    {
        // The first patch of a match builds on empty text; text left from an earlier run would
        // spoil the result of every later patch.
        lastClientDataModel = "";
        Audio.PlayMusic(Sounds.InGameMusic, MusicBlendSeconds);
        CloseSpeechBubbles();
        // These two subscriptions last for the whole of play and are undone in LeaveGameplay,
        // unlike those of the input states, which come and go with each turn.
        Bus.Subscribe<CoreGameBusMessages.LeaveTable>(AskToLeave, this);
        Bus.Subscribe<ShowIntermediateResult>(OpenIntermediateResult, this);
    }

    private void LeaveGameplay()
    {
        Ui.Close(Views.CoreGameConnectionPopup, UiCanvasList.ForegroundScreens);
        Ui.Close(Views.CoreGameInactivePopup, UiCanvasList.ForegroundScreens);
        Audio.StopAllSfxLoops();
        CancelDelayedPopup();
        Bus.PublishOnMainThread(new CoreGameBusMessages.GameOver());
        CloseSpeechBubbles();
        Bus.Unsubscribe<CoreGameBusMessages.LeaveTable>(AskToLeave);
        Bus.Unsubscribe<ShowIntermediateResult>(OpenIntermediateResult);
    }

    /// <summary>
    /// Listeners hear of the start before the server is told that this client is ready, so they can
    /// clear old state before the first step arrives.
    /// </summary>
    private void StartGame()
    {
        Bus.Publish(new CoreGameBusMessages.GameStarted());
        MatchModel.SendReadyToStart();
    }

    /// <summary>
    /// Brings the model up to the given step and shows its actions. The order matters: patches and
    /// reactions first, then the check on the unconfirmed card, and last CurrentPlayerChanged,
    /// whose listeners read the finished model.
    /// </summary>
    private void ApplyStep(CoreGameStep step)
    {
        // For example, a step stamped 12:00:00 and applied at 12:00:04 is four seconds old and
        // moves instantly; at exactly three seconds it is still animated.
        var moveInstant = step.MoveInstant || DateTimeExt.UtcServer - step.TimeStamp > OldStep;
        // Set before the reactions, as SendActions puts this step's index into the move and
        // AnnounceSent compares against it.
        Model.LastAppliedStep = step;
        if (step.PlayerIndex == SimPlayer.Simultaneous.Value)
        {
            // In a simultaneous step one patch covers all seats, and a message's position in the
            // list is the seat that acted. Every reaction therefore sees the same, final model.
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
                // In a step of one player each action has its own patch, and patch and reaction
                // alternate. With two messages the order is patch 0, reaction 0, patch 1, reaction
                // 1, so a reaction never sees the effect of a later action.
                ApplyPatch(step, i);
                React(step, SimActions.Read(step.Messages[i]), step.PlayerIndex, moveInstant);
            }

            // A step of no actions changes no model; a reminder or a renewal of the turn still brings its times.
            if (step.Messages.Count == 0)
                ApplyTimes(step, 0);
        }

        // Runs after the last patch, as the hand has to be the one that the whole step leaves
        // behind.
        ReturnRefusedCard(moveInstant);
        Bus.Publish(new CurrentPlayerChanged(Model, MatchModel, step.Index));
    }

    /// <summary>
    /// A played card that a step still finds in the hand was never taken: the move was refused, or lost with the
    /// connection while the stand-in played the turn. It goes back to the hand, as the model has it.
    /// </summary>
    private void ReturnRefusedCard(bool moveInstant)
    {
        if (unconfirmedCard is not { } card)
            return;
        // Cleared whatever the outcome, so one step settles the card and a later one cannot move
        // it back again.
        unconfirmedCard = null;
        // Without a current round the comparison is against null and nothing moves.
        if (Data.CurrentRound?.CardsOnHand.Contains(card) == true)
            Bus.Publish(
                new VisualizationMoveCard(
                    SimMauMauCardLocation.Discard,
                    SimMauMauHelper.PlayerIndexToLocation(Data.LocalPlayerIndex),
                    card,
                    moveInstant,
                    PlaySound: false
                )
            );
    }

    /// <summary>
    /// Applies entry i of the step. The hash is compared with the text before the patch, so it
    /// tells whether client and server agreed up to here; a mismatch is logged and the patch is
    /// applied all the same.
    /// </summary>
    private void ApplyPatch(CoreGameStep step, int i)
    {
        if (step.ClientDataModelHashes.Count > i && !HashMatches(step.ClientDataModelHashes[i]))
            Log.Error("Client data model hash mismatch!");
        if (step.ClientDataModelPatches.Count > i)
            lastClientDataModel = CompressionHelper.ApplyCompressedPatches(
                lastClientDataModel,
                step.ClientDataModelPatches[i]
            );
        // The model is rebuilt as a new object on every call, even if the step holds no patch at
        // i, so a reference to Data kept from before goes stale.
        Model.Data = JsonConvert.DeserializeObject<MauMauClientDataModel>(lastClientDataModel) ?? new();
        ApplyTimes(step, i);
    }

    /// <summary>
    /// Each list may be shorter than the list of actions; a missing entry leaves the earlier time
    /// in force.
    /// </summary>
    private void ApplyTimes(CoreGameStep step, int i)
    {
        if (step.LastAppliedTimeStamps.Count > i)
            Model.LastAppliedTimeStamp = step.LastAppliedTimeStamps[i];
        if (step.TimeoutTimeStamps.Count > i)
            Model.TimeoutTimeStamp = step.TimeoutTimeStamps[i];
        if (step.NextTimeStamps.Count > i)
            Model.NextTimeStamp = step.NextTimeStamps[i];
    }

    private bool HashMatches(byte[] expected) =>
        MD5.HashData(Encoding.UTF8.GetBytes(lastClientDataModel)).AsSpan().SequenceEqual(expected);

    /// <summary>
    /// The first action decides whether the move is legal, the last one which prediction is
    /// announced. For an announced card 17 the list is the announcement followed by 17: the
    /// announcement is looked up for legality and "17" for the prediction. With a single action
    /// both are the same entry.
    /// </summary>
    private void SendActions(IReadOnlyList<int> actions)
    {
        var legal = Data.LegalActionsClientPrediction;
        if (actions.Count > 0 && legal.ContainsKey($"{actions[0]}") && Model.LastAppliedStep is { } step)
            MatchModel.SendGamePlayerMessage(SimActions.Move(step.Index, actions)).Forget();
        else
            Log.Error("Illegal action");

        if (actions.Count > 0 && legal.TryGetValue($"{actions[^1]}", out var prediction))
            AnnounceSent(prediction, Model.LastAppliedStep?.Index ?? -1);
    }

    /// <summary>
    /// Tells the table on the main thread that the answer is on its way, unless a later step has been shown by then: a
    /// rejoin replays the match's start, whose answer would otherwise stop the turn that the replay has reached.
    /// </summary>
    private void AnnounceSent(MauMauCoreGameClientPrediction prediction, int step) =>
        MainThread.Post(() =>
        {
            // With no step applied, both sides are -1 and still match.
            if ((Model.LastAppliedStep?.Index ?? -1) == step)
                Bus.Publish(new PlayerActionSent(prediction, step));
        });

    /// <summary>
    /// Hands the actions to whichever input state is active, and they reach SendActions as the data
    /// of the event. A played card is sent as its bare id, other choices as the number of their
    /// action.
    /// </summary>
    private void Input(params int[] actions) => userInputEvent.Trigger(actions);

    /// <summary>
    /// With the rules onboarding the round waits until the player has closed the rules popup;
    /// otherwise the answer is given at once, with no input from the player.
    /// </summary>
    private void EnterGameReady()
    {
        if (Data.CurrentRound is { IsFtueRulesOnboarding: true })
            Ui.UiClosed += OnViewClosed;
        else
            Input((int)SimMauMauTransitionAction.Continue);
    }

    /// <summary>
    /// Runs both on closing the popup and on leaving the state; removing a handler that is not
    /// attached does nothing, so the order of the two does not matter.
    /// </summary>
    private void StopWaitingForRules() => Ui.UiClosed -= OnViewClosed;

    private void OnViewClosed(UiViewDefinition view, UiCanvasLayerDefinition _)
    {
        if (view != Views.GameRulesPopup)
            return;
        // Detached before the input is raised, so that closing the popup again cannot send a
        // second answer.
        StopWaitingForRules();
        Input((int)SimMauMauTransitionAction.Continue);
    }

    private void EnterPlayingCards()
    {
        // An announcement made in an earlier turn without a card played after it must not attach
        // itself to this turn's card.
        lastCardAnnounced = false;
        Bus.Subscribe<PlayerMovedCardToLocation>(OnCardPlayed, this);
        Bus.Subscribe<PlayerDrawCard>(OnDraw, this);
        Bus.Subscribe<AnnounceLastCard>(OnAnnounce, this);
    }

    private void LeavePlayingCards()
    {
        Bus.Unsubscribe<PlayerMovedCardToLocation>(OnCardPlayed);
        Bus.Unsubscribe<PlayerDrawCard>(OnDraw);
        Bus.Unsubscribe<AnnounceLastCard>(OnAnnounce);
    }

    private void OnCardPlayed(PlayerMovedCardToLocation played)
    {
        var card = played.CardId;
        var announced = lastCardAnnounced;
        lastCardAnnounced = false;
        // Read before the input is raised. A late card is not sent, so it has to stay in the hand,
        // with nothing recorded for a later step to return.
        var inTime = DateTimeExt.UtcServer < Model.NextTimeStamp;
        if (announced)
            Input((int)SimMauMauPlayAction.AnnounceLastCard, card);
        else
            Input(card);
        // The card leaves the hand at once; the server's step then finds nothing left to move.
        if (!inTime)
            return;
        unconfirmedCard = card;
        Bus.Publish(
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

    /// <summary>
    /// Sends nothing yet: it sets the flag for the next card and shows the announcement on the
    /// table at once.
    /// </summary>
    private void OnAnnounce(AnnounceLastCard _)
    {
        lastCardAnnounced = true;
        // A new list, so marking the local seat changes what is shown but leaves the model as the
        // server sent it.
        List<bool> announced = [.. Data.CurrentRound?.LastCardAnnouncedList ?? []];
        // A local index outside the list, as when there is no current round, marks nobody.
        if (Data.LocalPlayerIndex >= 0 && Data.LocalPlayerIndex < announced.Count)
            announced[Data.LocalPlayerIndex] = true;
        Bus.Publish(new LastCardAnnouncementsUpdate(announced));
        Bus.Publish(new LastCardAnnounced(Data.LocalPlayerIndex, MoveInstant: false));
    }

    private void EnterNominatingSuit()
    {
        Bus.Subscribe<LocalPlayerNominatedSuitAction>(OnSuitNominated, this);
        Ui.Open(MauMauViews.NominateSuitPopup, UiCanvasList.GameplayPopups);
    }

    private void LeaveNominatingSuit() => Bus.Unsubscribe<LocalPlayerNominatedSuitAction>(OnSuitNominated);

    private void OnSuitNominated(LocalPlayerNominatedSuitAction nominated) =>
        Input(SimMauMauHelper.GetNominateSuitActionFromSuitValue((int)nominated.SuitValue));

    private void AskToLeave(CoreGameBusMessages.LeaveTable _)
    {
        Views.ConfirmPopup.TestContext = TestContext.LeaveTable;
        Ui.Open(
            Views.ConfirmPopup,
            UiCanvasList.Popups,
            new ConfirmPopupUiData(
                Texts.GetText("LeaveTablePopup.Header"),
                Texts.GetText(MatchModel.Ticket.StakeTextKey("LeaveTablePopup.Copy")),
                () => LeaveTable().Forget()
            )
        );
    }

    private async Task LeaveTable()
    {
        // Read once, so everything after the awaits works with the ticket that was current when
        // the player chose to leave.
        var ticket = MatchModel.Ticket;
        MatchModel.GameAbortedByPlayer = true;
        Bus.Publish(new CoreGameBusMessages.TableLeft());
        // Not awaited: leaving does not depend on this message getting through.
        MatchModel.SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateLeft }).Forget();
        try
        {
            await Tickets.ResolveTicket(ticket.Id, forceClose: true, FinishedFromValue.LeaveTable);
        }
        catch (Exception error)
        {
            // The player still gets to leave; the next start settles the ticket.
            Log.Exception(error);
        }

        // The fade is awaited before the switch, so the table is covered when the meta game takes
        // over.
        await Fade.StartTransitionAsync();
        MainState.SwitchToMetaGameEvent.Trigger(
            new SwitchToMetaGameEventData(
                $"TableSelection_{ticket.TicketData.TableGroupId}",
                FinishedFromValue.LeaveTable
            )
        );
    }

    /// <summary>The shared bubbles hear it too: at once, or after the time that they stay in any case.</summary>
    private void CloseSpeechBubbles(TimeSpan minOpenTime = default)
    {
        Bus.PublishOnMainThread(new RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, minOpenTime));
        Bus.PublishOnMainThread(
            new CoreGameBusMessages.RequestedSpeechBubbleClosing(OnlyLocalPlayer: false, minOpenTime == TimeSpan.Zero)
        );
    }
}
