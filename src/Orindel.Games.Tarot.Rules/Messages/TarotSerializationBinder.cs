/*
 * Builds the binder that lists the payload types of the Tarot protocol, sixteen from the server
 * and four from the client. TarotGameEndMessageValue is left out, as it is not sent. Types that
 * only occur inside a payload, such as TarotCardVo or TarotRoundResult, are not listed either. A
 * new payload needs an entry here as well as a message key.
 */
using Orindel.Games.Tarot.Rules.Messages.Client;
using Orindel.Games.Tarot.Rules.Messages.Server;
using Orindel.Shared.CoreGame.Messages;

namespace Orindel.Games.Tarot.Rules.Messages;

/// <summary>Tarot's protocol: the 20 payloads that the client reads or sends, by their short names.</summary>
public static class TarotSerializationBinder
{
    /// <summary>
    /// Each call makes a new binder. The braces after KnownTypes add to the collection that the
    /// binder already holds and do not assign a new one.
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
