using System.Buffers.Binary;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Gameplay;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// Runs a Skat match on the client: applies each step's messages in order, tells the table whose turn it is, and sends
/// the local player's choice as one move of 4-byte action ids.
/// </summary>
public sealed class SkatGameplayStateChart : GameplayStateChart
{
    [Inject]
    private SkatCoreGameModel Holder { get; set; } = null!;

    [Inject]
    private SkatTableCards Cards { get; set; } = null!;

    [Inject]
    private SkatUiCatalog SkatViews { get; set; } = null!;

    private (int Round, SimSkatPhase Phase)? openDecision;

    private SkatLocalModel Model => Holder.Local;

    public override void Dispose()
    {
        Cards.CancelPending();
        base.Dispose();
    }

    protected override void SubscribeToGameplayMessages()
    {
        base.SubscribeToGameplayMessages();
        MessageBus.Subscribe<SkatCoreGameMessages.SendActions>(Send);
        MessageBus.Subscribe<SkatCoreGameMessages.PlayerRequestedGiftRest>(OnGiftRest);
        MessageBus.Subscribe<SkatCoreGameMessages.PlayerRequestedRestIsMine>(OnRestIsMine);
    }

    protected override void UnsubscribeFromGameplayMessages()
    {
        base.UnsubscribeFromGameplayMessages();
        MessageBus.Unsubscribe<SkatCoreGameMessages.SendActions>(Send);
        MessageBus.Unsubscribe<SkatCoreGameMessages.PlayerRequestedGiftRest>(OnGiftRest);
        MessageBus.Unsubscribe<SkatCoreGameMessages.PlayerRequestedRestIsMine>(OnRestIsMine);
    }

    /// <summary>The declarer gives the rest; a defender asks the declarer to take it.</summary>
    private void OnGiftRest(SkatCoreGameMessages.PlayerRequestedGiftRest request) =>
        Send(
            new([
                Model.IsLegal((int)SimSkatPlayAction.GiftRest)
                    ? (int)SimSkatPlayAction.GiftRest
                    : (int)SimSkatPlayAction.RequestGiftRest,
            ])
        );

    /// <summary>The declarer claims the rest; in a null game the claim is to play on open.</summary>
    private void OnRestIsMine(SkatCoreGameMessages.PlayerRequestedRestIsMine request) =>
        Send(
            new([
                Model.IsLegal((int)SimSkatPlayAction.RequestRestIsMine)
                    ? (int)SimSkatPlayAction.RequestRestIsMine
                    : (int)SimSkatPlayAction.RequestPlayOpen,
            ])
        );

    protected override void ApplyNewStep(CoreGameStep step)
    {
        Holder.LastAppliedStep = step;
        Holder.AMessageWasHidden = false;
        Model.LocalPlayerIndex = step.TargetPlayerIndex;
        base.ApplyNewStep(step);

        if (!Holder.AMessageWasHidden)
            MessageBus.Publish(new SkatCoreGameMessages.CurrentPlayerChanged(Model));
        AnnounceTurn();
        MessageBus.Publish(new SkatCoreGameMessages.GameModelUpdated(Model));
        OpenDecision();

        // Being ready to start needs no answer from the player.
        if (Model.Phase == SimSkatPhase.GameReady && Model.IsLocalPlayersTurn && !step.MoveInstant)
            Send(new([(int)SimSkatTransitionAction.Continue]));
    }

    /// <summary>
    /// Shows the panel of the local player's decision of the game, or of the skat passed on in Ramsch, once for each
    /// decision; any other step hides them.
    /// </summary>
    private void OpenDecision()
    {
        var phase = Model.IsLocalPlayersTurn ? Model.Phase : SimSkatPhase.Unknown;
        if (openDecision == (Model.CurrentRoundIndex, phase))
            return;
        openDecision = (Model.CurrentRoundIndex, phase);
        MessageBus.Publish(new SkatCoreGameMessages.HideAnnouncePopup());
        MessageBus.Publish(new SkatCoreGameMessages.HideDiscardSkatPopup());
        UiSystem.Close(SkatViews.RamschStartPopup, UiCanvasList.GameplayPopups);
        UiSystem.Close(SkatViews.ConfirmFullCoreGamePopup, UiCanvasList.GameplayPopups);
        if (Question(phase) is var (title, hint, answers))
            UiSystem.Open(
                SkatViews.ConfirmFullCoreGamePopup,
                UiCanvasList.GameplayPopups,
                new ChoicePopupUiData(
                    [
                        .. answers.Select(answer => new ChoiceOption(
                            L10N.GetText(answer.Key),
                            Model.IsLegal(answer.Action)
                        )),
                    ],
                    index => Send(new([answers[index].Action])),
                    L10N.GetText(title),
                    hint is null ? null : L10N.GetText(hint),
                    (Model.LastAppliedTimeStamp, Model.TimeoutTimeStamp.AddSeconds(1))
                )
            );
        if (phase is SimSkatPhase.RamschStart)
            UiSystem.Open(
                SkatViews.RamschStartPopup,
                UiCanvasList.GameplayPopups,
                new RamschStartPopupUiData(
                    Model.RamschAllPassedInBiddingPhase,
                    Model.TimeoutTimeStamp.AddSeconds(1),
                    () => Send(new([(int)SimSkatTransitionAction.Continue]))
                )
            );
        var timeToClose = Model.TimeoutTimeStamp.AddSeconds(1) - DateTimeExt.UtcServer;
        if (
            phase is SimSkatPhase.AnnouncingGameType
            || (phase is SimSkatPhase.AnnouncingDiscardSkat && !Model.IsRamsch)
        )
            MessageBus.Publish(
                new SkatCoreGameMessages.ShowAnnouncePopup(new(Holder, ApplyAnnounceActions, timeToClose))
            );
        else if (phase is SimSkatPhase.AnnouncingDiscardSkat)
            MessageBus.Publish(
                new SkatCoreGameMessages.ShowDiscardSkatPopup(
                    new(
                        L10N.GetText("DiscardSkatPopup.Header"),
                        L10N.GetText("DiscardSkatPopup.Message"),
                        Holder,
                        ApplyDiscardSkatAction,
                        timeToClose
                    )
                )
            );
    }

