using Orindel.Games.Skat.Table.Model;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Actions;
using Orindel.Shared.Skat.Messages.Play;
using static Orindel.Games.Skat.App.SkatLocaKeys;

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
    protected override bool Apply(bool isInstant)
    {
        if (Data.CardsOnHand.Count > 0)
            Model.CardsOnHand = Data.CardsOnHand;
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
        if (Data.OpenedPlayerIndex is >= 0 and <= 2)
            OpenCards(Data.OpenedPlayerIndex, Data.OpenedPlayerCards, isInstant);
        Say(Data.PlayerIndex, SpeechBubble.InNull(SpeechBubble.RequestRestIsMine, IsNullGame));
        MessageBus.Publish(
            new SkatCoreGameMessages.PlayerRestIsMineAction(
                SimPlayer.FromInt(Data.PlayerIndex),
                Model.SoloPlayerIndex,
                SimSkatPlayAction.RequestRestIsMine,
                isInstant,
                IsNullGame
            )
        );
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
        if (Data.PlayAction == SimSkatPlayAction.AcceptPlayOpen && Data.OpenedPlayerIndex is >= 0 and <= 2)
            OpenCards(Data.OpenedPlayerIndex, Data.OpenedPlayerCards, isInstant);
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

/// <summary>The round ended before its last trick: the cards go back to the deck.</summary>
public sealed class SkatPlayEarlyExitActionCommand : SkatServerMessageCommand<PlayEarlyExitActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        MessageBus.Publish(new SkatCoreGameMessages.RoundEarlyExit(Model, isInstant));
        return false;
    }
}
