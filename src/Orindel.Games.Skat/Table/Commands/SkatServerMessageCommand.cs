using Orindel.Engine;
using Orindel.Frontend.CoreGame.Dispatch;
using Orindel.Frontend.Matchmaking.Chat;
using Orindel.Games.Skat.App;
using Orindel.Games.Skat.Table.Model;
using Orindel.Games.Skat.Table.Piles;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Matchmaking.Chat;
using Orindel.Shared.Skat.Actions;

namespace Orindel.Games.Skat.Table.Commands;

/// <summary>Takes one server message into the model and moves the cards it names.</summary>
public abstract class SkatServerMessageCommand<T> : ServerMessageCommand<T>
    where T : class, IGameServerMessageValue
{
    [Inject]
    protected SkatCoreGameModel Holder { get; private set; } = null!;

    [Inject]
    protected SkatTableCards Cards { get; private set; } = null!;

    [Inject]
    protected Stage Stage { get; private set; } = null!;

    protected SkatLocalModel Model => Holder.Local;

    protected bool IsNullGame => Model.AnnouncedGameType == SimSkatAnnounceGameTypeAction.NullGame;

    public sealed override void Execute(bool isInstant) => Holder.AMessageWasHidden |= Apply(isInstant);

    /// <returns>The message is kept from the panels, so the step announces no new current player.</returns>
    protected abstract bool Apply(bool isInstant);

    /// <summary>A short line in the player's speech bubble, as a bid or a pass is said aloud.</summary>
    protected void Say(int playerIndex, string key, params object?[] parameters) =>
        MessageBus.Publish(
            new MatchChatMessages.MatchChatMessageReceived(playerIndex, MatchChatContext.Text, key, parameters)
        );

    /// <summary>One of the wordings "…_1" to "…_3" of a line, drawn by the stage's generator.</summary>
    protected void SayOneOf(int playerIndex, string keyPrefix, params object?[] parameters) =>
        Say(playerIndex, keyPrefix + Stage.Random.Next(1, SkatLocaKeys.SpeechBubble.Wordings + 1), parameters);
}
