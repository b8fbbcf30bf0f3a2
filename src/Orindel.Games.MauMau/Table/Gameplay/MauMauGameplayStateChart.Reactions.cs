/*
 * Turns each action the model has applied into bus messages, sounds, popups and indicators. React
 * serves the phase the action led to and then the phase it came from, so one action can draw an
 * answer from both. Work that must wait goes through After, and the delayed indicators and counts
 * read the round again when they fire, since later steps may have changed it. Dealt cards are held
 * back from the shown hand counts between their launch and their landing.
 */
using System.Collections;
using Orindel.Frontend.Core.Threading;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.MauMau.Rules;
using Orindel.Games.MauMau.Rules.Actions;
using Orindel.Games.MauMau.Rules.Model;
using Orindel.Games.MauMau.Table.Model;
using Orindel.Shared.CoreGame;
using static Orindel.Games.MauMau.Table.Model.MauMauCoreGameMessages;

namespace Orindel.Games.MauMau.Table.Gameplay;

/// <summary>What the table shows of each applied action: the cards it moves, the counts, indicators and popups.</summary>
public sealed partial class MauMauGameplayStateChart
{
    private static readonly TimeSpan PlayBubbleTime = TimeSpan.FromSeconds(3);

    /// <summary>
    /// Holds the flights of the current deal, so the one instance has to serve every reset, launch,
    /// landing and count.
    /// </summary>
    private readonly HandCountsOnShow handCounts = new();
    /// <summary>
    /// Set by the first RoundStart reaction and cleared by CountRoundStart; left set, it would keep
    /// the next round from being announced.
    /// </summary>
    private bool roundStartedInStep;

    /// <summary>
    /// Without a current round each read yields a new empty one, so readers need no null check, but
    /// anything written to it would be lost.
    /// </summary>
    private MauMauCoreGameRoundInfo Round => Data.CurrentRound ?? new();
    private int LocalSeat => Data.LocalPlayerIndex;

    /// <summary>The table's answer to one action of the step, which the model already follows.</summary>
    private void React(CoreGameStep step, int action, int player, bool moveInstant)
    {
        var data = Data;
        if (data.LastPhase != data.Phase)
            Chat.TrySetChatEnabled(true);
        if (action == (int)SimMauMauPlayAction.AnnounceLastCard)
            Bus.Publish(new LastCardAnnounced(player, moveInstant));

        // The phase entered comes first: a card that leads from Play to SkipNextPlayer shows the
        // skip and then moves to the discards. An action that stays in Play runs both Play cases.
        ReactToPhase(data.Phase, action, player, moveInstant);
        ReactToLastPhase(step, data.LastPhase, action, player, moveInstant);
    }

