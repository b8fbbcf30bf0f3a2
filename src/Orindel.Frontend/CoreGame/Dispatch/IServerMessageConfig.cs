namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>A game's table of server-message keys and their commands.</summary>
public interface IServerMessageConfig
{
    /// <summary>Calling it again undoes any rebinding, such as a tutorial's.</summary>
    void BindMessageKeys(MessageMapper messageMapper);
}
