/*
 * Binds the variant's own commands on top of the shared ones. The base bindings come first and six
 * of their keys are then bound a second time, so the order of the calls matters. RoundSetup,
 * TurnStarted, CardDrawn, MeldCreated, RoundResult and DrawPileReshuffled keep the base command.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Rummy.Rules.Messages.Server;
using Orindel.Games.Rummy.Table.Commands;

namespace Orindel.Games.Rummy.Table.Gameplay;

public sealed class VivurOvServerMessageConfig : RommeServerMessageConfig
{
    public override void BindMessageKeys(MessageMapper mapper)
    {
        base.BindMessageKeys(mapper);
        mapper.BindMessageKey(RommeGameServerMessageKey.GameSetup).ToCommand<VivurOvGameSetupCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.CardDiscarded).ToCommand<VivurOvCardDiscardedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.MeldExtended).ToCommand<VivurOvMeldExtendedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.BoardRevoked).ToCommand<VivurOvBoardRevokedCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.InvalidRequest).ToCommand<VivurOvInvalidRequestCommand>();
        mapper.BindMessageKey(RommeGameServerMessageKey.GoingOutPlayed).ToCommand<VivurOvGoingOutPlayedCommand>();
    }
}
