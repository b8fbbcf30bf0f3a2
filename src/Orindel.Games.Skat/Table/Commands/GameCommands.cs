using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Cards;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.Skat;
using Orindel.Shared.Skat.Messages.Game;

namespace Orindel.Games.Skat.Table.Commands;

public sealed class SkatGameStartActionCommand : SkatServerMessageCommand<GameStartActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.PlayerOrder = Data.PlayerOrder;
        (Model.NumberOfRounds, Model.NumberOfPlayers) = (Data.NumberOfRounds, Data.NumberOfPlayers);
        (Model.SeegerFabianScoringSystem, Model.RamschEnabled, Model.ContraReEnabled) = (
            Data.SeegerFabianScoringSystem,
            Data.RamschEnabled,
            Data.ContraReEnabled
        );
        Model.Round = [new() { ScoreInfo = Data.ScoreInfo }];
        Model.CurrentRoundIndex = 0;
        MessageBus.Publish(MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model));
        return false;
    }
}

public sealed class SkatRoundStartStartedCommand : SkatServerMessageCommand<RoundStartStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.CurrentRoundIndex = Data.RoundIndex;
        if (Data.RoundIndex > 0 && Model.Round.Count <= Data.RoundIndex)
            Model.Round.Add(new() { ScoreInfo = Data.ScoreInfo });
        Model.ResetRoundSpecificData();
        Cards.Clear();
        MessageBus.Publish(new SkatCoreGameMessages.RoundStarted(Model));
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Model.CurrentRoundIndex, Model.NumberOfRounds));
        return false;
    }
}

/// <summary>The whole deal at once: ten cards a hand and two in the skat, dealt three, skat, four, three.</summary>
public sealed class SkatDealActionCommand : SkatServerMessageCommand<DealActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        List<(SkatPileType, int)> targets = [];
        List<int> ids = [];
        foreach (var (card, location) in Data.Cards.Zip(Data.CardLocations))
        {
            ids.Add((int)card);
            if (location == SimSkatCardLocation.Skat)
            {
                targets.Add((SkatPileType.Skat, 0));
                continue;
            }
            var player = SimSkatHelper.PlayerFromLocation(location, Model.CurrentRoundIndex).Value;
            targets.Add((SkatPileType.Hand, Cards.SeatOf(player)));
            if (player == Model.LocalPlayerIndex && SkatCards.IsCard((int)card))
                Model.CardsOnHand.Add(card);
        }
        Cards.Deal(ids, targets, isInstant);
        // The forehand leads the round.
        Say((Model.CurrentRoundIndex + 1) % SkatLocalModel.Players, SkatLocaKeys.SpeechBubble.IamStarting);
        return false;
    }
}

public sealed class SkatDealOverActionCommand : SkatServerMessageCommand<DealOverActionMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Cards.Sort(Cards.Hand(Model.LocalPlayerIndex), Model.AnnouncedGameType, isInstant);
        return false;
    }
}

public sealed class SkatPhaseChangedCommand : SkatServerMessageCommand<PhaseChangedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        MessageBus.Publish(new SkatCoreGameMessages.PhaseChanged(Data.LastPhase, Data.Phase));
        return false;
    }
}

/// <summary>The one writer of the phase, of who is to act and of what the local player may send.</summary>
public sealed class SkatActionTimeoutCommand : SkatServerMessageCommand<ActionTimeoutMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        (Model.LastAppliedTimeStamp, Model.TimeoutTimeStamp, Model.NextTimeStamp) = (
            Data.LastAppliedTimeStamp,
            Data.TimeoutTimeStamp,
            Data.NextTimeStamp
        );
        Model.CurrentPlayerIndices = Data.CurrentPlayerIndices;
        Model.LegalActionsClientPrediction = Data.LegalActionsClientPrediction;
        Model.Phase = Data.Phase;
        Model.IsGameOver = Data.Phase == SimSkatPhase.GameOver;
        return false;
    }
}

public sealed class SkatRoundOverStartedCommand : SkatServerMessageCommand<RoundOverStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.SkatInfo = Data.SkatInfo;
        Model.CurrentRound.ScoreInfo = Data.ScoreInfo;
        MessageBus.Publish(new SkatCoreGameMessages.RoundOver(Model));
        return false;
    }
}

public sealed class SkatGameOverStartedCommand : SkatServerMessageCommand<GameOverStartedMessageValue>
{
    protected override bool Apply(bool isInstant)
    {
        Model.SkatInfo = Data.SkatInfo;
        Model.CurrentRound.ScoreInfo = Data.ScoreInfo;
        MessageBus.Publish(new SkatCoreGameMessages.GameOver(Model));
        return false;
    }
}
