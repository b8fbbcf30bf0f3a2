using Orindel.Games.Skat.Table.Gameplay;

namespace Orindel.Games.Skat.Tests;

/// <summary>The table's timed calls end with their round and table, so an old one never acts on a later phase.</summary>
public sealed class SkatTableTimersTests
{
    [Fact]
    public void A_new_round_ends_the_old_timetable_a_slot_keeps_only_its_last_call_and_the_table_ends_them_all()
    {
        using var host = new HeadlessHost();
        var timers = new SkatTableTimers(host.Stage);
        List<string> ran = [];

        timers.Later(1, () => ran.Add("deal"));
        timers.Later("chat", 1, () => ran.Add("bidding chat off"));
        // A later phase change replaces the wait of the bidding before it, as a rejoin replays one after the other.
        timers.Later("chat", 2, () => ran.Add("second chat off"));
        timers.CancelAll();
        Skip(host, 1.5);
        Assert.Empty(ran);
        Skip(host, 1);
        Assert.Equal(["second chat off"], ran);

        timers.Later(1, () => ran.Add("deal"));
        timers.Later("chat", 1, () => ran.Add("chat off"));
        timers.Dispose();
        Skip(host, 2);
        Assert.Equal((1, 0), (ran.Count, timers.Pending));
    }

    [Fact]
    public void A_hurried_timetable_makes_its_moves_at_once_in_order_and_drops_its_sounds()
    {
        using var host = new HeadlessHost();
        var timers = new SkatTableTimers(host.Stage);
        List<string> ran = [];

        timers.Timetabled(1, () => ran.Add("first card"));
        timers.Later(1, () => ran.Add("sound"));
        timers.Timetabled(3, () => ran.Add("last card"));
        timers.Later("chat", 2, () => ran.Add("chat off"));
        timers.Hurry();
        Assert.Equal(["first card", "last card"], ran);

        Skip(host, 4);
        Assert.Equal(["first card", "last card", "chat off"], ran);
        Assert.Equal(0, timers.Pending);
    }

    private static void Skip(HeadlessHost host, double seconds)
    {
        for (var waited = 0.0; waited < seconds; waited += 0.1)
            host.Skip(TimeSpan.FromSeconds(0.1));
    }
}