    /// <summary>The questions of two answers, with the texts that ask them; null for any other phase.</summary>
    private static (string Title, string? Hint, (int Action, string Key)[] Answers)? Question(SimSkatPhase phase) =>
        phase switch
        {
            SimSkatPhase.AnnouncingGrandHand => (
                "GrandHandPopup.Header",
                "GrandHandPopup.Message",
                [
                    ((int)SimSkatAnnounceGrandHandAction.GrandHand, "SkatAction.45"),
                    ((int)SimSkatAnnounceGrandHandAction.Ramsch, "SkatAction.46"),
                ]
            ),
            SimSkatPhase.AnnouncingHandGame => (
                "PickUpSkatPopup.Title",
                null,
                [
                    ((int)SimSkatAnnounceHandGameAction.HandGame, "PickUpSkatPopup.HandGame"),
                    ((int)SimSkatAnnounceHandGameAction.TakeSkat, "PickUpSkatPopup.TakeSkat"),
                ]
            ),
            SimSkatPhase.AnnouncingContra => (
                "BiddingPopup.Message.Contra",
                null,
                [
                    ((int)SimSkatAnnounceContraReAction.Contra, "SkatAction.64"),
                    ((int)SimSkatAnnounceContraReAction.PassContra, "SkatAction.62"),
                ]
            ),
            SimSkatPhase.AnnouncingRe => (
                "BiddingPopup.Message.Re",
                null,
                [
                    ((int)SimSkatAnnounceContraReAction.Re, "SkatAction.65"),
                    ((int)SimSkatAnnounceContraReAction.PassRe, "SkatAction.63"),
                ]
            ),
            _ => null,
        };

    /// <summary>After taking the skat the two cards put down go first, in one move with the game.</summary>
    private void ApplyAnnounceActions(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        List<int> move = Model.Phase == SimSkatPhase.AnnouncingDiscardSkat ? [.. Model.SkatPreviewCards] : [];
        move.AddRange((int)gameType, (int)multiplier);
        Send(new(move));
    }

    private void ApplyDiscardSkatAction() => Send(new([.. Model.SkatPreviewCards]));

    private void AnnounceTurn()
    {
        if (Model.CurrentPlayerIndices.Count == 0 || Model.Phase is SimSkatPhase.GameOver)
        {
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
            return;
        }
        var active = Model.IsLocalPlayersTurn ? Model.LocalPlayerIndex : Model.CurrentPlayerIndices[0];
        Model.ActivePlayerIndex = active;
        MessageBus.Publish(
            new CoreGameBusMessages.ActivePlayerChanged(
                active,
                active == Model.LocalPlayerIndex,
                Model.LastAppliedTimeStamp,
                Model.TimeoutTimeStamp.AddSeconds(1)
            )
        );
    }

    /// <summary>Sends a move whose first action the server listed; a choice made too late is dropped.</summary>
    private void Send(SkatCoreGameMessages.SendActions move)
    {
        if (
            move.Actions.Count == 0
            || !Model.IsLocalPlayersTurn
            || !Model.IsLegal(move.Actions[0])
            || Holder.LastAppliedStep is not { } step
        )
            return;
        if (Model.NextTimeStamp != default && DateTimeExt.UtcServer > Model.NextTimeStamp)
        {
            Log.Info($"Dropped the move {string.Join(",", move.Actions)}: it came after the turn.");
            return;
        }

        FinishUserInteraction();
        Model.CurrentPlayerIndices = [.. Model.CurrentPlayerIndices.Where(player => player != Model.LocalPlayerIndex)];
        Model.LegalActionsClientPrediction = [];
        MatchModel.SendGamePlayerMessage(
            new()
            {
                MessageType = CoreGamePlayerMessageType.PlayerAction,
                PreviousStepIndex = step.Index,
                Actions = [.. move.Actions.Select(Int)],
            }
        );
        if (move.Actions[0] != (int)SimSkatTransitionAction.Continue)
            MessageBus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Start));
        MessageBus.Publish(new SkatCoreGameMessages.CurrentPlayerChanged(Model));
    }

    private static byte[] Int(int value)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, value);
        return bytes;
    }
}
