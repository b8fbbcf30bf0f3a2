/*
 * Carries a trick from a seat's turn through the played card to the winner's pile, and closes the
 * round with its result. The commands share the client model: UnconfirmedTrickCards holds local
 * cards laid down before the server's answer, CurrentTurnIndex counts finished tricks, and
 * PlayerScores collects bids, tricks and totals. Changes to the table go through the piles
 * manager, while scores and turns are announced on the bus. With isInstant the waits are dropped,
 * so that a trick or a result is applied within the call.
 */
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Games.Spades.Rules.Model;
using Orindel.Games.Spades.Table.Audio;
using Orindel.Games.Spades.Table.Cards;
using Orindel.Games.Spades.Table.Celebration;
using Orindel.Games.Spades.Table.Model;
using Orindel.Games.Spades.Table.Piles;
using Orindel.Games.Spades.Table.RoundResult;
using Orindel.Shared.CoreGame;
using static Orindel.Games.Spades.Table.Model.SpadesCoreGameBusMessages;

namespace Orindel.Games.Spades.Table.Commands;

/// <summary>A seat's turn in a trick; the local player's playable cards light up.</summary>
public sealed class SpadesTrickTurnStartedCommand : SpadesServerMessageCommand<SpadesTrickTurnStartedMessageValue>
{
    private const float BubbleClosingDelay = 2;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject(Optional = true)]
    private IngamePackGrantingService? PackGranting { get; set; }

    [Inject]
    private Stage Stage { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Seat indices in messages are the server's, so the model has to say whether one is the
        // local player's.
        var local = SpadesClientModel.IsLocalPlayer(Data.ActivePlayerIndex);
        if (local)
            TakeBackUnconfirmedCards();
        CloseBiddingBubbles(isInstant);
        // An instant turn leaves the client state as it is and lights up no cards.
        if (isInstant)
            return;

        SpadesClientModel.SetClientState(local ? SpadesClientState.Trick : SpadesClientState.Idle);
        if (!local)
        {
            // The service is an optional injection and may be null; it is asked only on other
            // seats' turns, when the local player has nothing to choose.
            PackGranting?.TryShowPackGranting(1);
            return;
        }
        // The playable cards are stored in the model as well as highlighted, so the rule on what
        // may be played does not live only in the hand's view.
        SpadesClientModel.InteractableCards = Data.ValidPlayerCards;
        Piles.GetLocalHandPileView()?.HighlightInteractableCards(Data.ValidPlayerCards);
    }

    // A card that went out with a lost connection lies on the trick; the turn asked again takes it back.
    private void TakeBackUnconfirmedCards()
    {
        var unconfirmed = SpadesClientModel.UnconfirmedTrickCards;
        // With no local hand pile the cards stay in the list, so a later turn can still take them
        // back.
        if (unconfirmed.Count == 0 || Piles.GetLocalHandPileView() is not { } hand)
            return;
        foreach (var card in unconfirmed.ToList())
            Piles.MoveCardToPile(card, hand, -1, true, 1);
        unconfirmed.Clear();
        hand.Sort(null, true, 1);
    }

    private void CloseBiddingBubbles(bool isInstant)
    {
        // The chat's own state marks whether this was done. Round setup turns chat off, the first
        // turn that manages to turn it on closes the bubbles, and later turns of the round stop
        // here. If turning it on fails, the next turn tries again.
        if (Chat.ChatEnabled || !Chat.TrySetChatEnabled(true))
            return;
        Stage.Tweens.Delay(
            isInstant ? 0 : BubbleClosingDelay,
            () => MessageBus.Publish(new CoreGameBusMessages.RequestedSpeechBubbleClosing(false, isInstant))
        );
        // CurrentRoundIndex starts at 0, so the welcome belongs to the first round only.
        if (SpadesClientModel.CurrentRoundIndex == 0)
            MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
    }
}

