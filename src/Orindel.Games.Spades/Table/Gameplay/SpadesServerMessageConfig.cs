/*
 * Connects the server's message keys with the commands that apply them to the table, and names the
 * keys for the latency indicator.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Games.Spades.Table.Commands;
using static Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey;

namespace Orindel.Games.Spades.Table.Gameplay;

/// <summary>Ten keys have commands; "invalidRequest" is read and ignored.</summary>
public sealed class SpadesServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// The command's type argument fixes the type of its Data, so a key must be paired with the
    /// command that reads its value, as RoundSetup is with the command for
    /// SpadesRoundSetupMessageValue.
    /// </summary>
    public void BindMessageKeys(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(GameSetup).ToCommand<SpadesGameSetupCommand>();
        messageMapper.BindMessageKey(RoundSetup).ToCommand<SpadesRoundSetupCommand>();
        messageMapper
            .BindMessageKey(BiddingTurnBlindNilChoiceStarted)
            .ToCommand<SpadesBiddingTurnBlindNilChoiceStartedCommand>();
        messageMapper.BindMessageKey(BiddingTurnCardsRevealed).ToCommand<SpadesBiddingTurnCardsRevealedCommand>();
        messageMapper.BindMessageKey(BiddingTurnStarted).ToCommand<SpadesBiddingTurnStartedCommand>();
        messageMapper.BindMessageKey(BiddingTurnContractSelected).ToCommand<SpadesBiddingTurnContractSelectedCommand>();
        messageMapper.BindMessageKey(TrickTurnStarted).ToCommand<SpadesTrickTurnStartedCommand>();
        messageMapper.BindMessageKey(TrickTurnCardPlayed).ToCommand<SpadesTrickTurnCardPlayedCommand>();
        messageMapper.BindMessageKey(TrickTurnFinished).ToCommand<SpadesTrickTurnFinishedCommand>();
        // Written in full because the plain name RoundResult would find the namespace
        // Orindel.Games.Spades.Table.RoundResult first: members of an enclosing namespace win over
        // a using static at the top. Shortening it would not compile.
        messageMapper
            .BindMessageKey(Orindel.Games.Spades.Rules.Messages.SpadesGameServerMessageKey.RoundResult)
            .ToCommand<SpadesRoundResultCommand>();
    }
}

/// <summary>No outgoing Spades message starts the latency indicator.</summary>
public sealed class SpadesLatencyIndicationMessageKeyProvider : BaseLatencyIndicationMessageKeyProvider
{
    protected override IReadOnlyList<string> ProvideMessageKeys() => [];
}
