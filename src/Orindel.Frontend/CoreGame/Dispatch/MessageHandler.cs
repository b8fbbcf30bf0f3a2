/*
 * Runs server messages as commands and sends the player's messages back. An incoming text is
 * deserialized by Read, its key is looked up in MessageMapper, and a new command gets its payload
 * and services before it executes. The latency indicator starts after sending a key that the
 * provider recognises and is cancelled once a command has run.
 */
using Autofac;
using Newtonsoft.Json;
using Orindel.Frontend.App.Audio;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.CoreGame.Latency;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Messages;
using Orindel.Shared.Values;

namespace Orindel.Frontend.CoreGame.Dispatch;

public sealed class MessageHandler(
    ILifetimeScope scope,
    MessageMapper messageMapper,
    MatchModel matchModel,
    JsonSerializerSettings jsonSerializerSettings,
    IMessageBus bus,
    ILatencyIndicationMessageKeyProvider latencyKeys,
    IAudioService audio,
    ISignalRInstrumentation? instrumentation = null
) : IMessageHandler
{
    public void HandleGameServerMessage(string? jsonMessage, bool isInstant)
    {
        if (string.IsNullOrEmpty(jsonMessage))
            return;

        var (key, value) = Read(jsonMessage);
        // An unbound key ends here, before the latency indicator is cancelled.
        if (!messageMapper.TryGetCommandTypeByMessageKey(key, out var commandType))
            return;

        // ToCommand's new() constraint guarantees the parameterless constructor. The container
        // does not build the command, so Inject must fill its services before Execute uses them.
        var command = (ServerMessageCommand)Activator.CreateInstance(commandType)!;
        command.Receive(value);
        scope.Inject(command);
        // Set before Execute, so that it already covers sounds the command plays.
        audio.SetMuteSfxChannelTemporarily(isInstant);
        command.Execute(isInstant);
        bus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Cancel));
    }

    public IGameServerMessageValue? Peek(string? jsonMessage) =>
        string.IsNullOrEmpty(jsonMessage) ? null : Read(jsonMessage).Value;

    public void SendClientMessage(string key, IClientMessageValue? value, int previousStepIndex)
    {
        var action = CoreGameUtils.GetCompressedMessage(
            new ClientMessage { Key = key, Value = value },
            jsonSerializerSettings
        );
        matchModel.SendGamePlayerMessage(
            new()
            {
                MessageType = CoreGamePlayerMessageType.PlayerAction,
                PreviousStepIndex = previousStepIndex,
                Actions = [action],
            },
            instrumentation
        );
        if (latencyKeys.IsLatencyIndicationMessageKey(key))
            bus.Publish(new CoreGameBusMessages.LatencyIndicatorMessage(LatencyIndicatorType.Start));
    }

    /// <summary>
    /// A missing key becomes an empty string, but a missing value throws, as malformed JSON does;
    /// both failures are logged and then reach the caller, Peek's included.
    /// </summary>
    private (string Key, IGameServerMessageValue Value) Read(string json)
    {
        try
        {
            return
                JsonConvert.DeserializeObject<GameServerMessage>(json, jsonSerializerSettings)
                    is { Value: { } value } message
                ? (message.Key ?? "", value)
                : throw new JsonSerializationException("The server message has no value.");
        }
        catch (JsonException error)
        {
            Log.Exception(error);
            throw;
        }
    }
}
