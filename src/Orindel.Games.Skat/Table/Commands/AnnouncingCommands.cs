using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;
using Orindel.Shared.Skat.Messages.Announcing;
using static Orindel.Games.Skat.App.SkatLocaKeys;

namespace Orindel.Games.Skat.Table.Commands;

/// <summary>
/// A bidding turn. At the first call of 18 the one who is asked says he listens and the one who asks that he tells;
/// later, a player who keeps his turn is seen thinking.
/// </summary>
public sealed class SkatBiddingStartedCommand : SkatServerMessageCommand<BiddingStartedMessageValue>
{
    private const int FirstBid = 18;

    protected override bool Apply(bool isInstant)
    {
        if (Data.BiddingInfo is not { } info)
            return false;
        Model.BiddingInfo = info;
        var next = Data.PlayerIndex;
        if (!info.BiddingLocationChanged && !info.ListeningLocationChanged)
        {
            if (next is >= 0 and <= 2 && next != Model.LocalPlayerIndex)
                Say(next, SpeechBubble.Thinking);
            return false;
        }
        if (info.NextBiddingValue != FirstBid)
            return false;
        var round = Model.CurrentRoundIndex;
        if (info.ListeningLocation != SimSkatCardLocation.Unknown)
            Say(SimSkatHelper.PlayerFromLocation(info.ListeningLocation, round).Value, SpeechBubble.Listening);
        if (info.BiddingLocation != SimSkatCardLocation.Unknown)
            Say(SimSkatHelper.PlayerFromLocation(info.BiddingLocation, round).Value, SpeechBubble.Telling);
        return false;
    }
}

/// <summary>A bid, a yes or a pass, said aloud in the bubble.</summary>
public sealed class SkatBiddingActionCommand : SkatServerMessageCommand<BiddingActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var said = Model.BiddingInfo.NextBiddingValue;
        if (Data.BiddingInfo is { } info)
            Model.BiddingInfo = info;
        var values = Model.BiddingInfo.BiddingValues;
        var value = Data.PlayerIndex < values.Count && values[Data.PlayerIndex] > 0 ? values[Data.PlayerIndex] : said;
        switch (Data.BiddingAction)
        {
            case SimSkatBiddingAction.Bid:
                Say(Data.PlayerIndex, SpeechBubble.Bid, value);
                break;
            case SimSkatBiddingAction.Accept:
                SayOneOf(Data.PlayerIndex, SpeechBubble.Accept, value);
                break;
            case SimSkatBiddingAction.Pass:
                SayOneOf(Data.PlayerIndex, SpeechBubble.Pass);
                break;
        }
        return false;
    }
}

