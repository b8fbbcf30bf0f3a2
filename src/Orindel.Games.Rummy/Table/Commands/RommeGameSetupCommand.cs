/*
 * Starts a match on the client: it fills the model with the seat and round facts from the server's
 * message, resets or activates the tutorial, and binds the message keys that suit the mode. The
 * setup message for the rest of the client is built last, because it is made from the model filled
 * here.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Ui.Match;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Cards;
using Orindel.Games.Rummy.Table.Gameplay;

namespace Orindel.Games.Rummy.Table.Commands;

public class RommeGameSetupCommand : RommeServerMessageCommand<GameSetupMessageValue>
{
    [Inject]
    private MessageMapper Mapper { get; set; } = null!;

    [Inject]
    private RommeServerMessageConfig MessageConfig { get; set; } = null!;

    [Inject]
    private IRommeCardViewFactory Cards { get; set; } = null!;

    [Inject]
    private RommeAutoChatService AutoChat { get; set; } = null!;

    [Inject]
    private IPlayerProfileService Profiles { get; set; } = null!;

    public override void Execute(bool isInstant)
    {
        Model.CurrentRoundIndex = 0;
        Model.IsGameOver = false;
        Model.NumberOfPlayers = Data.NumberOfPlayers;
        Model.LocalPlayerIndex = Data.LocalPlayerIndex;
        Model.NumberOfRounds = Data.NumberOfRounds;
        Model.InitRoundResults();
        Model.IsInteractiveTutorial = Data.IsInteractiveTutorial;
        Cards.SetAllCardsInteractable(true);
        // Runs in both modes, so a normal match leaves the tutorial reset and a tutorial match
        // activates it from that state.
        Tutorial.Reset();
        MessageBus.Publish(new PreventRevokePermanently(Data.IsInteractiveTutorial));

        if (Data.IsInteractiveTutorial)
        {
            Tutorial.Activate();
            MessageConfig.MapTutorialCommands(Mapper);
        }
        else
        {
            MessageConfig.BindMessageKeys(Mapper);
            // Reached only outside the tutorial, and only while catching up.
            if (IsRejoinStep)
                AutoChat.Reset();
        }

        var setup = MessageCommandUtils.CreateGameSetupReceivedBusMessage(MatchModel, Model);
        // Works on the very list that setup carries, so it must run before the publish for
        // subscribers to see its changes.
        PreparePlayers(setup.PlayerInfoDataList);
        MessageBus.Publish(setup);
    }

    protected virtual void PreparePlayers(List<PlayerInfoData> players) =>
        Profiles.ReplacePublicProfileForFtueBots(players);
}