    private void ReactToPhase(SimMauMauPhase phase, int action, int player, bool moveInstant)
    {
        var round = Round;
        switch (phase)
        {
            case SimMauMauPhase.GameReady:
                CloseSpeechBubbles();
                Bus.Publish(new GameReady(Data, MatchModel));
                if (round.IsFtueRulesOnboarding)
                    OpenRulesOnboarding(round.GameVariant ?? "");
                break;
            case SimMauMauPhase.RoundStart:
                // However many seats answered, the round starts once a step.
                if (!roundStartedInStep)
                {
                    roundStartedInStep = true;
                    CloseSpeechBubbles();
                    Bus.Publish(new RoundStarted(Data, MatchModel, moveInstant));
                }
                break;
            case SimMauMauPhase.Play:
                UpdateActionIndicator();
                CloseSpeechBubbles(PlayBubbleTime);
                Bus.Publish(new LastCardAnnouncementsUpdate(round.LastCardAnnouncedList));
                break;
            case SimMauMauPhase.NominateSuit:
                Bus.Publish(new PlayerNominateSuit(player));
                break;
            case SimMauMauPhase.SuitNominated:
                var suit = MauMauGameActionHelper.GetGameActionBySuitValue(round.NominatedSuitInfo.LastNominatedSuit);
                var isOwn = round.NominatedSuitInfo.NominateSuitPlayerIndex == LocalSeat;
                // The player who made the wish sees the indicator at once; for the others it waits
                // 1.5 seconds, while their action popup opens after its own shorter pause.
                After(isOwn ? 0 : 1.5, ShowNominatedSuitIndicator);
                if (!isOwn)
                    OpenActionPopup(suit);
                break;
            case SimMauMauPhase.SkipNextPlayer:
                var skipped = round.SkipPlayerInfo.SkippedPlayerIndex;
                if (skipped == LocalSeat)
                    OpenActionPopup(MauMauGameAction.SkipTurn);
                else
                    Bus.Publish(new PlayerSkipped(skipped, MauMauGameAction.SkipTurn));
                Audio.PlaySfx(MauMauSounds.ActionSkipTurn);
                break;
            case SimMauMauPhase.ReverseDirection:
                Bus.Publish(new TurnDirectionChanged(player, round.ReverseDirectionInfo.IsReverseTurnDirection));
                Audio.PlaySfx(MauMauSounds.ActionReverseDirection);
                break;
            case SimMauMauPhase.Draw2Cards:
                // Taken now for the popup, whereas ShowDrawTwoIndicator works the amount out again
                // when its delay is over.
                var owes = DrawTwoAction(round);
                if (round.Draw2CardsInfo.Draw2CardsPlayerIndex == LocalSeat)
                {
                    UpdateActionIndicator();
                    OpenActionPopup(owes);
                    After(2, ShowDrawTwoIndicator);
                }
                else
                    After(0.3, ShowDrawTwoIndicator);
                Audio.PlaySfx(MauMauSounds.ActionDrawTwo);
                break;
            case SimMauMauPhase.DrawCards:
                PublishHandCounts();
                ShowDrawnCards(round, moveInstant);
                Bus.Publish(new NumberOfCardsOnDrawPileChanged(round.NumberOfCardsOnDrawPile));
                Bus.Publish(new LastCardAnnouncementsUpdate(round.LastCardAnnouncedList));
                break;
            case SimMauMauPhase.ReshuffleVisualization:
                Log.Info($"SimMauMauPhase.Reshuffle arrived: {action}, Top Center Card is: {round.TopDiscardCard}");
                // Goes out ahead of the new pile count: while its clip runs, the centre only
                // stores a count and shows it once the discards have moved. With moveInstant the
                // centre finishes at once, and the count below shows directly.
                Bus.Publish(new Reshuffle(round.TopDiscardCard, moveInstant));
                Bus.Publish(
                    new VisualizationMoveCard(
                        SimMauMauCardLocation.Discard,
                        SimMauMauCardLocation.Draw,
                        action,
                        MoveInstant: true,
                        PlaySound: true
                    )
                );
                Bus.Publish(new NumberOfCardsOnDrawPileChanged(round.NumberOfCardsOnDrawPile));
                break;
            case SimMauMauPhase.RoundOver:
                EndRound();
                break;
            case SimMauMauPhase.GameOver:
                EndRound();
                Ui.Close(Views.CoreGameConnectionPopup, UiCanvasList.ForegroundScreens);
                break;
        }
    }

    private void ReactToLastPhase(CoreGameStep step, SimMauMauPhase lastPhase, int action, int player, bool moveInstant)
    {
        switch (lastPhase)
        {
            case SimMauMauPhase.GameStart:
                MatchModel
                    .SendGamePlayerMessage(new() { MessageType = CoreGamePlayerMessageType.IndicateActivity })
                    .Forget();
                break;
            // The counters must be zeroed before the first card is launched, because the reset
            // also starts a new deal number and drops the flights of the old one.
            case SimMauMauPhase.RoundStart:
                ResetDealCounters();
                Bus.Publish(new DealStarted(Data, moveInstant));
                break;
            case SimMauMauPhase.Deal:
                ShowDealtCard(action, moveInstant);
                break;
            case SimMauMauPhase.DealOver:
                Bus.Publish(new DealOver());
                break;
            case SimMauMauPhase.Play:
                UpdateActionIndicator();
                // Other actions in Play move no card, yet still refresh the counts and
                // announcements below.
                if (SimMauMauHelper.IsCardAction(action))
                    Bus.Publish(
                        new VisualizationMoveCard(
                            SimMauMauHelper.PlayerIndexToLocation(player),
                            SimMauMauCardLocation.Discard,
                            action,
                            moveInstant,
                            PlaySound: true
                        )
                    );
                PublishHandCounts();
                Bus.Publish(new LastCardAnnouncementsUpdate(Round.LastCardAnnouncedList));
                // Tells the local player that a move was made for them without their asking; a
                // catch-up stays silent.
                if (!moveInstant && step.PlayerIndex == LocalSeat && !step.WasRequestedByHuman)
                    Audio.PlaySfx(Sounds.TimeOut);
                break;
            case SimMauMauPhase.RoundOver:
                EndRound();
                break;
        }
    }

