using System.Buffers.Binary;
using Orindel.Shared.CoreGame;

namespace Orindel.Frontend.CoreGame.Gameplay;

/// <summary>
/// The integer actions of a game on the shared simulation engine, as its steps carry them and its player messages
/// send them: each one 4 little-endian bytes, uncompressed.
/// </summary>
public static class SimActions
{
    public static int Read(byte[] message) =>
        message.Length == 4
            ? BinaryPrimitives.ReadInt32LittleEndian(message)
            : throw new ArgumentException($"An action has 4 bytes, not {message.Length}.", nameof(message));

    public static byte[] Write(int action)
    {
        var bytes = new byte[4];
        BinaryPrimitives.WriteInt32LittleEndian(bytes, action);
        return bytes;
    }

    /// <summary>A move of these actions, in order, answering the step of that index.</summary>
    public static CoreGamePlayerMessage Move(int previousStepIndex, IEnumerable<int> actions) =>
        new()
        {
            MessageType = CoreGamePlayerMessageType.PlayerAction,
            PreviousStepIndex = previousStepIndex,
            Actions = [.. actions.Select(Write)],
        };
}
