using System.Runtime;
using Orindel.Frontend.Matchmaking.Connection;
using Orindel.Shared.CoreGame;

namespace Orindel.Frontend.Tests.Matchmaking.Connection;

public sealed class MatchConnectionTests
{
    [Fact]
    public async Task WhatEveryConnectionSharesIsMadeOnAWorkerBeforeATableConnects()
    {
        await MatchConnection.PrepareInBackground();

        // Read as a table connects, on the main thread: nothing is left to compile or make there.
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true);
        var delays = MatchConnection.ReconnectDelays;
        var compiledHere = JitInfo.GetCompiledMethodCount(currentThread: true) - compiled;

        Assert.Equal(0, compiledHere);
        Assert.Equal([0, 2, 4, 6, 8, 10, 15, 20, 30, 40, 60], delays.Select(delay => delay.TotalSeconds));
        Assert.Null(CoreGameConstants.Client.ReconnectPolicy[^1]);
    }
}
