using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Messages.Play;
using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Table.Commands;

/// <summary>An ouvert declarer's hand is laid open and sorted for the game.</summary>
public sealed class SkatRevealSoloPlayerCardsCommand : SkatServerMessageCommand<RevealSoloPlayerCardsMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Model.AnnouncedMultiplier != SimSkatAnnounceMultiplierAction.Ouvert)
            return false;
        MessageBus.Publish(
            new SkatCoreGameMessages.VisualizationOpenCards(
                SeatOf(Data.SoloPlayerIndex),
                [.. Data.SoloPlayerCards.Select(card => (int)card)],
                isInstant
            )
        );
        MessageBus.Publish(
            new SkatCoreGameMessages.VisualizationSortRemotePlayerCards(Model.AnnouncedGameType, Data.SoloPlayerIndex)
        );
        return false;
    }
}

public sealed class SkatPlayStartedCommand : SkatServerMessageCommand<PlayStartedMessageValue>
{
    private const int HandAfterFirstCard = 9;

    protected override bool Apply(bool isInstant)
    {
        if (Data.CardsOnHand.Count > 0)
            Model.CardsOnHand = Data.CardsOnHand;
        // Once the first card is out, what was said in the bidding and the announcements goes.
        if (Data.CardsOnHand.Count == HandAfterFirstCard)
            CloseAllSpeechBubbles();
        return false;
    }
}

/// <summary>A card goes into the trick; a full trick goes to its winner's pile once it has been seen.</summary>
public sealed class SkatPlayCardActionCommand : SkatServerMessageCommand<PlayCardActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var (players, local, solo) = (Model.NumberOfPlayers, Model.LocalPlayerIndex, Model.SoloPlayerIndex);
        var card = (int)Data.PlayAction;
        Model.CardsOnHand.Remove(Data.PlayAction);
        (Model.TrickInfo, Model.LastTrickInfo) = (Data.TrickInfo, Data.LastTrickInfo);
        var score = Model.CurrentRound.ScoreInfo;
        (score.Points, score.PointsIncludesSkat, score.PointsInSkat) = (
            Data.Points,
            Data.PointsIncludesSkat,
            Data.PointsInSkat
        );
        // The local player's own card went into the trick as it was played; its hand holds no hidden card to move.
        Move(SeatOf(Data.PlayerIndex), SimSkatCardLocation.Trick, card, isInstant, sound: true);
        if (Data.TrickInfo.AllCardsPlayed)
        {
            var winner = Data.TrickInfo.WinnerIndex;
            var localSideWon = winner == local || (local != solo && winner != solo);
            MessageBus.Publish(
                new SkatCoreGameMessages.SetClearTrickLocation(
                    SimSkatHelper.PlayerIndexToTrickCollectionLocation(winner, local, players),
                    localSideWon,
                    isInstant
                )
            );
            MessageBus.Publish(new SkatCoreGameMessages.ShowLastTrick(false));
        }
        if (!Data.TrickInfo.IsFinal)
            TryPlayAutoMoveSound(isInstant);
        return false;
    }
}

public sealed class SkatPlayGiftRestActionCommand : SkatServerMessageCommand<PlayGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        SayGiftRest(Data.PlayerIndex, SimSkatPlayAction.GiftRest, isInstant);
        return false;
    }
}

public sealed class SkatPlayRequestGiftRestActionCommand
    : SkatServerMessageCommand<PlayRequestGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var solo = Model.SoloPlayerIndex;
        if (Data.PlayerIndex == solo || Model.LocalPlayerIndex != solo)
            SayGiftRest(Data.PlayerIndex, SimSkatPlayAction.RequestGiftRest, isInstant);
        return Data.IsHidden;
    }
}

public sealed class SkatPlayRequestPlayOpenActionCommand
    : SkatServerMessageCommand<PlayRequestPlayOpenActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Model.LocalPlayerIndex != Model.SoloPlayerIndex)
            SayPlayOpen(Data.PlayerIndex, SimSkatPlayAction.RequestPlayOpen, isInstant);
        return Data.IsHidden;
    }
}

/// <summary>The declarer claims the rest and lays the hand open.</summary>
public sealed class SkatPlayRequestRestIsMineActionCommand
    : SkatServerMessageCommand<PlayRequestRestIsMineActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.OpenedPlayerIndex is >= 0 and <= 2)
            OpenCards(Data.OpenedPlayerIndex, Data.OpenedPlayerCards, isInstant);
        SayRestIsMine(Data.PlayerIndex, SimSkatPlayAction.RequestRestIsMine, isInstant);
        return false;
    }
}