/// <summary>A card reaches the trick, or, for the local player, is confirmed where the table already put it.</summary>
public sealed class SpadesTrickTurnCardPlayedCommand : SpadesServerMessageCommand<SpadesTrickTurnCardPlayedMessageValue>
{
    [Inject]
    private ISpadesCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private SpadesCelebrationService Celebrations { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        DeselectActivePlayer();
        if (Data.TrickCard is not { } played)
            return;

        var view = Cards.GetCardView(played.Id);
        // This and the sound come before the local player's branch, because its early return would
        // skip them. The flag is set for instant messages too, so a spade played later does not
        // celebrate again.
        if (!SpadesClientModel.IsSpadesBroken && played.Suit == SpadesSuit.Spades)
        {
            SpadesClientModel.IsSpadesBroken = true;
            if (!isInstant)
                Celebrations.ShowCelebration(SpadesCelebrationType.SpadesBroken);
        }
        Audio.PlaySfx(Sounds.CardToTrick);

        if (SpadesClientModel.IsLocalPlayer(Data.PlayerIndex))
        {
            var unconfirmed = SpadesClientModel.UnconfirmedTrickCards;
            // Remove returns true when the table has already laid this very card on the trick, so
            // nothing is left to move.
            if (unconfirmed.Remove(view))
                return;

            // The server played another card for the player, after a time-out say.
            var hand = Piles.GetLocalHandPileView();
            // The cards laid down too early go back to the hand before the server's card leaves
            // it. With none waiting, the loop does nothing and the hand is only sorted.
            foreach (var card in unconfirmed.ToList())
                Piles.MoveCardToPile(card, hand, -1, true, 1);
            unconfirmed.Clear();
            hand?.Sort(null, true, 1);
        }

        Cards.SetCardValues(view, played.Suit, played.Rank);
        Piles.MoveCardToPile(view, Piles.GetPileView(SpadesPileType.Trick), -1, true, 1);
    }
}

/// <summary>The trick flies to its winner a second later, and counts for the winner at once.</summary>
public sealed class SpadesTrickTurnFinishedCommand : SpadesServerMessageCommand<SpadesTrickTurnFinishedMessageValue>
{
    public const float DelayInitial = 1.0f;
    public const float AnimationTimeMultiplier = 1.2f;

    private Tween? delayedMove;

    [Inject]
    private ISpadesPilesManager Piles { get; set; } = null!;

    [Inject]
    private IAudioService Audio { get; set; } = null!;

    [Inject]
    private SpadesAudioCatalog Sounds { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        DeselectActivePlayer();
        // Read before the increment at the end, so the first leader's marker goes away with the
        // first trick of the round.
        if (SpadesClientModel.CurrentTurnIndex == 0)
            MessageBus.Publish(new HideFirstLeadingPlayerMessage(isInstant));

        // A copy taken now, so the delayed move carries the cards of this trick and not whatever
        // lies on the pile a second later. A missing pile gives an empty list.
        var cards = Piles.GetPileView(SpadesPileType.Trick)?.CardViews.ToList() ?? [];
        if (isInstant)
        {
            MoveCards(cards);
        }
        else
        {
            // A table reset before the move empties the scores; the move must not outlive it.
            MessageBus.Subscribe<CoreGameBusMessages.ResetCoreGame>(_ => Cancel(), this);
            delayedMove = Stage.Tweens.Delay(
                DelayInitial,
                () =>
                {
                    MessageBus.UnsubscribeAll(this);
                    MoveCards(cards);
                    CheckPositiveBotChat();
                }
            );
        }
        // Raised at once and not in the callback. The delayed bot message therefore carries the
        // raised number, 1 for the first trick.
        SpadesClientModel.CurrentTurnIndex++;
    }

    /// <summary>
    /// The reset subscription ends on both ways out, here and when the delay has run, so a finished
    /// command no longer reacts to a reset.
    /// </summary>
    private void Cancel()
    {
        MessageBus.UnsubscribeAll(this);
        delayedMove?.Kill();
    }

