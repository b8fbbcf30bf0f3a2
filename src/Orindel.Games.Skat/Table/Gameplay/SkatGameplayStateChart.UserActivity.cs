using Fsm.V1;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.Popups;
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages;
using Orindel.Games.Skat.Screens.Actions;
using Orindel.Games.Skat.Screens.Players;
using Orindel.Games.Skat.Screens.RoundResult;
using Orindel.Games.Skat.Screens.Table;
using Orindel.Games.Skat.Table.Model;
using Orindel.Platform.Devices;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using static Orindel.Games.Skat.Table.Model.SkatCoreGameMessages;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>
/// The local player's turn: the phase picks the question, the answer becomes a list of action ids, and a list whose
/// first action the server listed goes out as one move, unless it came after the turn.
/// </summary>
public sealed partial class SkatGameplayStateChart
{
    private void SetupUserActivity(IFsmCreateDelegateArgs args)
    {
        var chart = args.Editor;
        var phaseChoice = chart.Choice("phaseChoice");
        var timeoutChoice = chart.Choice("timeoutChoice");
        var discardSkatChoice = chart.Choice("discardSkatChoice");
        var gameReady = chart.State("gameReady").Entry(ApplyContinueAction);
        var bidding = chart.State("bidding").Entry(OpenBiddingPopup);
        var grandHand = chart.State("announcingGrandHandGame").Entry(OpenGrandHandChoicePopup);
        var handGame = chart.State("announcingHandGame").Entry(OpenSkatChoicePopup);
        var discarding = chart
            .State("discardingSkatCards")
            .Entry(SubscribeDiscardSkatAction)
            .Entry(OpenAnnounceSkatGamePopup)
            .Exit(UnsubscribeDiscardSkatAction)
            .Exit(CloseAnnounceSkatGamePopup);
        var discardingRamsch = chart
            .State("discardingSkatCardsRamsch")
            .Entry(SubscribeDiscardSkatAction)
            .Entry(OpenDiscardSkatPopup)
            .Exit(UnsubscribeDiscardSkatAction)
            .Exit(CloseDiscardSkatPopup);
        var gameType = chart
            .State("announcingGameType")
            .Entry(OpenAnnounceHandGamePopup)
            .Exit(CloseAnnounceSkatGamePopup);
        var contra = chart.State("announcingContra").Entry(OpenAnnounceContraPopup);
        var re = chart.State("announcingRe").Entry(OpenAnnounceRePopup);
        var ramschStart = chart.State("ramschStart").Entry(OpenRamschStartPopup);
        var playing = chart.State("playingCards").Entry(SubscribePlayActions).Exit(UnsubscribePlayActions);
        var soloGiftRest = chart.State("playingSoloGiftRest").Entry(OpenPlaySoloGiftRestPopup);
        var teamGiftRest = chart.State("playingTeamGiftRest").Entry(OpenPlayTeamGiftRestPopup);
        var soloRestIsMine = chart.State("playingSoloRestIsMine").Entry(OpenPlaySoloRestIsMinePopup);
        var teamPlayOpen = chart.State("playingTeamPlayOpen").Entry(OpenPlayTeamPlayOpenPopup);
        var roundOver = chart.State("roundOver").Entry(OpenRoundOverPopup);
        var applyingActions = chart
            .State("applyingActions")
            .Entry(args => ApplyActionsOnServerAsync(args.Data<IReadOnlyList<int>>()!));
        // A phase that asks the player nothing waits here for the next step: a chart left in a choice would end.
        var idle = chart.State("idle");

        chart.Initial().Then(phaseChoice);
        phaseChoice
            .If(() => Model.Phase == SimSkatPhase.GameReady, gameReady)
            .If(() => Model.Phase == SimSkatPhase.Bidding, bidding)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingGrandHand, grandHand)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingHandGame, handGame)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingDiscardSkat, discardSkatChoice)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingGameType, gameType)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingContra, contra)
            .If(() => Model.Phase == SimSkatPhase.AnnouncingRe, re)
            .If(() => Model.Phase == SimSkatPhase.RamschStart, ramschStart)
            .If(() => Model.Phase == SimSkatPhase.Play, playing)
            .If(() => Model.Phase == SimSkatPhase.PlaySoloGiftRest, soloGiftRest)
            .If(() => Model.Phase == SimSkatPhase.PlayTeamGiftRest, teamGiftRest)
            .If(() => Model.Phase == SimSkatPhase.PlaySoloRestIsMine, soloRestIsMine)
            .If(() => Model.Phase == SimSkatPhase.PlayTeamPlayOpen, teamPlayOpen)
            .If(() => Model.Phase == SimSkatPhase.RoundOver, roundOver)
            .Else(idle);
        discardSkatChoice
            .If(() => Model.AnnouncedGameType != SimSkatAnnounceGameTypeAction.Ramsch, discarding)
            .Else(discardingRamsch);
        foreach (
            var state in new[]
            {
                gameReady,
                bidding,
                grandHand,
                handGame,
                discardingRamsch,
                contra,
                re,
                ramschStart,
                playing,
                soloGiftRest,
                teamGiftRest,
                soloRestIsMine,
                teamPlayOpen,
                roundOver,
            }
        )
            state.On(userInputEvent, timeoutChoice);
        // The announce panel counts down on its own.
        discarding.On(userInputEvent, applyingActions);
        gameType.On(userInputEvent, applyingActions);
        timeoutChoice.If(IsBeforeTimeout, applyingActions).Else(chart.Final());
        applyingActions.Then(chart.Final());
    }

    /// <summary>A choice is in time until the server's next time stamp; a model without one takes any.</summary>
    private bool IsBeforeTimeout() => Model.NextTimeStamp == default || DateTimeExt.UtcServer < Model.NextTimeStamp;

    private void Input(params int[] actions) => userInputEvent.Trigger((IReadOnlyList<int>)actions);

    private void ApplyContinueAction() => Input((int)SimSkatTransitionAction.Continue);

    private void ApplyBiddingAction(SimSkatBiddingAction action) => Input((int)action);

    private void ApplyContraReAction(SimSkatAnnounceContraReAction action) => Input((int)action);

    private void ApplyHandGameAction(SimSkatAnnounceHandGameAction action) => Input((int)action);

    /// <summary>The answer to any question about the rest: given, claimed or played open.</summary>
    private void ApplyPlaySoloGiftRestAction(SimSkatPlayAction action) => Input((int)action);

    /// <summary>The bidder is asked for the next value, the player who listens whether they hold.</summary>
    private void OpenBiddingPopup()
    {
        var local = SimSkatHelper.PlayerIndexToLocation(Model.LocalPlayerIndex, Model.CurrentRoundIndex);
        var bids = Model.BiddingInfo.BiddingLocation == local;
        OpenConfirmDelayed(
            SkatUiCatalog.ConfirmCoreGamePopup,
            new ConfirmPopupUiData(
                "",
                "",
                () => ApplyBiddingAction(bids ? SimSkatBiddingAction.Bid : SimSkatBiddingAction.Accept),
                () => ApplyBiddingAction(SimSkatBiddingAction.Pass),
                bids
                    ? $"{Model.BiddingInfo.NextBiddingValue}"
                    : L10N.GetText("BiddingPopup.Accept", [Model.BiddingInfo.BiddingValues.DefaultIfEmpty(18).Max()]),
                L10N.GetText("BiddingPopup.Pass"),
                CloseOnBackButton: false
            )
        );
    }

    private void OpenGrandHandChoicePopup() =>
        UiSystem.Open(
            SkatUiCatalog.ConfirmFullCoreGamePopup,
            UiCanvasList.GameplayPopups,
            new ConfirmPopupUiData(
                L10N.GetText("GrandHandPopup.Header"),
                L10N.GetText("GrandHandPopup.Message"),
                () =>
                    ApplyGrandHandGameActions(
                        SimSkatAnnounceGrandHandAction.GrandHand,
                        SimSkatAnnounceMultiplierAction.Basic
                    ),
                () => ApplyGrandHandGameActions(SimSkatAnnounceGrandHandAction.Ramsch, default),
                CloseOnBackButton: false
            )
        );

    private void ApplyGrandHandGameActions(
        SimSkatAnnounceGrandHandAction action,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        if (action == SimSkatAnnounceGrandHandAction.Ramsch)
            Input((int)SimSkatAnnounceGrandHandAction.Ramsch);
        else
            Input((int)SimSkatAnnounceGrandHandAction.GrandHand, (int)multiplier);
    }

    private void OpenSkatChoicePopup() =>
        OpenQuestion(
            "PickUpSkatPopup.Title",
            ("PickUpSkatPopup.TakeSkat", () => ApplyHandGameAction(SimSkatAnnounceHandGameAction.TakeSkat)),
            ("PickUpSkatPopup.HandGame", () => ApplyHandGameAction(SimSkatAnnounceHandGameAction.HandGame))
        );

    private void OpenAnnounceContraPopup() =>
        OpenQuestion(
            "BiddingPopup.Message.Contra",
            ("BiddingPopup.Contra", () => ApplyContraReAction(SimSkatAnnounceContraReAction.Contra)),
            ("Generic.No", () => ApplyContraReAction(SimSkatAnnounceContraReAction.PassContra))
        );

    private void OpenAnnounceRePopup() =>
        OpenQuestion(
            "BiddingPopup.Message.Re",
            ("BiddingPopup.Re", () => ApplyContraReAction(SimSkatAnnounceContraReAction.Re)),
            ("Generic.No", () => ApplyContraReAction(SimSkatAnnounceContraReAction.PassRe))
        );

    private void OpenPlaySoloGiftRestPopup() =>
        OpenYesNo(
            "BiddingPopup.Message.SoloGiftRest",
            SimSkatPlayAction.AcceptGiftRest,
            SimSkatPlayAction.DenyGiftRest
        );

    private void OpenPlayTeamGiftRestPopup() =>
        OpenYesNo(
            Model.AnnouncedGameType == SimSkatAnnounceGameTypeAction.NullGame
                ? "BiddingPopup.Message.Null.TeamGiftRest"
                : "BiddingPopup.Message.TeamGiftRest",
            SimSkatPlayAction.AcceptGiftRest,
            SimSkatPlayAction.DenyGiftRest
        );

    private void OpenPlaySoloRestIsMinePopup() =>
        OpenYesNo(
            "BiddingPopup.Message.SoloRestIsMine",
            SimSkatPlayAction.AcceptRestIsMine,
            SimSkatPlayAction.DenyRestIsMine
        );

    private void OpenPlayTeamPlayOpenPopup() =>
        OpenYesNo(
            "BiddingPopup.Message.TeamPlayOpen",
            SimSkatPlayAction.AcceptPlayOpen,
            SimSkatPlayAction.DenyPlayOpen
        );

    private void OpenYesNo(string message, SimSkatPlayAction yes, SimSkatPlayAction no) =>
        OpenQuestion(
            message,
            ("Generic.Yes", () => ApplyPlaySoloGiftRestAction(yes)),
            ("Generic.No", () => ApplyPlaySoloGiftRestAction(no))
        );

    /// <summary>A question with its message above two answers, after the decisions' pause.</summary>
    private void OpenQuestion(
        string message,
        (string Key, Action Answer) confirm,
        (string Key, Action Answer) cancel
    ) =>
        OpenConfirmDelayed(
            SkatUiCatalog.ConfirmWithTextCoreGamePopup,
            new ConfirmPopupUiData(
                "",
                L10N.GetText(message),
                confirm.Answer,
                cancel.Answer,
                L10N.GetText(confirm.Key),
                L10N.GetText(cancel.Key),
                CloseOnBackButton: false
            )
        );

    private void OpenConfirmDelayed(UiViewDefinition view, ConfirmPopupUiData data) =>
        OpenPopupDelayed(view, UiCanvasList.GameplayPopups, data, DecisionPopupDelay, vibrate: true);

    private void OpenRamschStartPopup()
    {
        OpenPopupDelayed(
            SkatUiCatalog.RamschStartPopup,
            UiCanvasList.GameplayPopups,
            new RamschStartPopupUiData(Model.RamschAllPassedInBiddingPhase, Model.Deadline, ApplyContinueAction),
            RamschStartPopupDelay,
            vibrate: true
        );
        CloseSpeechBubblesAfter(TimeSpan.FromSeconds(2));
    }

    /// <summary>
    /// A step that finds the round still over, such as the one that tells a player coming back that they are there
    /// again, leaves its result as it is: its time is the result's own, and the answer stays the player's.
    /// </summary>
    private void OpenRoundOverPopup()
    {
        if (isRoundResultShown)
            return;
        isRoundResultShown = true;
        UiSystem.CloseAllByLayer(UiCanvasList.Popups);
        OpenPopupDelayed(
            SkatUiCatalog.RoundResultPopup,
            UiCanvasList.GameplayPopups,
            new RoundResultPopupUiData(Holder, MatchModel, Model.Deadline, ApplyContinueAction),
            CheckPackGranting(),
            vibrate: false
        );
    }

    private void OpenAnnounceHandGamePopup() => OpenAnnouncePopup(ApplyAnnounceHandGameActions);

    private void OpenAnnounceSkatGamePopup() => OpenAnnouncePopup(ApplyAnnounceSkatGameActions);

    /// <summary>The declarer's panel of games and levels, against its own countdown.</summary>
    private void OpenAnnouncePopup(Action<SimSkatAnnounceGameTypeAction, SimSkatAnnounceMultiplierAction> announce)
    {
        var timeToClose = Model.Deadline - DateTimeExt.UtcServer;
        MessageBus.PublishOnMainThread(new ShowAnnouncePopup(new(Holder, announce, timeToClose)));
        Haptics?.Play(HapticPreset.SoftImpact);
        if (LocalTookSkat)
            MessageBus.PublishOnMainThread(new ShowPushSkatPreviewOutlines(true));
        MessageBus.PublishOnMainThread(new SetCardLocationVisible(false, Model.GetRemotePlayerIndexList()));
        CloseSpeechBubblesAfter(TimeSpan.FromSeconds(2));
    }

    private void CloseAnnounceSkatGamePopup()
    {
        MessageBus.PublishOnMainThread(new HideAnnouncePopup());
        ShowTableAgain();
    }

    /// <summary>The local player's skat lies in the two to put down only after taking it.</summary>
    private bool LocalTookSkat =>
        Model.LocalPlayerIndex is >= 0 and <= 2
        && Model.AnnouncedHandGame[Model.LocalPlayerIndex] == SimSkatAnnounceHandGameAction.TakeSkat;

    /// <summary>The outlines of the two to put down go, and the other hands come back.</summary>
    private void ShowTableAgain()
    {
        MessageBus.PublishOnMainThread(new ShowPushSkatPreviewOutlines(false));
        MessageBus.PublishOnMainThread(new SetCardLocationVisible(true, Model.GetRemotePlayerIndexList()));
    }

    private void OpenDiscardSkatPopup()
    {
        var timeToClose = Model.Deadline - DateTimeExt.UtcServer;
        MessageBus.PublishOnMainThread(
            new ShowDiscardSkatPopup(
                new(
                    L10N.GetText("DiscardSkatPopup.Header"),
                    L10N.GetText("DiscardSkatPopup.Message"),
                    Holder,
                    ApplyAnnounceDiscardSkatActions,
                    timeToClose
                )
            )
        );
        Haptics?.Play(HapticPreset.SoftImpact);
        if (LocalTookSkat)
            MessageBus.Publish(new ShowPushSkatPreviewOutlines(true));
        MessageBus.PublishOnMainThread(new SetCardLocationVisible(false, Model.GetRemotePlayerIndexList()));
        CloseSpeechBubblesAfter(TimeSpan.FromSeconds(2));
    }

    private void CloseDiscardSkatPopup()
    {
        MessageBus.PublishOnMainThread(new HideDiscardSkatPopup());
        ShowTableAgain();
    }

    private void ApplyAnnounceHandGameActions(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier
    ) => Input((int)gameType, (int)multiplier);

    /// <summary>The two cards put down go first, in the order they were pushed, then the game.</summary>
    private void ApplyAnnounceSkatGameActions(
        SimSkatAnnounceGameTypeAction gameType,
        SimSkatAnnounceMultiplierAction multiplier
    )
    {
        if (PushedCards() is { } cards)
            Input([.. cards, (int)gameType, (int)multiplier]);
    }

    private void ApplyAnnounceDiscardSkatActions()
    {
        if (PushedCards() is { } cards)
            Input(cards);
    }

    private int[]? PushedCards()
    {
        if (Model.SkatPreviewCards.Count == 2)
            return [.. Model.SkatPreviewCards];
        Log.Error("Not the right amount of Skat cards");
        return null;
    }

    private void SubscribeDiscardSkatAction() =>
        MessageBus.Subscribe<PlayerMovedCardToLocation>(ApplyDiscardSkatAction, this);

    private void UnsubscribeDiscardSkatAction() =>
        MessageBus.Unsubscribe<PlayerMovedCardToLocation>(ApplyDiscardSkatAction);

    /// <summary>A card of the two put down goes back to the hand; another joins them while there is room.</summary>
    private void ApplyDiscardSkatAction(PlayerMovedCardToLocation moved)
    {
        var card = moved.CardId;
        var hand = SimSkatHelper.PlayerIndexToLocation(Model.LocalPlayerIndex, Model.CurrentRoundIndex);
        var queue = Model.SkatPreviewCards;
        SimSkatCardLocation source,
            target;
        if (queue.Contains(card))
        {
            var head = queue.Dequeue();
            if (head != card)
            {
                queue.Dequeue();
                queue.Enqueue(head);
            }
            (source, target) = (SimSkatCardLocation.PushSkat, hand);
        }
        else if (queue.Count >= 2)
            return;
        else
        {
            queue.Enqueue(card);
            (source, target) = (hand, SimSkatCardLocation.PushSkat);
        }
        MessageBus.Publish(new VisualizationMoveCard(card, source, target, MoveInstant: false, PlaySound: true));
        MessageBus.Publish(new PushedCardsChanged([.. queue]));
        MessageBus.Publish(new GameModelUpdated(Model));
    }

    private void SubscribePlayActions()
    {
        MessageBus.Subscribe<PlayerMovedCardToLocation>(OnCardPlayed, this);
        MessageBus.Subscribe<PlayerRequestedGiftRest>(OnGiftRest, this);
        MessageBus.Subscribe<PlayerRequestedRestIsMine>(OnRestIsMine, this);
    }

    private void UnsubscribePlayActions()
    {
        MessageBus.Unsubscribe<PlayerMovedCardToLocation>(OnCardPlayed);
        MessageBus.Unsubscribe<PlayerRequestedGiftRest>(OnGiftRest);
        MessageBus.Unsubscribe<PlayerRequestedRestIsMine>(OnRestIsMine);
    }

    /// <summary>The card is sent, and goes to the trick at once when it was in time; a late one stays in the hand.</summary>
    private void OnCardPlayed(PlayerMovedCardToLocation played)
    {
        Input(played.CardId);
        if (!IsBeforeTimeout())
            return;

        unconfirmedCard = played.CardId;
        MessageBus.Publish(
            new VisualizationMoveCard(
                played.CardId,
                LocalHand,
                SimSkatCardLocation.Trick,
                MoveInstant: false,
                PlaySound: true
            )
        );
    }

    /// <summary>
    /// A played card that a step still finds in the hand was never taken: the move was lost with the connection, and
    /// the server tells the turn again, or its stand-in played another card. It goes back to the hand.
    /// </summary>
    private void ReturnUnconfirmedCard(bool moveInstant)
    {
        if (unconfirmedCard is not { } card)
            return;

        unconfirmedCard = null;
        if (Model.CardsOnHand.Contains((SimSkatPlayAction)card))
            MessageBus.Publish(
                new VisualizationMoveCard(card, SimSkatCardLocation.Trick, LocalHand, moveInstant, PlaySound: false)
            );
    }

    private SimSkatCardLocation LocalHand =>
        SimSkatHelper.PlayerIndexToLocation(Model.LocalPlayerIndex, Model.CurrentRoundIndex);

    /// <summary>The declarer gives the rest; a defender asks the declarer to take it.</summary>
    private void OnGiftRest(PlayerRequestedGiftRest _) =>
        Input(
            FirstLegal(SimSkatPlayAction.GiftRest, SimSkatPlayAction.RequestGiftRest) ?? SimAction.InvalidAction.Value
        );

    /// <summary>The declarer claims the rest; in a null game the claim is to play on open.</summary>
    private void OnRestIsMine(PlayerRequestedRestIsMine _) =>
        Input(
            FirstLegal(SimSkatPlayAction.RequestRestIsMine, SimSkatPlayAction.RequestPlayOpen)
                ?? SimAction.InvalidAction.Value
        );

    private int? FirstLegal(params SimSkatPlayAction[] actions) =>
        actions.Select(action => (int)action).Cast<int?>().FirstOrDefault(action => Model.IsLegal(action!.Value));

    /// <summary>
    /// Sends the move when the server listed its first action, and tells the panels whose turn the server will
    /// most likely name next.
    /// </summary>
    private void ApplyActionsOnServerAsync(IReadOnlyList<int> actions)
    {
        var legal = Model.LegalActionsClientPrediction;
        if (
            actions.Count > 0
            && legal is not null
            && legal.ContainsKey($"{actions[0]}")
            && Holder.LastAppliedStep is { } step
        )
        {
            MatchModel.SendGamePlayerMessage(SimActions.Move(step.Index, actions)).Forget();
            if (!actions.Contains((int)SimSkatTransitionAction.Continue))
                MessageBus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Start));
            // The local player is done until the server's next step says otherwise.
            Model.ActivePlayerIndex = -1;
            Model.CurrentPlayerIndices =
            [
                .. Model.CurrentPlayerIndices.Where(player => player != Model.LocalPlayerIndex),
            ];
            MessageBus.Publish(new CoreGameBusMessages.ActivePlayerChanged());
            MessageBus.Publish(new CurrentPlayerChanged(Model, MatchModel, Holder.LastAppliedStep?.Index ?? 0));
        }
        else
            Log.Error("Illegal action");

        if (actions.Count > 0 && legal is not null && legal.TryGetValue($"{actions[^1]}", out var prediction))
            AnnounceSent(prediction, Holder.LastAppliedStep?.Index ?? -1);
    }

    /// <summary>
    /// Tells the table on the main thread that the answer is on its way, unless a later step has been shown by then: a
    /// rejoin replays the match's start, whose answer would otherwise take the turn that the replay has reached from
    /// the player's seat and hand and light the next seat.
    /// </summary>
    private void AnnounceSent(SkatCoreGameClientPrediction prediction, int step) =>
        MainThread.Post(() =>
        {
            if ((Holder.LastAppliedStep?.Index ?? -1) == step)
                MessageBus.Publish(new PlayerActionSent(prediction, step));
        });
}
