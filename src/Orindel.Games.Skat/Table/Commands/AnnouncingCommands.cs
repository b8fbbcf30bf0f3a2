/*
 * Applies the server's messages from the bidding up to contra and re to the table: each command
 * copies what it needs from its message into the shared Model, moves cards where the skat changes
 * hands, and publishes bus messages. Messages that carry the Model go out only after the command
 * has written its fields. The commands build on one another through that Model: the choice of hand
 * or skat fills SkatPreviewCards, which the discards then empty, and the stored hand game and game
 * type are read again when the multiplier is announced.
 */
using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages.Announcing;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Table.Commands;

/// <summary>A bidding turn; the bubbles say who listens, who tells, and who is thinking.</summary>
public sealed class SkatBiddingStartedCommand : SkatServerMessageCommand<BiddingStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // A message without bidding info leaves the Model as it was and publishes nothing.
        if (Data.BiddingInfo is not { } info)
            return false;
        Model.BiddingInfo = info;
        MessageBus.Publish(
            new SkatCoreGameMessages.BiddingStarted(info, Model.CurrentRoundIndex, Data.PlayerIndex, isInstant)
        );
        return false;
    }
}

/// <summary>A bid, a yes or a pass, said aloud in the bubble.</summary>
public sealed class SkatBiddingActionCommand : SkatServerMessageCommand<BiddingActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // Read before the new info replaces the old, since afterwards NextBiddingValue may already
        // belong to the next step of the bidding.
        var said = Model.BiddingInfo.NextBiddingValue;
        if (Data.BiddingInfo is { } info)
            Model.BiddingInfo = info;
        var values = Model.BiddingInfo.BiddingValues;
        // A positive entry of the player's own wins; with no entry or a zero, the value that stood
        // before this action is used. With values 18, 0, 20, player 2 is shown with 20, while
        // player 1 falls back to the earlier value.
        var value = Data.PlayerIndex < values.Count && values[Data.PlayerIndex] > 0 ? values[Data.PlayerIndex] : said;
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerBiddingAction(
                SimPlayer.FromInt(Data.PlayerIndex),
                Data.BiddingAction,
                value,
                isInstant
            )
        );
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>In a forced Ramsch round the forehand may play a grand from the hand instead.</summary>
public sealed class SkatAnnouncingGrandHandActionCommand
    : SkatServerMessageCommand<AnnouncingGrandHandActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // Any answer other than the grand is only announced; game type, solo player and skat stay
        // as they are.
        if (Data.AnnounceGrandHandAction != SimSkatAnnounceGrandHandAction.GrandHand)
        {
            AnnounceGrandHand(isInstant);
            return false;
        }
        Model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Grand;
        Model.TakeSkatInfo = Data.TakeSkatInfo;
        Model.CurrentRound.SoloPlayerIndex = Data.SoloPlayerIndex;
        // The solo index is stored as it comes, but it marks a hand game only for seats 0 to 2, so
        // a value that names no seat does not index the collection.
        if (Data.SoloPlayerIndex is >= 0 and <= 2)
            Model.AnnouncedHandGame[Data.SoloPlayerIndex] = SimSkatAnnounceHandGameAction.HandGame;
        // The skat lies aside for the declarer of the grand.
        var pile = SkatPileOf(Data.PlayerIndex, Model.NumberOfPlayers);
        foreach (var card in new[] { Data.TakeSkatInfo.SkatCard1, Data.TakeSkatInfo.SkatCard2 })
            Move(SimSkatCardLocation.Skat, pile, (int)card, isInstant, sound: true);
        AnnounceGrandHand(isInstant);
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        return false;
    }

    /// <summary>
    /// Both branches of Apply end up here, so a refusal is announced just like an accepted grand.
    /// For the grand it runs after the Model is written and the skat is moved.
    /// </summary>
    private void AnnounceGrandHand(bool isInstant)
    {
        MessageBus.Publish(
            new SkatCoreGameMessages.GrandHandGameAnnounced(
                SimPlayer.FromInt(Data.PlayerIndex),
                Data.AnnounceGrandHandAction,
                isInstant
            )
        );
        TryPlayAutoMoveSound(isInstant);
    }
}

/// <summary>
/// Makes Ramsch the announced game without a declarer's choice, and records whether it came about
/// because all passed. Both fields are set before GameAnnounced hands the Model on.
/// </summary>
public sealed class SkatRamschStartStartedCommand : SkatServerMessageCommand<RamschStartStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.RamschAllPassedInBiddingPhase = Data.AllPassedInBiddingPhase;
        Model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Ramsch;
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        return false;
    }
}

