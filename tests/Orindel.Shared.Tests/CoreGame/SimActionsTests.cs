/*
 * Pins the wire form of a player's action, a 32-bit integer in four little-endian bytes, and the
 * message that carries several of them. Both Write overloads and both ways of reading have to
 * agree on it.
 */
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Shared.Tests.CoreGame;

public sealed class SimActionsTests
{
    [Theory]
    [InlineData(0, new byte[] { 0, 0, 0, 0 })]
    [InlineData(54, new byte[] { 54, 0, 0, 0 })]
    [InlineData(-1, new byte[] { 0xFF, 0xFF, 0xFF, 0xFF })]
    [InlineData(0x01020304, new byte[] { 4, 3, 2, 1 })]
    public void AnActionTravelsAsItsFourLittleEndianBytes(int action, byte[] bytes)
    {
        Assert.Equal(bytes, SimActions.Write(action));
        Assert.Equal(bytes, SimActions.Write(SimAction.FromInt(action)));
        Assert.Equal(action, SimActions.Read(bytes));
        Assert.True(SimActions.TryRead(bytes, out var read));
        Assert.Equal(action, read);
    }

    /// <summary>
    /// Three and five bytes lie on either side of the only valid length. TryRead answers false,
    /// also for null, while Read throws.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[0])]
    [InlineData(new byte[] { 1, 0, 0 })]
    [InlineData(new byte[] { 1, 0, 0, 0, 0 })]
    public void AMessageOfAnyOtherLengthIsNoAction(byte[]? message)
    {
        Assert.False(SimActions.TryRead(message, out _));
        if (message is not null)
            Assert.Throws<ArgumentException>(() => SimActions.Read(message));
    }

    [Fact]
    public void AMoveSendsItsActionsInOrderAnsweringItsStep()
    {
        var move = SimActions.Move(7, [3, -1]);

        Assert.Equal(CoreGamePlayerMessageType.PlayerAction, move.MessageType);
        Assert.Equal(7, move.PreviousStepIndex);
        // Each action keeps its own four-byte array; they are not joined into one.
        Assert.Equal([SimActions.Write(3), SimActions.Write(-1)], move.Actions);
    }
}
