namespace Orindel.Shared.CoreGame.Messages;

public interface IClientMessageValue;

public interface IHashCodeClientMessageValue : IClientMessageValue
{
    /// <summary>The hash of the piles on which the player decided the move.</summary>
    string? PilesHashCode { get; set; }
}

/// <summary>A move in a keyed game.</summary>
public sealed class ClientMessage
{
    public string Key = "";
    public IClientMessageValue? Value;
}
