using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Canasta.Rules.Messages.Server;
using Orindel.Games.Canasta.Rules.Model;
using Orindel.Games.Canasta.Table.Gameplay;
using Orindel.Games.Canasta.Table.Model;
using Orindel.Games.Canasta.Table.Sequences;
using Orindel.Games.Canasta.Table.Tutorial;
using static Orindel.Games.Canasta.Table.Model.CanastaCoreGameBusMessages;

namespace Orindel.Games.Canasta.Table.Commands;

public sealed class CanastaGameSetupCommand : CanastaServerMessageCommand<CanastaGameSetupMessageValue>
{
    [Inject]
    private MessageMapper Mapper { get; set; } = null!;

    [Inject]
    private CanastaTutorialProvider Tutorials { get; set; } = null!;

    [Inject]
    private CanastaAutoChatService AutoChat { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        // A rejoin has seen its first turn already: nobody greets the table again.
        if (IsRejoinStep)
            AutoChat.Reset();
        Model.SetTeams(Data.Teams);
        (Model.NumberOfPlayers, Model.LocalPlayerIndex) = (Data.NumberOfPlayers, Data.LocalPlayerIndex);
        Model.SetLocalPlayerIndexLookup(
            MessageCommandUtils.CreateLocalPlayerIndexLookup(
                [.. Data.PlayerOrder ?? [.. Enumerable.Range(0, Data.NumberOfPlayers)]],
                Data.LocalPlayerIndex
            )
        );
        (Model.IsGameOver, Model.NumberOfRounds, Model.CurrentRoundIndex) = (false, Data.NumberOfRounds, 0);
        Model.InitRoundResults();
        Cards.SetAllCardsInteractable(true);

        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model);
        Profiles.ReplacePublicProfileForFtueBots(setup.PlayerInfoDataList);
        MessageBus.Publish(setup);

        var tutorial = Tutorials.Tutorial;
        tutorial.Reset();
        if (Data.IsInteractiveTutorial)
            tutorial.Activate(Mapper);
    }
}

/// <summary>
/// Deals a round. Every round names the same cards, so the first creates their views on the stock and later ones
/// gather them there; a later round also starts with empty meld areas, whose old melds must not count.
/// </summary>
public sealed class CanastaRoundSetupCommand : CanastaServerMessageCommand<CanastaRoundSetupMessageValue>
{
    /// <summary>The last cards of a deal settle before the table is told that it is over.</summary>
    private const float DealSettleTime = 0.3f;

    [Inject]
    private CanastaDealingSequenceProvider DealingSequenceProvider { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        PreExecute(-1, false, true);
        Model.ResetRound();
        MessageBus.Publish(new ResetMeldArea());
        Model.CurrentRoundIndex = Data.CurrentRoundIndex;
        Model.SetClientState(CanastaClientState.Deal);
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Data.CurrentRoundIndex, Model.NumberOfRounds));

        if (DealingSequenceProvider.CreateSequence(Data, isInstant) is { } deal)
            Piles.ActiveSequence = deal.AppendInterval(DealSettleTime).AppendCallback(OnDealingFinished);
        else
            OnDealingFinished();
    }

    private void OnDealingFinished()
    {
        UpdateDiscardPileState();
        Model.SetClientState(CanastaClientState.Idle);
        MessageBus.Publish(new DealingCardsFinished());
    }
}
