namespace Orindel.Shared.CoreGame.Messages;

public interface IGameServerMessageValue;

/// <summary>What a step of a keyed game says: the key picks the client's command, the value is its payload.</summary>
public sealed class GameServerMessage
{
    public string Key = "";
    public IGameServerMessageValue? Value;
}
