namespace Orindel.Frontend.CoreGame.Dispatch;

/// <summary>What a server message does on the client.</summary>
public interface ICommand
{
    /// <param name="isInstant">The player is catching up: no animation, no waiting.</param>
    void Execute(bool isInstant);
}
