using System.Diagnostics;
using Orindel.Benchmarks.Load.Turns;
using Orindel.Platform.Network;
using Orindel.Shared.Backend;
using Orindel.Shared.CoreGame;
using Orindel.Shared.Matchmaking;

namespace Orindel.Benchmarks.Load;

/// <summary>
/// One match over the real hub, from the ready call to the last step: each step is acknowledged and checked for its
/// place in the row, and the seat's turns are answered after a short think.
/// </summary>
internal sealed class MatchRun(LoadAccount account, string matchId, TurnReader reader, LoadTally tally, Random random)
{
    private static readonly TimeSpan ShortestThought = TimeSpan.FromMilliseconds(150);
    private static readonly TimeSpan LongestThought = TimeSpan.FromMilliseconds(450);
    private static readonly TimeSpan Watch = TimeSpan.FromSeconds(5);

    private readonly Lock gate = new();
    private readonly TaskCompletionSource over = new(TaskCreationOptions.RunContinuationsAsynchronously);
    private HubClient hub = null!;
    private int lastIndex = -1;
    private int seat = -1;
    private int answers;
    private long? sentAt;
    private long heardAt = Stopwatch.GetTimestamp();

    /// <param name="silence">
    /// How long the match may send nothing: longer than any turn the server waits for, so a match that stalls is told
    /// from one that is only long.
    /// </param>
    /// <param name="longest">A bound on the whole match, so that the measure never hangs.</param>
    /// <returns>Whether the match was seen to its end.</returns>
    public async Task<bool> Play(TimeSpan silence, TimeSpan longest)
    {
        hub = account.Hub(CoreGameConstants.HubUrl, (HttpHeaderKeys.MatchId, matchId));
        hub.On<Match>(MatchHubMethods.ReceiveMatch, Greet);
        hub.On<string>(MatchHubMethods.AbortMatch, _ => over.TrySetException(new InvalidOperationException("aborted")));
        hub.On<CoreGameChatMessage>(MatchHubMethods.ReceiveChatMessage, _ => { });
        hub.On<Match, CoreGameStep>(MatchHubMethods.ReceiveAgentStep, Hear);
        hub.Error += reason => over.TrySetException(new IOException(reason));
        try
        {
            await hub.ConnectAsync();
            var began = Stopwatch.GetTimestamp();
            Volatile.Write(ref heardAt, began);
            while (!over.Task.IsCompleted)
            {
                await Task.WhenAny(over.Task, Task.Delay(Watch));
                if (Stopwatch.GetElapsedTime(Volatile.Read(ref heardAt)) > silence)
                    throw new TimeoutException($"no step for {silence.TotalSeconds:0} s");
                if (Stopwatch.GetElapsedTime(began) > longest)
                    throw new TimeoutException($"still playing after {longest.TotalMinutes:0} minutes");
            }
            await over.Task;
            return true;
        }
        catch (Exception error)
        {
            tally.Unfinished($"{reader.GetType().Name} match {matchId} at step {lastIndex}: {error.Message}");
            return false;
        }
        finally
        {
            await hub.CloseAsync();
        }
    }

    private void Greet(Match match)
    {
        seat = match.GetPlayerIndex(account.Id);
        Send(MatchHubMethods.ReadyToStart, lastIndex);
    }

    private void Hear(Match match, CoreGameStep step)
    {
        Volatile.Write(ref heardAt, Stopwatch.GetTimestamp());
        lock (gate)
        {
            if (step.Index <= lastIndex)
            {
                tally.Doubled();
                return;
            }
            if (step.Index > lastIndex + 1)
                tally.Lost(step.Index - lastIndex - 1);

            lastIndex = step.Index;
            tally.Step();

            // A move answered together with the bots' is told in their step, after they have thought: that is the
            // pace of the game, not the server's.
            if (sentAt is { } moved && step is { WasRequestedByHuman: true } && step.PlayerIndex == seat)
            {
                tally.Latencies.AddValue(Stopwatch.GetElapsedTime(moved).TotalMilliseconds);
                sentAt = null;
            }
        }

        Send(MatchHubMethods.AcknowledgeStep, step.Index);
        try
        {
            if (reader.Hear(step, seat) is { } answer)
                _ = Answer(answer, Interlocked.Increment(ref answers));
        }
        catch (Exception error)
        {
            tally.Error($"step {step.Index} of {matchId}: {error.Message}");
        }

        if (match.GameStatus.GameOver)
            over.TrySetResult();
    }

    /// <summary>Sends the answer after a short think, unless a later step has brought another one meanwhile.</summary>
    private async Task Answer(IReadOnlyList<byte[]> actions, int answer)
    {
        var thought = ShortestThought + (LongestThought - ShortestThought) * random.NextDouble();
        await Task.Delay(thought);
        CoreGamePlayerMessage message;
        lock (gate)
        {
            if (answer != answers || over.Task.IsCompleted)
                return;
            message = new() { PreviousStepIndex = lastIndex, Actions = [.. actions] };
            sentAt = Stopwatch.GetTimestamp();
        }
        tally.Move();
        Send(MatchHubMethods.ApplyPlayerMessage, message);
    }

    /// <summary>Without waiting for the answer; a call cut off by the end of the match is no error.</summary>
    private void Send(string method, params object?[] arguments) =>
        _ = hub.InvokeAsync(method, arguments)
            .ContinueWith(
                call =>
                {
                    if (!over.Task.IsCompleted)
                        tally.Error($"{method} in {matchId}: {call.Exception!.GetBaseException().Message}");
                },
                TaskContinuationOptions.OnlyOnFaulted
            );
}
