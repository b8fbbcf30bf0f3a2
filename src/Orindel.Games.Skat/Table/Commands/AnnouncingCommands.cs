using Orindel.Frontend.App.Localization;
using Orindel.Frontend.CoreGame.Decks;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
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
        Say(Data.PlayerIndex, SpeechBubble.GrandHand);
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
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
        if (choice != SimSkatAnnounceHandGameAction.TakeSkat)
            return false;

        var skat = Cards.Place(SkatPileType.Skat);
        var hand = Cards.Hand(taker);
        // The skat goes into the hand; the two cards put down are chosen from all twelve.
        foreach (var card in new[] { Data.TakeSkatInfo.SkatCard1, Data.TakeSkatInfo.SkatCard2 })
            Cards.Move((int)card, skat, hand, isInstant);
        if (taker == Model.LocalPlayerIndex)
            Cards.Sort(hand, Model.AnnouncedGameType, isInstant);
        return false;
    }
}

/// <summary>A card that the declarer puts down; the others see only that one went.</summary>
public sealed class SkatAnnouncingDiscardSkatActionCommand
    : SkatServerMessageCommand<AnnouncingDiscardSkatActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var seat = Cards.SeatOf(Data.PlayerIndex);
        var from = Cards.Find((int)Data.Card) is { } known ? null : Cards.Hand(Data.PlayerIndex);
        var view = Cards.Move(
            (int)Data.Card,
            from ?? Cards.Hand(Data.PlayerIndex),
            Cards.Place(SkatPileType.Tricks, seat),
            isInstant
        );
        view?.SetForceFaceDown(true);
        view?.UpdateCardView(animate: !isInstant);
        view?.ShowPlayable(true);
        Cards.Place(SkatPileType.PushSkat)?.UpdateLayout();
        return false;
    }
}

public sealed class SkatAnnouncingGameTypeActionCommand : SkatServerMessageCommand<AnnouncingGameTypeActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.AnnouncedGameType = Data.AnnouncedGameType;
        Cards.Sort(Cards.Hand(Model.LocalPlayerIndex), Model.AnnouncedGameType, isInstant);
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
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
        if (Data.SoloPlayerCards.Count > 0)
            Cards.Reveal(Data.SoloPlayerIndex, Data.SoloPlayerCards.Select(card => (int)card));
        MessageBus.Publish(new SkatCoreGameMessages.GameAnnounced(Model));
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
