using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Skat.Table.Commands;
using static Orindel.Shared.Skat.Messages.SkatGameServerMessageKey;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>The command of each server message; the six that change nothing on the table have none.</summary>
public sealed class SkatServerMessageConfig : IServerMessageConfig
{
    public void BindMessageKeys(MessageMapper mapper)
    {
        mapper.BindMessageKey(ActionTimeout).ToCommand<ActionTimeoutCommand>();
        mapper.BindMessageKey(PhaseChanged).ToCommand<PhaseChangedCommand>();
        mapper.BindMessageKey(GameStartAction).ToCommand<GameStartActionCommand>();
        mapper.BindMessageKey(RoundStartStarted).ToCommand<RoundStartStartedCommand>();
        mapper.BindMessageKey(DealAction).ToCommand<DealActionCommand>();
        mapper.BindMessageKey(DealOverAction).ToCommand<DealOverActionCommand>();
        mapper.BindMessageKey(RamschStartStarted).ToCommand<RamschStartStartedCommand>();
        mapper.BindMessageKey(BiddingStarted).ToCommand<BiddingStartedCommand>();
        mapper.BindMessageKey(BiddingAction).ToCommand<BiddingActionCommand>();
        mapper.BindMessageKey(AnnouncingGrandHandAction).ToCommand<AnnouncingGrandHandActionCommand>();
        mapper.BindMessageKey(AnnouncingHandGameAction).ToCommand<AnnouncingHandGameActionCommand>();
        mapper.BindMessageKey(AnnouncingDiscardSkatAction).ToCommand<AnnouncingDiscardSkatActionCommand>();
        mapper.BindMessageKey(AnnouncingGameTypeAction).ToCommand<AnnouncingGameTypeActionCommand>();
        mapper.BindMessageKey(AnnouncingMultiplierAction).ToCommand<AnnouncingMultiplierActionCommand>();
        mapper.BindMessageKey(AnnouncingContraAction).ToCommand<AnnouncingContraActionCommand>();
        mapper.BindMessageKey(AnnouncingReAction).ToCommand<AnnouncingReActionCommand>();
        mapper.BindMessageKey(RevealSoloPlayerCards).ToCommand<RevealSoloPlayerCardsCommand>();
        mapper.BindMessageKey(PlayStarted).ToCommand<PlayStartedCommand>();
        mapper.BindMessageKey(PlayCardAction).ToCommand<PlayCardActionCommand>();
        mapper.BindMessageKey(PlayGiftRestAction).ToCommand<PlayGiftRestActionCommand>();
        mapper.BindMessageKey(PlayRequestGiftRestAction).ToCommand<PlayRequestGiftRestActionCommand>();
        mapper.BindMessageKey(PlayRequestPlayOpenAction).ToCommand<PlayRequestPlayOpenActionCommand>();
        mapper.BindMessageKey(PlayRequestRestIsMineAction).ToCommand<PlayRequestRestIsMineActionCommand>();
        mapper.BindMessageKey(PlayTeamGiftRestAction).ToCommand<PlayTeamGiftRestActionCommand>();
        mapper.BindMessageKey(PlayTeamPlayOpenAction).ToCommand<PlayTeamPlayOpenActionCommand>();
        mapper.BindMessageKey(PlaySoloGiftRestAction).ToCommand<PlaySoloGiftRestActionCommand>();
        mapper.BindMessageKey(PlaySoloRestIsMineAction).ToCommand<PlaySoloRestIsMineActionCommand>();
        mapper.BindMessageKey(RoundOverStarted).ToCommand<RoundOverStartedCommand>();
        mapper.BindMessageKey(GameOverStarted).ToCommand<GameOverStartedCommand>();
    }
}