/// <summary>In a forced Ramsch round the forehand may play a grand from the hand instead.</summary>
public sealed class SkatAnnouncingGrandHandActionCommand
    : SkatServerMessageCommand<AnnouncingGrandHandActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.AnnounceGrandHandAction == SimSkatAnnounceGrandHandAction.Ramsch)
            Say(Data.PlayerIndex, SpeechBubble.Ramsch);
        if (Data.AnnounceGrandHandAction != SimSkatAnnounceGrandHandAction.GrandHand)
            return false;
        Model.AnnouncedGameType = SimSkatAnnounceGameTypeAction.Grand;
        Model.TakeSkatInfo = Data.TakeSkatInfo;
        Model.CurrentRound.SoloPlayerIndex = Data.SoloPlayerIndex;
        if (Data.SoloPlayerIndex is >= 0 and <= 2)
            Model.AnnouncedHandGame[Data.SoloPlayerIndex] = SimSkatAnnounceHandGameAction.HandGame;
        // The skat lies aside for the declarer of the grand.
        var pile = SkatPileOf(Data.PlayerIndex, Model.NumberOfPlayers);
        foreach (var card in new[] { Data.TakeSkatInfo.SkatCard1, Data.TakeSkatInfo.SkatCard2 })
            Move(SimSkatCardLocation.Skat, pile, (int)card, isInstant, sound: true);
        Say(Data.PlayerIndex, SpeechBubble.GrandHand);
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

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
        Model.AnnouncedHandGame = Data.AnnouncedHandGame;
        Model.TakeSkatInfo = Data.TakeSkatInfo;
        var taker = Data.PlayerIndex;
        var choice = taker is >= 0 and <= 2 ? Data.AnnouncedHandGame[taker] : SimSkatAnnounceHandGameAction.Unknown;
        Say(taker, choice == SimSkatAnnounceHandGameAction.HandGame ? SpeechBubble.HandGame : SpeechBubble.TakeSkat);
        if (Data.CardsOnHand.Count > 0 && taker == Model.LocalPlayerIndex)
            Model.CardsOnHand = Data.CardsOnHand;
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
            target = taker == Model.LocalPlayerIndex ? SimSkatCardLocation.PushSkat : Data.TakeSkatInfo.TargetLocation;
            if (target == SimSkatCardLocation.PushSkat)
            {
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
            while (queue.Count > 0)
                Move(SimSkatCardLocation.PushSkat, seat, queue.Dequeue(), instant: true, sound: false);
            Move(seat, destination, card, instant: true, sound: false);
            return false;
        }
        // The server discarded for the player: what was shown in the two to put down goes back first.
        if (Holder.LastAppliedStep is { WasRequestedByHuman: false })
            while (queue.Count > 0)
                Move(SimSkatCardLocation.PushSkat, seat, queue.Dequeue(), instant: false, sound: true);
        var source = seat;
        if (queue.Contains(card))
        {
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

/// <summary>
/// The whole game said aloud ("Grand Hand Schneider"), once the level is known; an ouvert game lays the declarer's
/// cards open.
/// </summary>
public sealed class SkatAnnouncingMultiplierActionCommand
    : SkatServerMessageCommand<AnnouncingMultiplierActionMessageValue>
{
    [Inject]
    private L10N L10N { get; set; } = null!;

    [Inject]
    private ICardSpritesService CardSprites { get; set; } = null!;

    private void SayAnnouncement()
    {
        var player = Data.SoloPlayerIndex is >= 0 and <= 2 ? Data.SoloPlayerIndex : Data.PlayerIndex;
        var game = L10N.GetText(
            SkatLocaKeyHelper.GetAnnounceGameTypeActionKey(Model.AnnouncedGameType, CardSprites.CurrentLocaPrefix)
        );
        var multiplier = SkatLocaKeyHelper.GetAnnouncedMultiplierKey(Data.AnnouncedMultiplier) is { } level
            ? " " + L10N.GetText(level)
            : "";
        var hand =
            player is >= 0 and <= 2 && Model.AnnouncedHandGame[player] == SimSkatAnnounceHandGameAction.HandGame
                ? " " + L10N.GetText(SpeechBubble.AnnounceHand)
                : "";
        Say(player, SpeechBubble.Announce, game, multiplier, hand);
    }

    protected override bool Apply(bool isInstant)
    {
        Model.AnnouncedMultiplier = Data.AnnouncedMultiplier;
        Model.CurrentRound.SoloPlayerIndex = Data.SoloPlayerIndex;
        SayAnnouncement();
        var player = Data.PlayerIndex;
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
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

public sealed class SkatAnnouncingContraActionCommand : SkatServerMessageCommand<AnnouncingContraActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.ContraAction == SimSkatAnnounceContraReAction.Contra)
            Model.AnnouncedContraReAction = SimSkatAnnounceContraReAction.Contra;
        Say(
            Data.PlayerIndex,
            Data.ContraAction == SimSkatAnnounceContraReAction.Contra ? SpeechBubble.Contra : SpeechBubble.PassContra
        );
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        return false;
    }
}

public sealed class SkatAnnouncingReActionCommand : SkatServerMessageCommand<AnnouncingReActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.ReAction == SimSkatAnnounceContraReAction.Re)
            Model.AnnouncedContraReAction = SimSkatAnnounceContraReAction.Re;
        Say(
            Data.PlayerIndex,
            Data.ReAction == SimSkatAnnounceContraReAction.Re ? SpeechBubble.Re : SpeechBubble.PassRe
        );
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
        return false;
    }
}