/// <summary>The declarer plays from the hand, or takes the skat: its two cards go to the taker.</summary>
public sealed class SkatAnnouncingHandGameActionCommand : SkatServerMessageCommand<AnnouncingHandGameActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // Replaces the choices of all seats, not just the taker's entry; the multiplier command
        // later reads the declarer's choice from here.
        Model.AnnouncedHandGame = Data.AnnouncedHandGame;
        Model.TakeSkatInfo = Data.TakeSkatInfo;
        var taker = Data.PlayerIndex;
        // A taker outside 0 to 2 gets Unknown, which MoveSkat treats like any choice other than
        // taking the skat.
        var choice = taker is >= 0 and <= 2 ? Data.AnnouncedHandGame[taker] : SimSkatAnnounceHandGameAction.Unknown;
        // The message's hand is adopted only when it has cards and the taker is the local player;
        // otherwise the known hand stays.
        if (Data.CardsOnHand.Count > 0 && taker == Model.LocalPlayerIndex)
            Model.CardsOnHand = Data.CardsOnHand;
        // Must come before MoveSkat, which may queue the two new cards: leftovers would break the
        // limit of two that the discard relies on, and clearing later would lose the new ones.
        Model.SkatPreviewCards.Clear();
        MoveSkat(taker, choice, isInstant);
        MessageBus.Publish(
            new SkatCoreGameMessages.HandGameAnnounced(Model, SimPlayer.FromInt(taker), choice, isInstant)
        );
        return false;
    }

    /// <summary>
    /// A taken skat goes into the local hand's two to put down, or to the taker; a hand game lays it aside, except
    /// in Ramsch, where it passes on untouched until the rearhand.
    /// </summary>
    private void MoveSkat(int taker, SimSkatAnnounceHandGameAction choice, bool isInstant)
    {
        SimSkatCardLocation target;
        if (choice == SimSkatAnnounceHandGameAction.TakeSkat)
        {
            // For the local taker the message's target is ignored in favour of PushSkat; for
            // another player the message decides.
            target = taker == Model.LocalPlayerIndex ? SimSkatCardLocation.PushSkat : Data.TakeSkatInfo.TargetLocation;
            if (target == SimSkatCardLocation.PushSkat)
            {
                // The queue mirrors the cards lying in PushSkat, so that the discard command knows
                // which cards to move from there and which from the hand.
                Model.SkatPreviewCards.Enqueue((int)Data.TakeSkatInfo.SkatCard1);
                Model.SkatPreviewCards.Enqueue((int)Data.TakeSkatInfo.SkatCard2);
            }
        }
        else if (Model.IsRamsch && SeatOf(taker) != SimSkatCardLocation.Rearhand)
            return;
        else
            target = SkatPileOf(taker, Model.NumberOfPlayers);
        foreach (var card in new[] { Data.TakeSkatInfo.SkatCard1, Data.TakeSkatInfo.SkatCard2 })
            Move(SimSkatCardLocation.Skat, target, (int)card, isInstant, sound: true);
    }
}

