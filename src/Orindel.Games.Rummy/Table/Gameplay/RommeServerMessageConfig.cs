/*
 * Routes each server message of the game to the command that handles it, by binding message keys
 * to command types on a mapper that the caller passes in. The regular table and the interactive
 * tutorial have separate methods, and neither calls the other. The class holds no state, so the
 * outcome depends only on which methods are called on a mapper and in what order.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Commands;

namespace Orindel.Games.Rummy.Table.Gameplay;

public class RommeServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// A variant overrides this to bind its own commands, and calls it first to keep the bindings
    /// that it does not change.
    /// </summary>
    public virtual void BindMessageKeys(MessageMapper mapper)
    {
        mapper.BindMessageKey(RommeGameServerMessageKey.GameSetup).ToCommand<RommeGameSetupCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.RoundSetup).ToCommand<RommeRoundSetupCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.TurnStarted).ToCommand<RommeTurnStartedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.CardDrawn).ToCommand<RommeCardDrawnCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.CardDiscarded).ToCommand<RommeCardDiscardedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.MeldCreated).ToCommand<RommeMeldCreatedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.MeldExtended).ToCommand<RommeMeldExtendedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.RoundResult).ToCommand<RommeRoundResultCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.BoardRevoked).ToCommand<RommeBoardRevokedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.DrawPileReshuffled).ToCommand<RommeDrawPileReshuffledCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.InvalidRequest).ToCommand<RommeInvalidRequestCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.GoingOutPlayed).ToCommand<RommeGoingOutPlayedCommand>();
    }

    /// <summary>
    /// Binds only the messages for which a lesson has its own command. GameSetup, CardDiscarded,
    /// BoardRevoked, DrawPileReshuffled, InvalidRequest and GoingOutPlayed get no binding here. It
    /// is not virtual, so a derived config binds the same tutorial commands.
    /// </summary>
    public void MapTutorialCommands(MessageMapper mapper)
    {
        mapper
            .BindMessageKey(RommeGameServerMessageKey.RoundSetup)
            .ToCommand<RommeRoundSetupInteractiveTutorialCommand>();
        mapper
            .BindMessageKey(RommeGameServerMessageKey.TurnStarted)
            .ToCommand<RommeTurnStartedInteractiveTutorialCommand>();
        mapper
            .BindMessageKey(RommeGameServerMessageKey.CardDrawn)
            .ToCommand<RommeCardDrawnInteractiveTutorialCommand>();
        mapper
            .BindMessageKey(RommeGameServerMessageKey.MeldCreated)
            .ToCommand<RommeMeldCreatedInteractiveTutorialCommand>();
        mapper
            .BindMessageKey(RommeGameServerMessageKey.MeldExtended)
            .ToCommand<RommeMeldExtendedInteractiveTutorialCommand>();
        mapper
            .BindMessageKey(RommeGameServerMessageKey.RoundResult)
            .ToCommand<RommeRoundResultInteractiveTutorialCommand>();
    }
}
