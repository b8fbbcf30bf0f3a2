/*
 * Keeps a dictionary from message keys to command types, filled by the game's config in
 * Initialize. Later rebinding goes through the same BindMessageKey, and MessageHandler looks up
 * the current binding for each message.
 */
using System.Diagnostics.CodeAnalysis;

namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>Knows which command each server-message key stands for at the moment.</summary>
public sealed class MessageMapper(IServerMessageConfig serverMessageConfig) : IInitializable
{
    private readonly Dictionary<string, Type> messageKeyToCommandMap = [];

    /// <summary>Starts from the game's own table, dropping every other binding.</summary>
    public void Initialize()
    {
        messageKeyToCommandMap.Clear();
        serverMessageConfig.BindMessageKeys(this);
    }

    /// <summary>
    /// Nothing is bound until ToCommand is called on the result, which writes into this same
    /// dictionary.
    /// </summary>
    public ICommandMapper BindMessageKey(string key) => new CommandMapper(key, messageKeyToCommandMap);

    /// <summary>
    /// An unknown key is ignored.
    /// </summary>
    public void UnbindMessageKey(string key) => messageKeyToCommandMap.Remove(key);

    public bool TryGetCommandTypeByMessageKey(string messageKey, [NotNullWhen(true)] out Type? commandType) =>
        messageKeyToCommandMap.TryGetValue(messageKey, out commandType);

    private sealed class CommandMapper(string messageKey, Dictionary<string, Type> map) : ICommandMapper
    {
        public void ToCommand<T>()
            where T : ServerMessageCommand, new() => map[messageKey] = typeof(T);
    }
}
