/*
 * Maps each server message key that affects the table to the command type that carries it out. The
 * chart passes a step's messages one by one to the message handler, and this table supplies the
 * link from a message's key to its command. It holds no state and handles no message itself.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Skat.Table.Commands;
using static Orindel.Games.Skat.Rules.Messages.SkatGameServerMessageKey;

namespace Orindel.Games.Skat.Table.Gameplay;

/// <summary>The command of each server message; the six that change nothing on the table have none.</summary>
public sealed class SkatServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// The bare names are members of SkatGameServerMessageKey, brought in by the static using. Each
    /// key is bound once, to the command named Skat, then the key, then Command: DealAction goes to
    /// SkatDealActionCommand. A new message that changes the table needs its key, its command and a
    /// line here.
    /// </summary>
    public void BindMessageKeys(MessageMapper mapper)
    {
        mapper.BindMessageKey(ActionTimeout).ToCommand<SkatActionTimeoutCommand>();
        mapper.BindMessageKey(PhaseChanged).ToCommand<SkatPhaseChangedCommand>();
        mapper.BindMessageKey(GameStartAction).ToCommand<SkatGameStartActionCommand>();
        mapper.BindMessageKey(RoundStartStarted).ToCommand<SkatRoundStartStartedCommand>();
        mapper.BindMessageKey(DealStarted).ToCommand<SkatDealStartedCommand>();
        mapper.BindMessageKey(DealAction).ToCommand<SkatDealActionCommand>();
        mapper.BindMessageKey(RamschStartStarted).ToCommand<SkatRamschStartStartedCommand>();
        // Where a phase has both a Started and an Action key, each has its own command: one for
        // the phase opening, one for a player's act within it.
        mapper.BindMessageKey(BiddingStarted).ToCommand<SkatBiddingStartedCommand>();
        mapper.BindMessageKey(BiddingAction).ToCommand<SkatBiddingActionCommand>();
        mapper.BindMessageKey(AnnouncingGrandHandAction).ToCommand<SkatAnnouncingGrandHandActionCommand>();
        mapper.BindMessageKey(AnnouncingHandGameStarted).ToCommand<SkatAnnouncingHandGameStartedCommand>();
        mapper.BindMessageKey(AnnouncingHandGameAction).ToCommand<SkatAnnouncingHandGameActionCommand>();
        // Discarding, the game type and the multiplier are bound by their Action key alone, as the
        // grand hand is above; the hand game, contra and re have a Started key too.
        mapper.BindMessageKey(AnnouncingDiscardSkatAction).ToCommand<SkatAnnouncingDiscardSkatActionCommand>();
        mapper.BindMessageKey(AnnouncingGameTypeAction).ToCommand<SkatAnnouncingGameTypeActionCommand>();
        mapper.BindMessageKey(AnnouncingMultiplierAction).ToCommand<SkatAnnouncingMultiplierActionCommand>();
        mapper.BindMessageKey(AnnouncingContraStarted).ToCommand<SkatAnnouncingContraStartedCommand>();
        mapper.BindMessageKey(AnnouncingContraAction).ToCommand<SkatAnnouncingContraActionCommand>();
        mapper.BindMessageKey(AnnouncingReStarted).ToCommand<SkatAnnouncingReStartedCommand>();
        mapper.BindMessageKey(AnnouncingReAction).ToCommand<SkatAnnouncingReActionCommand>();
        mapper.BindMessageKey(RevealSoloPlayerCards).ToCommand<SkatRevealSoloPlayerCardsCommand>();
        mapper.BindMessageKey(PlayStarted).ToCommand<SkatPlayStartedCommand>();
        mapper.BindMessageKey(PlayCardAction).ToCommand<SkatPlayCardActionCommand>();
        // Giving away the rest is spread over four keys: this one and its Request, Team and Solo
        // forms. Each has its own command, so a change to one does not reach the others through
        // this table.
        mapper.BindMessageKey(PlayGiftRestAction).ToCommand<SkatPlayGiftRestActionCommand>();
        mapper.BindMessageKey(PlayRequestGiftRestAction).ToCommand<SkatPlayRequestGiftRestActionCommand>();
        mapper.BindMessageKey(PlayRequestPlayOpenAction).ToCommand<SkatPlayRequestPlayOpenActionCommand>();
        mapper.BindMessageKey(PlayRequestRestIsMineAction).ToCommand<SkatPlayRequestRestIsMineActionCommand>();
        mapper.BindMessageKey(PlayTeamGiftRestAction).ToCommand<SkatPlayTeamGiftRestActionCommand>();
        mapper.BindMessageKey(PlayTeamPlayOpenAction).ToCommand<SkatPlayTeamPlayOpenActionCommand>();
        mapper.BindMessageKey(PlaySoloGiftRestAction).ToCommand<SkatPlaySoloGiftRestActionCommand>();
        mapper.BindMessageKey(PlaySoloRestIsMineAction).ToCommand<SkatPlaySoloRestIsMineActionCommand>();
        mapper.BindMessageKey(PlayEarlyExitAction).ToCommand<SkatPlayEarlyExitActionCommand>();
        mapper.BindMessageKey(RoundOverStarted).ToCommand<SkatRoundOverStartedCommand>();
        mapper.BindMessageKey(GameOverStarted).ToCommand<SkatGameOverStartedCommand>();
    }
}
