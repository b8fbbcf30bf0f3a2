using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.Skat.Actions;
using Orindel.Shared.Skat.Messages.Play;
using static Orindel.Games.Skat.App.SkatLocaKeys;

namespace Orindel.Games.Skat.Table.Commands;

public sealed class SkatRevealSoloPlayerCardsCommand : SkatServerMessageCommand<RevealSoloPlayerCardsMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Cards.Reveal(Data.SoloPlayerIndex, Data.SoloPlayerCards.Select(card => (int)card));
        return false;
    }
}

public sealed class SkatPlayStartedCommand : SkatServerMessageCommand<PlayStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.CardsOnHand.Count > 0)
            Model.CardsOnHand = Data.CardsOnHand;
        // A skat that nobody took lies aside: the declarer's in a hand game, the last trick's in Ramsch.
        var skat = Cards.Place(SkatPileType.Skat);
        var aside = Model.SoloPlayerIndex is >= 0 and <= 2
            ? Cards.Place(SkatPileType.Tricks, Cards.SeatOf(Model.SoloPlayerIndex))
            : Cards.Place(SkatPileType.Deck);
        foreach (var card in skat?.CardViews.ToList() ?? [])
        {
            var moved = Cards.Move(card.Id, skat, aside, isInstant);
            if (Model.SoloPlayerIndex is not (>= 0 and <= 2))
                moved?.Hide(true);
        }
        return false;
    }
}

/// <summary>A card goes into the trick; a full trick goes to its winner a moment later.</summary>
public sealed class SkatPlayCardActionCommand : SkatServerMessageCommand<PlayCardActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var card = (int)Data.PlayAction;
        var trick = Cards.Place(SkatPileType.Trick);
        if (Cards.Find(card) is not { } known || known.Node.Parent != trick?.CardContainer)
            Cards.FlushTrick();
        trick?.Node.Get<SkatTrickLayouter>()?.PlayedBy(card, Cards.SeatOf(Data.PlayerIndex));
        // The local player's own card is in the trick already when it was played by tap or drag.
        var view = Cards.Move(card, Cards.Hand(Data.PlayerIndex), trick, isInstant);
        if (view is not null)
        {
            view.ShowPlayable(true);
            view.IsSelected = false;
        }
        Model.CardsOnHand.Remove(Data.PlayAction);
        (Model.TrickInfo, Model.LastTrickInfo) = (Data.TrickInfo, Data.LastTrickInfo);
        var score = Model.CurrentRound.ScoreInfo;
        (score.Points, score.PointsIncludesSkat, score.PointsInSkat) = (
            Data.Points,
            Data.PointsIncludesSkat,
            Data.PointsInSkat
        );
        if (Data.TrickInfo.AllCardsPlayed)
        {
            Cards.CollectTrick(Data.TrickInfo.WinnerIndex, isInstant);
            MessageBus.Publish(new SkatCoreGameMessages.ShowLastTrick(false));
        }
        return false;
    }
}

public sealed class SkatPlayGiftRestActionCommand : SkatServerMessageCommand<PlayGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(Data.PlayerIndex, SpeechBubble.InNull(SpeechBubble.GiftRest, IsNullGame));
        return false;
    }
}

public sealed class SkatPlayRequestGiftRestActionCommand
    : SkatServerMessageCommand<PlayRequestGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (!Data.IsHidden)
            Say(Data.PlayerIndex, SpeechBubble.InNull(SpeechBubble.RequestGiftRest, IsNullGame));
        return Data.IsHidden;
    }
}

public sealed class SkatPlayRequestPlayOpenActionCommand
    : SkatServerMessageCommand<PlayRequestPlayOpenActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (!Data.IsHidden)
            Say(Data.PlayerIndex, SpeechBubble.InNull(SpeechBubble.RequestRestIsMine, IsNullGame));
        return Data.IsHidden;
    }
}

/// <summary>The declarer claims the rest and lays the hand open.</summary>
public sealed class SkatPlayRequestRestIsMineActionCommand
    : SkatServerMessageCommand<PlayRequestRestIsMineActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(Data.PlayerIndex, SpeechBubble.InNull(SpeechBubble.RequestRestIsMine, IsNullGame));
        if (Data.OpenedPlayerIndex is >= 0 and <= 2)
            Cards.Reveal(Data.OpenedPlayerIndex, Data.OpenedPlayerCards.Select(card => (int)card));
        return false;
    }
}

public sealed class SkatPlayTeamGiftRestActionCommand : SkatServerMessageCommand<PlayTeamGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(
            Data.PlayerIndex,
            Data.PlayAction == SimSkatPlayAction.AcceptGiftRest
                ? SpeechBubble.AcceptGiftRest
                : SpeechBubble.DenyGiftRest
        );
        return false;
    }
}

public sealed class SkatPlayTeamPlayOpenActionCommand : SkatServerMessageCommand<PlayTeamPlayOpenActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(
            Data.PlayerIndex,
            Data.PlayAction == SimSkatPlayAction.AcceptPlayOpen
                ? SpeechBubble.AcceptRestIsMine
                : SpeechBubble.DenyRestIsMine
        );
        if (Data.OpenedPlayerIndex is >= 0 and <= 2)
            Cards.Reveal(Data.OpenedPlayerIndex, Data.OpenedPlayerCards.Select(card => (int)card));
        return false;
    }
}

public sealed class SkatPlaySoloGiftRestActionCommand : SkatServerMessageCommand<PlaySoloGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(
            Data.PlayerIndex,
            Data.PlayAction == SimSkatPlayAction.AcceptGiftRest
                ? SpeechBubble.AcceptGiftRest
                : SpeechBubble.DenyGiftRest
        );
        return false;
    }
}

public sealed class SkatPlaySoloRestIsMineActionCommand : SkatServerMessageCommand<PlaySoloRestIsMineActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Say(
            Data.PlayerIndex,
            Data.PlayAction == SimSkatPlayAction.AcceptRestIsMine
                ? SpeechBubble.AcceptRestIsMine
                : SpeechBubble.DenyRestIsMine
        );
        return false;
    }
}
