using Orindel.Games.Spades.Rules.Messages.Client;
using Orindel.Games.Spades.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Spades.Rules.Messages;

/// <summary>Spades' protocol: the payloads that travel, by their short names.</summary>
public static class SpadesSerializationBinder
{
    /// <summary>
    /// A new binder each call. The refusal is known too, though no command reads it: a step that held one could
    /// otherwise not be read at all.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() =>
        new()
        {
            KnownTypes =
            {
                typeof(SpadesGameSetupMessageValue),
                typeof(SpadesRoundSetupMessageValue),
                typeof(SpadesBiddingTurnBlindNilChoiceStartedMessageValue),
                typeof(SpadesBiddingTurnBlindNilPlayerSelectionMessageValue),
                typeof(SpadesBiddingTurnCardsRevealedMessageValue),
                typeof(SpadesBiddingTurnStartedMessageValue),
                typeof(SpadesBiddingTurnPlayerSelectionMessageValue),
                typeof(SpadesBiddingTurnContractSelectedMessageValue),
                typeof(SpadesTrickTurnStartedMessageValue),
                typeof(SpadesTrickTurnPlayCardMessageValue),
                typeof(SpadesTrickTurnCardPlayedMessageValue),
                typeof(SpadesTrickTurnFinishedMessageValue),
                typeof(SpadesRoundResultMessageValue),
                typeof(SpadesInvalidRequestMessageValue),
            },
        };
}