/// <summary>A card that the declarer puts down; the others see only that one went.</summary>
public sealed class SkatAnnouncingDiscardSkatActionCommand
    : SkatServerMessageCommand<AnnouncingDiscardSkatActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var seat = SeatOf(Data.PlayerIndex);
        var card = (int)Data.Card;
        var pile = SkatPileOf(Data.PlayerIndex, Model.PlayerOrder.Count);
        // In Ramsch the skat waits for the next player; the rearhand lays it aside for good.
        var destination = Model.IsRamsch && seat != SimSkatCardLocation.Rearhand ? SimSkatCardLocation.Skat : pile;
        var queue = Model.SkatPreviewCards;
        if (isInstant)
        {
            // An instant discard first returns the shown cards to the hand, so the discarded card
            // can leave from the seat whichever two cards it was among. The queue is then empty,
            // and a second instant discard skips this loop.
            while (queue.Count > 0)
                Move(SimSkatCardLocation.PushSkat, seat, queue.Dequeue(), instant: true, sound: false);
            Move(seat, destination, card, instant: true, sound: false);
            return false;
        }
        // The server discarded for the player: what was shown in the two to put down goes back first.
        if (Holder.LastAppliedStep is { WasRequestedByHuman: false })
            while (queue.Count > 0)
                Move(SimSkatCardLocation.PushSkat, seat, queue.Dequeue(), instant: false, sound: true);
        // The card leaves from the hand unless the queue still holds it. After the loop above has
        // emptied the queue, it is therefore the seat.
        var source = seat;
        if (queue.Contains(card))
        {
            // Takes the card out of the queue and keeps the other. With 7 and 12 queued,
            // discarding 7 leaves 12 at once; discarding 12 takes out 7, drops 12 and puts 7 back.
            // This holds only for a queue of at most two cards, as with three the second one
            // dropped might be the wrong one.
            var head = queue.Dequeue();
            if (head != card)
            {
                queue.Dequeue();
                queue.Enqueue(head);
            }
            source = SimSkatCardLocation.PushSkat;
        }
        Move(source, destination, card, instant: false, sound: true);
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>
/// Stores the game type, then publishes it twice: once with the player who named it, and once as
/// part of the whole Model.
/// </summary>
public sealed class SkatAnnouncingGameTypeActionCommand : SkatServerMessageCommand<AnnouncingGameTypeActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.AnnouncedGameType = Data.AnnouncedGameType;
        MessageBus.Publish(
            new SkatCoreGameMessages.GameTypeAnnounced(SimPlayer.FromInt(Data.PlayerIndex), Model.AnnouncedGameType)
        );
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>The level completes the game, which the declarer says aloud; an ouvert game lays their cards open.</summary>
public sealed class SkatAnnouncingMultiplierActionCommand
    : SkatServerMessageCommand<AnnouncingMultiplierActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.AnnouncedMultiplier = Data.AnnouncedMultiplier;
        Model.CurrentRound.SoloPlayerIndex = Data.SoloPlayerIndex;
        var player = Data.PlayerIndex;
        // The multiplier message carries no hand choice, so it is looked up in what an earlier
        // command stored; a player outside 0 to 2 gives Unknown.
        var hand = player is >= 0 and <= 2 ? Model.AnnouncedHandGame[player] : SimSkatAnnounceHandGameAction.Unknown;
        MessageBus.Publish(
            new SkatCoreGameMessages.MultiplierAnnounced(
                SimPlayer.FromInt(player),
                Model.AnnouncedMultiplier,
                Model.AnnouncedGameType,
                hand,
                isInstant
            )
        );
        // An ouvert game lays the declarer's hand open.
        if (Model.AnnouncedMultiplier == SimSkatAnnounceMultiplierAction.Ouvert)
            MessageBus.Publish(
                new SkatCoreGameMessages.VisualizationOpenCards(
                    SeatOf(Data.SoloPlayerIndex),
                    [.. Data.SoloPlayerCards.Select(card => (int)card)],
                    isInstant
                )
            );
        // Comes after the multiplier and any opened hand have been published, with the solo player
        // already set in the Model.
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>
/// Only a spoken contra is stored. Any other answer leaves AnnouncedContraReAction unchanged but is
/// still published for the player's seat.
/// </summary>
public sealed class SkatAnnouncingContraActionCommand : SkatServerMessageCommand<AnnouncingContraActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.ContraAction == SimSkatAnnounceContraReAction.Contra)
            Model.AnnouncedContraReAction = SimSkatAnnounceContraReAction.Contra;
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerContraReAction(
                SimPlayer.FromInt(Data.PlayerIndex),
                Data.ContraAction,
                isInstant
            )
        );
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>
/// Re is written to the same field as contra and replaces it; if the declarer declines, the field
/// keeps its earlier value.
/// </summary>
public sealed class SkatAnnouncingReActionCommand : SkatServerMessageCommand<AnnouncingReActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.ReAction == SimSkatAnnounceContraReAction.Re)
            Model.AnnouncedContraReAction = SimSkatAnnounceContraReAction.Re;
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerContraReAction(SimPlayer.FromInt(Data.PlayerIndex), Data.ReAction, isInstant)
        );
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

/// <summary>The opponents are asked whether they say contra.</summary>
public sealed class SkatAnnouncingContraStartedCommand : SkatServerMessageCommand<AnnouncingContraStartedMessage>
{
    protected override bool Apply(bool isInstant)
    {
        // A missing list of players is published as an empty one, so subscribers need not handle
        // null.
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayersDecidingContraRe([.. Data.RequestPlayerIndices ?? []], isInstant)
        );
        return false;
    }
}

/// <summary>The declarer is asked whether to answer contra with re.</summary>
public sealed class SkatAnnouncingReStartedCommand : SkatServerMessageCommand<AnnouncingReStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        // The single declarer is wrapped in a list so that the same message serves for contra and
        // re.
        MessageBus.Publish(new SkatCoreGameMessages.PlayersDecidingContraRe([Data.RequestPlayerIndex], isInstant));
        return false;
    }
}

/// <summary>The declarer is to choose hand or skat: their own bubble clears at once, the others soon.</summary>
public sealed class SkatAnnouncingHandGameStartedCommand
    : SkatServerMessageCommand<AnnouncingHandGameStartedMessageValue>
{
    private static readonly TimeSpan OthersOpenTime = TimeSpan.FromSeconds(2);

    protected override bool Apply(bool isInstant)
    {
        // The local bubble is closed without a delay, while the call for all bubbles passes two
        // seconds. Neither depends on isInstant, so a replay makes the same calls.
        CloseLocalPlayerSpeechBubble();
        CloseAllSpeechBubbles(OthersOpenTime);
        return false;
    }
}
