/*
 * Builds the binder that lists which payload types Tarot messages may name: first those the server
 * sends, then the four that clients send. A new payload has to be added here to be among the
 * binder's known types.
 */
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Tarot.Messages.Client;
using Orindel.Shared.Tarot.Messages.Server;

namespace Orindel.Shared.Tarot.Messages;

/// <summary>Tarot's protocol: the 20 payloads that the client reads or sends, by their short names.</summary>
public static class TarotSerializationBinder
{
    /// <summary>
    /// Each call returns a new binder, so a change to one leaves the others alone. The nested
    /// braces add to the KnownTypes collection that the binder already holds instead of assigning a
    /// new one, so its constructor or initializer must have created it.
    /// </summary>
    public static KnownSerializationTypesBinder GetSerializationBinder() =>
        new()
        {
            KnownTypes =
            {
                typeof(TarotGameSetupMessageValue),
                typeof(TarotRoundSetupMessageValue),
                typeof(TarotPetitSecAnnouncedMessageValue),
                typeof(TarotReshuffleMessageValue),
                typeof(TarotBiddingTurnStartedMessageValue),
                typeof(TarotBiddingTurnContractSelectedMessageValue),
                typeof(TarotCallKingTurnStartedMessageValue),
                typeof(TarotCallKingTurnCardSelectedMessageValue),
                typeof(TarotDogTurnStartedMessageValue),
                typeof(TarotDogTurnCardsDiscardedMessageValue),
                typeof(TarotDogTurnSkippedMessageValue),
                typeof(TarotTrickTurnStartedMessageValue),
                typeof(TarotTrickTurnHandfulAnnouncedMessageValue),
                typeof(TarotTrickTurnCardPlayedMessageValue),
                typeof(TarotTrickTurnFinishedMessageValue),
                typeof(TarotRoundResultMessageValue),
                typeof(TarotBiddingTurnPlayerSelectionMessageValue),
                typeof(TarotCallKingTurnPlayerSelectionMessageValue),
                typeof(TarotDogTurnDiscardCardsMessageValue),
                typeof(TarotTrickTurnPlayCardMessageValue),
            },
        };
}