/// <summary>
/// A defender answers the partner's offer of the rest. An accepted offer is the team's gift, which the partner
/// makes; the declarer hears only that.
/// </summary>
public sealed class SkatPlayTeamGiftRestActionCommand : SkatServerMessageCommand<PlayTeamGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var solo = Model.SoloPlayerIndex;
        var localIsDefender = Model.LocalPlayerIndex != solo;
        switch (Data.PlayAction)
        {
            case SimSkatPlayAction.AcceptGiftRest:
                if (localIsDefender)
                    SayGiftRest(Data.PlayerIndex, SimSkatPlayAction.AcceptGiftRest, isInstant);
                var partner = SimSkatHelper.OtherTeamPlayerIndex(Data.PlayerIndex, solo);
                SayGiftRest(partner, SimSkatPlayAction.GiftRest, isInstant);
                break;
            case SimSkatPlayAction.DenyGiftRest when localIsDefender:
                SayGiftRest(Data.PlayerIndex, SimSkatPlayAction.DenyGiftRest, isInstant);
                CloseAllSpeechBubbles(DeniedOpenTime);
                break;
        }
        return false;
    }
}

/// <summary>
/// A defender answers the partner's wish to lay the cards open. The declarer hears of it only once the partner agrees,
/// as the opened player's request, and sees the cards turn.
/// </summary>
public sealed class SkatPlayTeamPlayOpenActionCommand : SkatServerMessageCommand<PlayTeamPlayOpenActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        var localIsDeclarer = Model.LocalPlayerIndex == Model.SoloPlayerIndex;
        switch (Data.PlayAction)
        {
            case SimSkatPlayAction.AcceptPlayOpen:
                if (localIsDeclarer)
                    SayPlayOpen(Data.OpenedPlayerIndex, SimSkatPlayAction.RequestPlayOpen, isInstant);
                else
                    SayPlayOpen(Data.PlayerIndex, SimSkatPlayAction.AcceptPlayOpen, isInstant);
                if (Data.OpenedPlayerIndex is >= 0 and <= 2)
                    OpenCards(Data.OpenedPlayerIndex, Data.OpenedPlayerCards, isInstant);
                break;
            case SimSkatPlayAction.DenyPlayOpen when !localIsDeclarer:
                SayPlayOpen(Data.PlayerIndex, SimSkatPlayAction.DenyPlayOpen, isInstant);
                CloseAllSpeechBubbles(DeniedOpenTime);
                break;
        }
        return false;
    }
}

/// <summary>The declarer takes the defenders' offer of the rest, or plays on.</summary>
public sealed class SkatPlaySoloGiftRestActionCommand : SkatServerMessageCommand<PlaySoloGiftRestActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.PlayAction is not (SimSkatPlayAction.AcceptGiftRest or SimSkatPlayAction.DenyGiftRest))
            return false;
        SayGiftRest(Data.PlayerIndex, Data.PlayAction, isInstant);
        if (Data.PlayAction == SimSkatPlayAction.DenyGiftRest)
            CloseAllSpeechBubbles(DeniedOpenTime);
        return false;
    }
}

/// <summary>A defender grants the declarer's claim of the rest, or plays on.</summary>
public sealed class SkatPlaySoloRestIsMineActionCommand : SkatServerMessageCommand<PlaySoloRestIsMineActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        if (Data.PlayAction is not (SimSkatPlayAction.AcceptRestIsMine or SimSkatPlayAction.DenyRestIsMine))
            return false;
        SayRestIsMine(Data.PlayerIndex, Data.PlayAction, isInstant);
        if (Data.PlayAction == SimSkatPlayAction.DenyRestIsMine)
            CloseAllSpeechBubbles(DeniedOpenTime);
        return false;
    }
}

/// <summary>The round ended before its last trick: the cards go back to the deck.</summary>
public sealed class SkatPlayEarlyExitActionCommand : SkatServerMessageCommand<PlayEarlyExitActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        MessageBus.Publish(new SkatCoreGameMessages.RoundEarlyExit(Model, isInstant));
        CloseAllSpeechBubbles();
        return false;
    }
}
