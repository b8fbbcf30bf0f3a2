/*
 * Checks how a push to a client is prepared: its arguments are turned into text at once, with the
 * hubs' JSON settings, and sent later. One test changes an argument between the two steps, the
 * other measures the memory that freezing takes.
 */
using Newtonsoft.Json;
using Orindel.Server.Hubs;
using Orindel.Server.Tests.Fixtures;
using Orindel.Shared.Backend;

namespace Orindel.Server.Tests.Hubs;

public sealed class ClientChannelTests
{
    private static readonly DateTime Noon = new(2026, 1, 1, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>About what a step of a four-seat card game carries: seats with their hands, and a log.</summary>
    private static object Table() =>
        new
        {
            Id = "match",
            Started = Noon,
            Seats = Enumerable
                .Range(0, 4)
                .Select(seat => new
                {
                    Player = $"player{seat}",
                    Hand = Enumerable.Range(seat * 13, 13).ToList(),
                    Scores = new Dictionary<string, int> { ["round"] = seat, ["total"] = 10 * seat },
                })
                .ToList(),
            Log = Enumerable.Range(0, 60).Select(step => new { Index = step, Seat = step % 4 }).ToList(),
        };

    [Fact]
    public void APushCarriesItsArgumentsAsTheHubWritesThemAtTheMomentTheyWerePrepared()
    {
        var client = new RecordingClient();
        var hand = new List<int> { 1, 2, 3 };
        var send = client.Channel.Prepare("Deal", new { Hand = hand, At = Noon });
        // The list changes after Prepare and before the send, so a fourth card in the push would
        // mean that it was written too late.
        hand.Add(4);
        send();

        var (method, first) = Assert.Single(client.Pushes);
        Assert.Equal("Deal", method);
        Assert.Equal(JsonConvert.SerializeObject(new { Hand = new[] { 1, 2, 3 }, At = Noon }, BackendJson.Hubs), first);
    }

    [Fact]
    public void FreezingAStepCostsAFewTimesItsTextAndNotATreeOfTokens()
    {
        var table = Table();
        var text = JsonConvert.SerializeObject(table, BackendJson.Hubs);
        // A first call may allocate for caches that later ones reuse, so it is made before the
        // measuring starts.
        ClientChannel.Freeze(table);

        // This counter covers the current thread alone, so tests running beside this one don't
        // disturb it.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frozen = ClientChannel.Freeze(table);
        var allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        // The text itself takes two bytes a character; its builder about as much again while it grows.
        Assert.True(allocated < 8 * text.Length, $"{allocated} bytes for {text.Length} characters");
        Assert.Equal(text, frozen.ToString());
    }
}
