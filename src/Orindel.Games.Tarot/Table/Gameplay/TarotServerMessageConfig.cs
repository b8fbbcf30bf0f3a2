/*
 * Ties each key of a Tarot server message to the command type that handles it, and names the
 * client messages that make the table show it is waiting. BindMessageKeys covers a match from
 * setup through bidding, dog and tricks to the round result, while MapTutorialCommands gives some
 * of the same keys tutorial commands. Both only write into the mapper they are handed and keep no
 * state. The latency provider stands apart from them and just supplies its base class with keys.
 */
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Games.Tarot.Rules.Messages;
using Orindel.Games.Tarot.Table.Commands;
using Keys = Orindel.Games.Tarot.Rules.Messages.TarotGameServerMessageKey;

namespace Orindel.Games.Tarot.Table.Gameplay;

/// <summary>The command of each server-message key; the tutorial's match has six of its own.</summary>
public sealed class TarotServerMessageConfig : IServerMessageConfig
{
    /// <summary>
    /// Sixteen keys are bound here, one command each. Nothing in this method supplies a default, so
    /// a new server message needs its own line.
    /// </summary>
    public void BindMessageKeys(MessageMapper messageMapper)
    {
        messageMapper.BindMessageKey(Keys.GameSetup).ToCommand<TarotGameSetupCommand>();
        messageMapper.BindMessageKey(Keys.RoundSetup).ToCommand<TarotRoundSetupCommand>();
        messageMapper.BindMessageKey(Keys.PetitSecAnnounced).ToCommand<TarotPetitSecAnnouncedCommand>();
        messageMapper.BindMessageKey(Keys.Reshuffle).ToCommand<TarotReshuffleCommand>();
        messageMapper.BindMessageKey(Keys.BiddingTurnStarted).ToCommand<TarotBiddingTurnStartedCommand>();
        messageMapper
            .BindMessageKey(Keys.BiddingTurnContractSelected)
            .ToCommand<TarotBiddingTurnContractSelectedCommand>();
        // The king-calling keys are bound whatever the table's size, since the player count plays
        // no part here; TarotClientModel needs a partner for the attacker only with five players.
        messageMapper.BindMessageKey(Keys.CallKingTurnStarted).ToCommand<CallKingTurnStartedCommand>();
        messageMapper.BindMessageKey(Keys.CallKingTurnCardSelected).ToCommand<TarotCallKingTurnCardSelectedCommand>();
        messageMapper.BindMessageKey(Keys.DogTurnStarted).ToCommand<TarotDogTurnStartedCommand>();
        messageMapper.BindMessageKey(Keys.DogTurnCardsDiscarded).ToCommand<TarotDogTurnCardsDiscardedCommand>();
        messageMapper.BindMessageKey(Keys.DogTurnSkipped).ToCommand<TarotDogTurnSkippedCommand>();
        messageMapper.BindMessageKey(Keys.TrickTurnStarted).ToCommand<TarotTrickTurnStartedCommand>();
        messageMapper.BindMessageKey(Keys.TrickTurnHandfulAnnounced).ToCommand<TrickTurnHandfulAnnouncedCommand>();
        messageMapper.BindMessageKey(Keys.TrickTurnCardPlayed).ToCommand<TarotTrickTurnCardPlayedCommand>();
        messageMapper.BindMessageKey(Keys.TrickTurnFinished).ToCommand<TarotTrickTurnFinishedCommand>();
        messageMapper.BindMessageKey(Keys.RoundResult).ToCommand<TarotRoundResultCommand>();
    }

    /// <summary>
    /// All six keys are bound in BindMessageKeys too. The other ten, such as GameSetup or
    /// TrickTurnFinished, get no tutorial command here.
    /// </summary>
    public static void MapTutorialCommands(MessageMapper messageMapper)
    {
        messageMapper
            .BindMessageKey(Keys.BiddingTurnStarted)
            .ToCommand<TarotBiddingTurnStartedInteractiveTutorialCommand>();
        messageMapper
            .BindMessageKey(Keys.BiddingTurnContractSelected)
            .ToCommand<TarotBiddingTurnContractSelectedInteractiveTutorialCommand>();
        messageMapper
            .BindMessageKey(Keys.DogTurnStarted)
            .ToCommand<TarotDogTurnStartedCommandInteractiveTutorialCommand>();
        messageMapper
            .BindMessageKey(Keys.TrickTurnStarted)
            .ToCommand<TarotTrickTurnStartedInteractiveTutorialCommand>();
        messageMapper
            .BindMessageKey(Keys.TrickTurnCardPlayed)
            .ToCommand<TarotTrickTurnCardPlayedInteractiveTutorialCommand>();
        messageMapper.BindMessageKey(Keys.RoundResult).ToCommand<TarotRoundResultInteractiveTutorialCommand>();
    }
}

/// <summary>The moves after which the table shows that it waits for the server; calling a king is not one.</summary>
public sealed class TarotLatencyIndicationMessageKeyProvider
    : Frontend.CoreGame.Latency.BaseLatencyIndicationMessageKeyProvider
{
    /// <summary>
    /// These are keys of messages the client sends, unlike the server keys bound above. A new kind
    /// of move shows no waiting sign until its key is listed here.
    /// </summary>
    protected override IReadOnlyList<string> ProvideMessageKeys() =>
        [
            TarotClientMessageKey.TrickTurnPlayCard,
            TarotClientMessageKey.BiddingTurnPlayerSelection,
            TarotClientMessageKey.DogTurnDiscardCards,
        ];
}
