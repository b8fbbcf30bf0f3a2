/*
 * Checks that LeaderHasLeft finds a departed seat among those with the top score, and that its
 * first call makes the JIT compile nothing on this thread.
 */
using System.Runtime;
using System.Runtime.CompilerServices;
using Orindel.Games.Rummy.Table.Gameplay;

namespace Orindel.Games.Rummy.Tests.Table;

public sealed class LeaderHasLeftTests
{
    // Read as the going out banner ends, in the frame that opens the round's result, where a query over the scores
    // compiled 15 methods.
    [Fact]
    public void ALeaderPlayedOnByABotIsFoundWithoutCompilingAnythingOnFirstUse()
    {
        var read = typeof(RommeGameplayStateChart).GetMethod(
            nameof(RommeGameplayStateChart.LeaderHasLeft),
            System.Reflection.BindingFlags.Static | System.Reflection.BindingFlags.NonPublic
        )!;
        // Compiles the method itself beforehand, so the count covers only what its body would
        // still pull in.
        RuntimeHelpers.PrepareMethod(read.MethodHandle);
        List<int> scores = [-20, 35, 35];
        Func<int, bool> isSecond = seat => seat == 2;
        // Runs the lambda once, so its own compilation is not counted.
        _ = isSecond(0);

        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var second = RommeGameplayStateChart.LeaderHasLeft(scores, isSecond);
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.True(second);
        // Seat 0 has left but holds -20, below the shared lead of 35; without scores there is no
        // leader at all.
        Assert.False(RommeGameplayStateChart.LeaderHasLeft(scores, seat => seat == 0));
        Assert.False(RommeGameplayStateChart.LeaderHasLeft([], _ => true));
        Assert.Equal(0, compiledHere);
    }
}
