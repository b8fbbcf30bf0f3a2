using System.Buffers.Binary;

namespace Orindel.Shared.CoreGame.Simulation;

/// <summary>
/// The integer actions of a game on the shared simulation engine, as its steps carry them and its player messages
/// send them: each one 4 little-endian bytes, uncompressed. The server's referees and the tables read and write them
/// here alike.
/// </summary>
public static class SimActions
{
    /// <summary>How many bytes one action takes.</summary>
    public const int Size = sizeof(int);

    public static int Read(byte[] message) =>
        TryRead(message, out var action)
            ? action
            : throw new ArgumentException($"An action has {Size} bytes, not {message.Length}.", nameof(message));

    /// <summary>The action in the message, or false when the message is no action.</summary>
    public static bool TryRead(byte[]? message, out int action)
    {
        if (message is not { Length: Size })
        {
            action = 0;
            return false;
        }

        action = BinaryPrimitives.ReadInt32LittleEndian(message);
        return true;
    }

    public static byte[] Write(int action)
    {
        var bytes = new byte[Size];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, action);
        return bytes;
    }

    public static byte[] Write(SimAction action) => Write(action.Value);

    /// <summary>A move of these actions, in order, answering the step of that index.</summary>
    public static CoreGamePlayerMessage Move(int previousStepIndex, IEnumerable<int> actions) =>
        new()
        {
            MessageType = CoreGamePlayerMessageType.PlayerAction,
            PreviousStepIndex = previousStepIndex,
            Actions = [.. actions.Select(Write)],
        };
}