    /// <summary>
    /// Has to run between steps, so that RoundStarted goes out once in each step that reaches
    /// RoundStart.
    /// </summary>
    private void CountRoundStart() => roundStartedInStep = false;

    /// <summary>
    /// One action can run this twice, as when RoundOver leads to GameOver, so listeners to
    /// RoundOver must bear a repeat.
    /// </summary>
    private void EndRound()
    {
        ResetDealCounters();
        Bus.Publish(new RoundOver(Data, MatchModel));
        Audio.StopAllSfxLoops();
    }

    /// <summary>
    /// Shows the round's counts less the cards in flight: a hand of 5 with 2 still flying reads 3.
    /// </summary>
    private void PublishHandCounts()
    {
        var round = Round;
        Bus.Publish(
            handCounts.Shown(
                round.NumCardsOnPlayerHands,
                SimMauMauHelper.GetCardValueSum(round.CardsOnHand, round.GameVariant ?? "")
            )
        );
    }

    /// <summary>
    /// Only clears the indicator, and only when neither a wish nor a stack of draw-two cards is
    /// open; showing one is left to the two methods below.
    /// </summary>
    private void UpdateActionIndicator()
    {
        var round = Round;
        if (
            round.NominatedSuitInfo.LastNominatedSuit == SimMauMauSuitValue.Unknown
            && round.Draw2CardsInfo.NumberOfStackedDraw2Cards == 0
        )
            Bus.Publish(new ResetTableGameActionIndicator());
    }

    private void ShowDrawTwoIndicator()
    {
        // The stack may have been drawn during the delay, in which case nothing is shown.
        if (Round.Draw2CardsInfo.NumberOfStackedDraw2Cards > 0)
            Bus.Publish(new UpdateTableGameActionIndicator(DrawTwoAction(Round)));
    }

    /// <summary>The wish as the round has it when the indicator comes up, none once a card has answered it.</summary>
    private void ShowNominatedSuitIndicator()
    {
        var suit = Round.NominatedSuitInfo.LastNominatedSuit;
        if (suit != SimMauMauSuitValue.Unknown)
            Bus.Publish(new UpdateTableGameActionIndicator(MauMauGameActionHelper.GetGameActionBySuitValue(suit)));
    }

    /// <summary>
    /// Each stacked card adds two to the debt, so 3 stacked cards give the action for 6.
    /// </summary>
    private static MauMauGameAction DrawTwoAction(MauMauCoreGameRoundInfo round) =>
        MauMauGameActionHelper.GetGameActionByCardsToDrawAmount(2 * round.Draw2CardsInfo.NumberOfStackedDraw2Cards);

    private void ResetDealCounters() => Bus.Publish(handCounts.Reset(Data.NumberOfPlayers));