    private void MoveCards(IReadOnlyList<SpadesCardView> cards)
    {
        var winner = SpadesClientModel.ConvertToLocalPlayerBasedIndex(Data.WinnerPlayerIndex);
        // The trick is counted here, so in the animated case the score changes after the delay.
        // The winner must have an entry in PlayerScores, since a null is not handled.
        SpadesClientModel.PlayerScores.GetPlayerData(winner)!.Tricks++;
        MessageBus.Publish(new PlayerScoreDataUpdated());
        var target = Piles.GetPileView(SpadesPileType.PlayerTrick, winner);
        // Starts high and shrinks with each card, ending at 1. For four cards the factors are
        // 1.728, 1.44, 1.2 and 1, which spreads out their arrival.
        var multiplier = MathF.Pow(AnimationTimeMultiplier, cards.Count - 1);
        foreach (var card in cards)
        {
            Piles.MoveCardToPile(card, target, -1, true, multiplier);
            multiplier /= AnimationTimeMultiplier;
        }
        Audio.PlaySfx(Sounds.TrickWon);
    }

    private void CheckPositiveBotChat()
    {
        var order = MatchModel.Match.PlayerOrder;
        // Guards the lookup in the player order below; an index outside it means no message.
        if (Data.WinnerPlayerIndex < 0 || Data.WinnerPlayerIndex >= order.Count)
            return;
        if (
            !MatchModel.Match.GameStatus.PlayerStatus.TryGetValue(order[Data.WinnerPlayerIndex], out var status)
            || (CoreGamePlayerStatus)status != CoreGamePlayerStatus.AgentFromBeginning
        )
            return;

        var score = SpadesClientModel.PlayerScores.GetPlayerData(
            SpadesClientModel.ConvertToLocalPlayerBasedIndex(Data.WinnerPlayerIndex)
        );
        // Runs after MoveCards, so Tricks includes the trick just won. With a bid of 3 the third
        // trick still triggers the message and the fourth does not; a bid of 0 never does.
        if (score is { Bid: >= 1 } && score.Bid >= score.Tricks)
            MessageBus.Publish(
                new CoreGameBusMessages.TriggerPositiveBotMessage(
                    Data.WinnerPlayerIndex,
                    SpadesClientModel.CurrentTurnIndex
                )
            );
    }
}

/// <summary>Stores the totals and opens the round's result a moment later.</summary>
public sealed class SpadesRoundResultCommand : SpadesServerMessageCommand<SpadesRoundResultMessageValue>
{
    public const float ShowPopupDelay = 0.3f;

    [Inject]
    private SpadesUiCatalog Views { get; set; } = null!;

    [Inject]
    private MatchChatModel Chat { get; set; } = null!;

    [Inject]
    private Stage Stage { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        // The base Execute is not called, so no turn is taken from the message; the active seat is
        // cleared below instead.
        var model = SpadesClientModel;
        model.IsGameOver = Data.IsGameOver;
        model.SetClientState(SpadesClientState.RoundResult);
        DeselectActivePlayer();
        // With a null or empty list the scores keep their values. Otherwise only the last entry
        // counts, and a value missing from its lists is stored as 0.
        if (Data.RoundResults is [.., var last])
        {
            for (var i = 0; i < model.NumberOfPlayers; i++)
            {
                var score = model.PlayerScores.GetPlayerData(model.ConvertToLocalPlayerBasedIndex(i))!;
                score.GameBags = last.TeamFinalBags?.ElementAtOrDefault(i) ?? 0;
                score.GamePoints = last.TeamFinalScores?.ElementAtOrDefault(i) ?? 0;
            }
        }
        MessageBus.Publish(new PlayerScoreDataUpdated());
        Chat.TrySetChatEnabled(false);

        var ui = UiSystem;
        var data = new SpadesRoundEndData(Data, MatchModel);
        if (isInstant)
            Show();
        else
            Stage.Tweens.Delay(ShowPopupDelay, Show);

        void Show()
        {
            // Hides what the next round's setup shows again by publishing the same message with
            // true.
            MessageBus.Publish(new UiVisibilityStateChanged(false));
            ui.Open(Views.RoundResultPopup, UiCanvasList.GameplayPopups, data);
        }
    }
}
