/*
 * Plays the messages about the dog. At the start of the taker's turn the dog is laid out, turned
 * up, moved to the taker's hand and then reported as ready; when the taker has chosen, the other
 * cards return to the hand and the aside leaves the table. Both have an instant path, which drops
 * the running sequence and does the steps at once, and an animated path that puts the same steps
 * on a timeline. If the dog is skipped, it goes straight to the aside.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Games.Tarot.Rules.Model;
using Orindel.Games.Tarot.Table.Model;

namespace Orindel.Games.Tarot.Table.Commands;

/// <summary>Shows the dog to all, then hands it to the taker; the dog exchange opens when it is done.</summary>
public class TarotDogTurnStartedCommand : TarotServerMessageCommand<TarotDogTurnStartedMessageValue>
{
    public const float CardDelayInc = 0.1f;
    public const float ShowOwnDogDelay = 1.5f;
    /// <summary>
    /// Opponents and their partners see the dog only here, so it lies open longer than for a local
    /// taker, who gets the cards in hand.
    /// </summary>
    public const float ShowOpponentDogDelay = 4.0f;
    private const float ToDogSeconds = 0.5f;

    public override void Execute(bool isInstant)
    {
        // Told again while the taker lays the dog aside: the cards stay where they are, the time is renewed.
        var isAgain = Model.IsAskedAgain(Data);
        // The test for a repeat stands before this call, so it judges the model as it was before
        // this message.
        base.Execute(isInstant);
        if (isAgain)
        {
            // Nothing else runs on a repeat: laying out the dog again would pull cards out of the
            // taker's hand.
            MessageBus.Publish(new TarotCoreGameBusMessages.ShowDogSelectionPopup(Model.TimeStampTimeOut));
            return;
        }
        Model.SetClientState(TarotClientState.Idle);
        Model.IsSlamAnnounced = Data.SlamAnnounced;
        var dog = Data.DogCards ?? [];
        if (isInstant)
        {
            // Removes the sequence of an earlier command, so that its callbacks don't move cards
            // after they have been placed.
            Piles.SetActiveSequence(null);
            ShowDogAtOnce(dog);
        }
        else
        {
            Piles.SetActiveSequence(CreateShowDogCardsSequence(dog));
        }
        // Runs right away and not at the end of the sequence, so chat is open while the dog is
        // being shown.
        ChatModel.TrySetChatEnabled(true);
        MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
    }

    /// <summary>
    /// The same four steps as the sequence. A null sequence tells each step to act now, and the
    /// times it returns don't matter.
    /// </summary>
    private void ShowDogAtOnce(List<TarotCardVo> dog)
    {
        MoveToDogPile(dog, null);
        SetCardValues(dog, null, 0);
        MoveCardsToActivePlayer(dog, null, 0);
        TriggerDogPopup(null, 0);
    }

    /// <summary>
    /// Each step returns the time at which the next may start. With six cards and a local taker,
    /// the dog is laid out by 0.5, the last card turns at 1.1, and all go to the hand at 2.6. For
    /// an opponent they leave from 5.1 to 5.6, and the ready message follows at 5.6.
    /// </summary>
    private Tween CreateShowDogCardsSequence(List<TarotCardVo> dog)
    {
        var sequence = Stage.Tweens.Sequence();
        var time = MoveToDogPile(dog, sequence);
        time = SetCardValues(dog, sequence, time);
        time = MoveCardsToActivePlayer(dog, sequence, time);
        TriggerDogPopup(sequence, time);
        return sequence;
    }

    /// <summary>All at once, each a little slower than the one before.</summary>
    private float MoveToDogPile(List<TarotCardVo> dog, Sequence? sequence)
    {
        var dogPile = Pile(TarotPileType.Dog);
        if (sequence is null)
        {
            foreach (var card in dog)
                Piles.MoveCardToPile(Cards.GetCardView(card.Id), dogPile);
            return 0;
        }
        // Shared by all the callbacks and raised before use, so the first card gets 1.1 and the
        // second 1.2.
        var multiplier = 1f;
        var first = true;
        foreach (var card in dog)
        {
            var view = Cards.GetCardView(card.Id);
            sequence.InsertCallback(
                0,
                () =>
                {
                    multiplier += 0.1f;
                    Piles.MoveCardToPile(view, dogPile, -1, true, multiplier);
                    // One sound for the whole dog, as all its cards start together.
                    if (first)
                        Audio.PlaySfx(Sounds.CardPickUp);
                    first = false;
                }
            );
        }
        return ToDogSeconds;
    }

    /// <summary>Turns the dog face up, card by card; then all look at it for a while.</summary>
    private float SetCardValues(List<TarotCardVo> dog, Sequence? sequence, float time)
    {
        if (sequence is null)
        {
            foreach (var card in dog)
                Reveal(card).UpdateCardView(animate: false);
            return time;
        }
        foreach (var card in dog)
        {
            // Added before the card is placed on the timeline, so even the first waits 0.1 after
            // the dog has been laid out.
            time += CardDelayInc;
            sequence.InsertCallback(
                time,
                () =>
                {
                    Reveal(card).UpdateCardView(animate: true);
                    Audio.PlaySfx(Sounds.CardSelected);
                }
            );
        }
        return time + (Model.IsLocalPlayerActive ? ShowOwnDogDelay : ShowOpponentDogDelay);
    }

    /// <summary>The taker may now build the aside; the chart opens the exchange for the local taker.</summary>
    private void TriggerDogPopup(Sequence? sequence, float time)
    {
        // Goes through the bus also when instant, so subscribers learn of the finished dog in both
        // paths.
        void Publish() => MessageBus.Publish(new TarotCoreGameBusMessages.DogCardsInitializationDone());
        if (sequence is null)
            Publish();
        else
            sequence.InsertCallback(time, Publish);
    }

    /// <summary>The last card first; an opponent's cards turn face down and leave one by one.</summary>
    private float MoveCardsToActivePlayer(List<TarotCardVo> dog, Sequence? sequence, float time)
    {
        var hand = HandOf(Data.ActivePlayerIndex);
        var isLocal = Model.IsLocalPlayerActive;
        // Shared by all the moves, so the pick-up sound is heard once, with the first card that
        // leaves.
        var played = false;
        for (var i = dog.Count - 1; i >= 0; i--)
        {
            var card = dog[i];
            void Move()
            {
                // An opponent's card loses its suit and rank before it moves, which makes it a
                // hidden card again in that hand. The local taker keeps the values.
                var view = isLocal
                    ? Cards.GetCardView(card.Id)
                    : Cards.SetCardValues(card.Id, TarotSuit.Undefined, TarotRank.Undefined);
                Piles.MoveCardToPile(view, hand);
                if (!played && sequence is not null)
                    Audio.PlaySfx(Sounds.CardPickUp);
                played = true;
            }
            if (sequence is null)
            {
                Move();
                continue;
            }
            sequence.InsertCallback(time, Move);
            // Local cards all leave at the same time. An opponent's are 0.1 apart, with no wait
            // after the last one, so the returned time is that of the last move.
            if (!isLocal && i > 0)
                time += 0.1f;
        }
        return time;
    }
}

public sealed class TarotDogTurnCardsDiscardedCommand
    : TarotServerMessageCommand<TarotDogTurnCardsDiscardedMessageValue>
{
    private const float ShowAt = 0.5f;
    private const float OffAt = 3.0f;

    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        SetLocalPlayerInactive();
        var aside = Data.DogCards ?? [];
        // Done first in both paths, while the dog pile still holds the cards that were not put
        // aside.
        MoveNonDogCardsToPlayerHand(aside);
        if (isInstant)
        {
            Piles.SetActiveSequence(null);
            MoveCardsToDogPile(aside);
            MoveAsideOffScreen(isInstant);
        }
        else
        {
            var sequence = Stage.Tweens.Sequence();
            // The aside stays in view from 0.5 to 3.0 if it holds a trump or belongs to the local
            // player. Otherwise both steps are set at 0 and it leaves without a pause.
            var shown = ContainsTrump(aside) || Model.IsLocalPlayer(Data.PlayerIndex);
            sequence.InsertCallback(shown ? ShowAt : 0, () => MoveCardsToDogPile(aside));
            sequence.InsertCallback(shown ? OffAt : 0, () => MoveAsideOffScreen(false));
            Piles.SetActiveSequence(sequence);
        }
        if (Data.SlamAnnounced)
            Bubble(Data.PlayerIndex, "CoreGame.SpeechBubble.SlamAnnounced");
    }

    /// <summary>Trumps put aside are shown to all.</summary>
    public static bool ContainsTrump(IEnumerable<TarotCardVo> cards) => cards.Any(card => card.Suit == TarotSuit.Trump);

    private void MoveNonDogCardsToPlayerHand(List<TarotCardVo> aside)
    {
        var hand = HandOf(Data.PlayerIndex);
        // Works on a copy of the list, because moving a card changes the pile it comes from.
        // Without a dog pile there is nothing to move.
        foreach (var card in Pile(TarotPileType.Dog)?.CardViews.ToList() ?? [])
        {
            // Cards are compared by id, as the views and the message's cards are different
            // objects.
            if (aside.All(kept => kept.Id != card.Id))
                Piles.MoveCardToPile(card, hand);
        }
    }

    private void MoveCardsToDogPile(List<TarotCardVo> aside)
    {
        var dog = Pile(TarotPileType.Dog);
        foreach (var card in aside)
        {
            var view = Reveal(card);
            // A card already in the dog stays where it is. Without a dog pile the test is null and
            // not false, so no move is tried, yet the card is still revealed.
            if (dog?.HasCardView(view) == false)
                Piles.MoveCardToPile(view, dog);
            view.UpdateCardView(animate: true);
        }
    }

    private void MoveAsideOffScreen(bool isInstant)
    {
        Piles.CollectCards(Pile(TarotPileType.Aside), Pile(TarotPileType.Dog), 1);
        if (!isInstant)
            Audio.PlaySfx(Sounds.CardThrowOut);
    }
}

public sealed class TarotDogTurnSkippedCommand : TarotServerMessageCommand<TarotDogTurnSkippedMessageValue>
{
    public override void Execute(bool isInstant)
    {
        base.Execute(isInstant);
        // Here the dog was not turned up and still lies in the pile it was dealt to. If that pile
        // is absent, only the chat steps remain.
        if (Pile(TarotPileType.DogDeal) is { } dogDeal)
            Piles.CollectCards(Pile(TarotPileType.Aside), [dogDeal], 1);
        // A round setup closes the chat, and this opens it again for rounds in which no dog turn
        // does so.
        ChatModel.TrySetChatEnabled(true);
        MessageBus.Publish(new CoreGameBusMessages.TriggerAutoWelcomeMessage());
    }
}