    private void ShowDealtCard(int card, bool moveInstant)
    {
        var round = Round;
        var target = round.LastDealLocation;
        Bus.Publish(new NumberOfCardsOnDrawPileChanged(round.NumberOfCardsOnDrawPile));
        if (moveInstant)
        {
            Bus.Publish(new VisualizationMoveCard(SimMauMauCardLocation.Draw, target, card, true, true));
            Bus.Publish(new NumberOfCardsOnDrawPileChanged(round.NumberOfCardsOnDrawPile));
            PublishHandCounts();
            return;
        }

        var players = Data.NumberOfPlayers;
        // The cap keeps cards beyond the hands, such as the first discard, from lengthening the
        // delay. With no players it is at most 0, so the loop below never divides by zero.
        var dealt = Math.Min(
            round.NumberOfCardsDealt,
            players * SimMauMauHelper.DealingCardsPerPlayer(players, round.GameVariant ?? "")
        );
        // The wait counts from this call and grows with the cards dealt so far, which spaces out
        // cards that arrive together. Each card adds 0.1 seconds, or 0.4 where a new lap of the
        // seats begins: with 4 players the fourth card leaves at 0.4 and the fifth at 0.8.
        var delay = 0.0;
        for (var i = 0; i < dealt; i++)
            delay += i > 0 && i % players == 0 ? 0.4 : 0.1;

        // The last hand card lands 0.3 seconds after its own delay, so 0.4 puts the discard just
        // behind it.
        if (target == SimMauMauCardLocation.Discard)
            After(delay + 0.4, () => Bus.Publish(new DealPlaceDiscardCard(card)));
        else if (target is >= SimMauMauCardLocation.HandPlayerIndex0 and <= SimMauMauCardLocation.HandPlayerIndex3)
        {
            // Relies on the hand locations having the same numbers as the seats.
            var seat = (int)target;
            // Only the local hand's value is shown, so a card for another seat, or one with a
            // negative id, adds 0.
            var value =
                card >= 0 && seat == LocalSeat ? SimMauMauHelper.GetCardValue(card, round.GameVariant ?? "") : 0;
            // Launched now and not after the delay: the model already counts the card, and a count
            // published meanwhile would show it too early.
            var flight = handCounts.Launch(seat, value);
            After(
                delay,
                () => Bus.Publish(new VisualizationMoveCard(SimMauMauCardLocation.Draw, target, card, false, false))
            );
            // The count goes up as the card lands, from the round as it then stands, which later steps may have changed.
            After(
                delay + 0.3,
                () =>
                {
                    // False once the counters have been reset, so a card of an old deal cannot
                    // bring its counts back.
                    if (handCounts.Land(flight))
                        PublishHandCounts();
                }
            );
            if (target == SimMauMauCardLocation.HandPlayerIndex0)
                After(delay, () => Audio.PlaySfx(MauMauSounds.CardToDiscardLocation));
        }
    }

    private void ShowDrawnCards(MauMauCoreGameRoundInfo round, bool moveInstant)
    {
        var info = round.DrawCardsInfo;
        var drawn = info.DrawnCards ?? [];
        var player = info.CardsToDrawPlayerIndex;
        // Judged by how many cards were drawn; a number that maps to NoAction announces no
        // penalty.
        var penalty = MauMauGameActionHelper.GetGameActionByCardsToDrawAmount(drawn.Count);
        if (penalty != MauMauGameAction.NoAction)
            Bus.Publish(new PlayerDraw2Cards(player, penalty));

        var isForgotten = info.DrawCardReason == DrawCardReason.ForgotAnnounceLastCard;
        // A call forgotten in a step that a rejoin lays at once is past: the table tells of it no more.
        if (isForgotten && !moveInstant)
        {
            if (player == LocalSeat)
                OpenActionPopup(MauMauGameAction.ForgotAnnounceLastCard);
            // The notice and the cards below wait the same second, which gives the local player's
            // popup time to open first.
            After(1, () => Bus.Publish(new ForgotAnnounceLastCard(player, MauMauGameAction.ForgotAnnounceLastCard)));
        }

        foreach (var card in drawn)
        {
            var move = new VisualizationMoveCard(
                SimMauMauCardLocation.Draw,
                SimMauMauHelper.PlayerIndexToLocation(player),
                card,
                moveInstant,
                PlaySound: true
            );
            if (isForgotten && !moveInstant)
                After(1, () => Bus.Publish(move));
            else
                Bus.Publish(move);
        }
    }

    /// <summary>A timed call that goes on when the chart moves on, as the views expect it.</summary>
    private void After(double seconds, Action action)
    {
        // Without a delay the action runs inside this call, before the rest of the reaction. A
        // delayed one is not cancelled by later steps, so it must check whatever may have changed.
        if (seconds <= 0)
            action();
        else
            Routines.StartCoroutine(Delayed(seconds, action));
    }

    private static IEnumerator Delayed(double seconds, Action action)
    {
        yield return Wait.RealSeconds(seconds);
        action();
    }
}
