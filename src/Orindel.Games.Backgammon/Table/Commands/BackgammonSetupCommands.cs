/*
 * Prepares the client model for a new match and for each of its rounds. The match setup stores
 * seats, teams, board and round count, settles the tutorial and auto chat, and then announces the
 * setup. The round setup later stores that round's board and balances and relies on the round
 * count left by the match setup.
 */
using Orindel.Frontend.CoreGame;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Profile.Players;
using Orindel.Games.Backgammon.Rules.Messages.Server;
using Orindel.Games.Backgammon.Table.Gameplay;
using Orindel.Games.Backgammon.Table.Tutorial;

namespace Orindel.Games.Backgammon.Table.Commands;

public sealed class BackgammonGameSetupCommand : BackgammonServerMessageCommand<BackgammonGameSetupMessageValue>
{
    [Inject]
    private MessageMapper MessageMapper { get; set; } = null!;

    [Inject]
    private BackgammonTutorialProvider TutorialProvider { get; set; } = null!;

    [Inject]
    private BackgammonAutoChatService AutoChat { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        (Model.NumberOfPlayers, Model.LocalPlayerIndex) = (Data.NumberOfPlayers, Data.LocalPlayerIndex);
        // A missing player order is passed on as an empty list.
        Model.SetTeams(
            Data.Teams,
            MessageCommandUtils.CreateLocalPlayerIndexLookup([.. Data.PlayerOrder ?? []], Data.LocalPlayerIndex)
        );
        (Model.Board, Model.NumberOfRounds, Model.CurrentRoundIndex, Model.IsGameOver) = (
            Data.Board,
            Data.NumberOfRounds,
            0,
            false
        );
        Model.InitRoundResults();

        var tutorial = TutorialProvider.Tutorial;
        // The reset comes first, so a tutorial left active by an earlier match can't run on into a
        // normal one.
        tutorial.Reset();
        if (Data.IsInteractiveTutorial)
            tutorial.Activate(MessageMapper);
        else if (IsRejoinStep)
            AutoChat.Reset();

        // The bus message is created from the model, so the model must be filled by now. The bots'
        // profiles are replaced before publishing, so subscribers don't see the earlier ones.
        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model);
        Profiles.ReplacePublicProfileForFtueBots(setup.PlayerInfoDataList);
        MessageBus.Publish(setup);
    }
}

public sealed class BackgammonRoundSetupCommand : BackgammonServerMessageCommand<BackgammonRoundSetupMessageValue>
{
    public override void Execute(bool isInstant)
    {
        (Model.Board, Model.CurrentRoundIndex, Model.PlayerBalanceStates) = (
            Data.Board,
            Data.CurrentRoundIndex,
            Data.PlayerBalanceStates
        );
        MessageBus.Publish(new CoreGameBusMessages.RoundStarted(Model.CurrentRoundIndex, Model.NumberOfRounds));
        // Reads the balances back from the model, so it must follow the assignment above.
        PublishBalances();
    }
}
