/*
 * Runs coroutine sequences, groups and wrappers, and a pool of components, on a headless host
 * without an app. Each test gets a fresh host with an Owner on a canvas node, and the coroutines
 * are tied to that owner. Steps write to the shared journal, which a test either parses for frame
 * numbers or reads through Journal, emptying it. A test starts its tree, advances the host by
 * Step, RunFor or RunUntil, and only then asserts.
 */
using System.Collections;
using Orindel.Engine.Hosting;
using Orindel.Engine.Nodes;
using Orindel.Games.Backgammon.Table.Routines;

namespace Orindel.Games.Backgammon.Tests;

/// <summary>
/// The board's move animations are trees of sequences and groups; these run them on a bare stage. The log is the
/// process's, so they take their turn with the tables: a failure logged here would fail an app there.
/// </summary>
[Collection(nameof(BackgammonTables))]
public sealed class AnimationTreeTests : IDisposable
{
    private readonly HeadlessHost host = new();
    private readonly List<string> journal = [];
    private readonly Owner owner;

    /// <summary>
    /// The out argument fills the readonly field while the node is built, so the owner already sits
    /// on the canvas when a test body begins.
    /// </summary>
    public AnimationTreeTests() => host.Canvas.Add(new Node("Board").With(new Owner(), out owner));

    public void Dispose() => host.Dispose();

    private sealed class Owner : Component;

    /// <summary>
    /// Logs the stage's frame at start and end, as in "fly 12" and later "fly done 15". With zero
    /// frames nothing is yielded and both lines fall in one frame.
    /// </summary>
    private IEnumerator Frames(string name, int frames)
    {
        journal.Add($"{name} {host.Stage.Time.Frame}");
        for (var frame = 0; frame < frames; frame++)
            yield return null;
        journal.Add($"{name} done {host.Stage.Time.Frame}");
    }

    /// <summary>
    /// Clears as it reads, so each call returns only what was logged since the last one, and an
    /// empty string means nothing was.
    /// </summary>
    private string Journal()
    {
        var text = string.Join(", ", journal);
        journal.Clear();
        return text;
    }

    [Fact]
    public void A_sequence_runs_its_children_in_turn_and_a_group_waits_for_a_child_added_while_it_runs()
    {
        var group = new CoroutineGroup(owner, "ParallelGroup").Add(() => Frames("short", 1), "short");
        // The middle step is a plain call that adds "hit" to the group already running this
        // sequence, so the sequence goes straight on to "fly on" while "hit" runs beside it.
        var sequence = new CoroutineSequence(owner, "MainMoveSequence")
            .Add(() => Frames("fly", 3), "fly")
            .Add(() => group.Add(() => Frames("hit", 6), "hit"), "add hit")
            .Add(() => Frames("fly on", 2), "fly on");
        group.Add(sequence);

        group.Start();
        host.RunUntil(() => !group.IsRunning, 5);

        // Names may hold spaces, so the cut is at the last one: "fly on done 12" becomes the key
        // "fly on done" and the value 12. A step that ran twice would repeat a key and make
        // ToDictionary throw.
        var frameOf = journal.ToDictionary(
            line => line[..line.LastIndexOf(' ')],
            line => long.Parse(line[(line.LastIndexOf(' ') + 1)..])
        );
        Assert.Equal(frameOf["fly"], frameOf["short"]);
        Assert.True(frameOf["fly done"] <= frameOf["hit"]);
        // The hit runs beside the rest of the sequence, and the group ends with it, not before.
        Assert.Equal(frameOf["hit"], frameOf["fly on"]);
        // Both begin in the same frame, and two frames of "fly on" are over before six of "hit".
        Assert.True(frameOf["fly on done"] < frameOf["hit done"]);
        Assert.False(group.IsRunning);
        Assert.Empty(group.Coroutines);
    }

    [Fact]
    public void Stopping_a_sequence_sends_its_tween_to_the_end_and_drops_what_waits_while_a_stopped_group_is_empty()
    {
        var box = new Node("Checker");
        host.Canvas.Add(box);
        var sequence = new CoroutineSequence(owner, "Final")
            .Add(
                () =>
                    host.Stage.Tweens.To(
                        () => box.AnchoredPosition,
                        value => box.AnchoredPosition = value,
                        new(100, 50),
                        1
                    ),
                "fly"
            )
            .Add(() => journal.Add("queued"), "queued");
        var ended = new CoroutineWrapper(owner, () => journal.Add("ended"), "ended");
        var group = new CoroutineGroup(owner).Add(sequence).Add(ended);

        group.Start();
        // At 0.2 the tween is still on its way, so the end position checked below can only come
        // from Stop.
        host.RunFor(0.2);
        Assert.True(sequence.IsRunning);
        // Shows that the wrapper ran beside the unfinished sequence, and empties the journal for
        // the last check.
        Assert.Equal("ended", Journal());
        group.Stop();

        Assert.Equal(new Vector2(100, 50), box.AnchoredPosition);
        Assert.False(sequence.IsRunning);
        Assert.Empty(sequence.Coroutines);
        Assert.Empty(group.Coroutines);
        // Runs on well past the tween's length, giving a "queued" step that survived the stop time
        // to show itself.
        host.RunFor(1);
        Assert.Equal("", Journal());
    }

    [Fact]
    public void A_container_without_children_ends_in_the_frame_it_starts_and_a_throwing_step_is_skipped()
    {
        var empty = new CoroutineSequence(owner);
        empty.Start();
        host.Step();
        Assert.False(empty.IsRunning);

        // The cast to Action settles the overload, since a lambda that only throws also converts
        // to delegates that return a value.
        var sequence = new CoroutineSequence(owner)
            .Add(new Action(() => throw new InvalidOperationException("broken step")), "broken")
            .Add(() => journal.Add("after"), "after");
        sequence.Start();
        host.Step(2);
        Assert.Equal("after", Journal());
        Assert.False(sequence.IsRunning);
    }

    [Fact]
    public void A_dump_shows_the_tree_indented_with_each_steps_state_and_colours_only_when_asked()
    {
        var fly = new CoroutineWrapper(owner, () => Frames("fly", 3), "MoveAnim");
        var main = new CoroutineSequence(owner, "MainMoveSequence").Add(fly);
        var group = new CoroutineGroup(owner, "ParallelGroup").Add(main);

        // Hash codes differ from run to run, so the expected text is built from the live objects.
        string Id(ICoroutine step) => $"{step.GetHashCode():x}:{step.Name}";
        Assert.Equal(
            $"{Id(group)} (CoroutineGroup): Inactive\n\t{Id(main)} (CoroutineSequence): Inactive\n\t\t{Id(fly)} (CoroutineWrapper): Inactive\n",
            group.Dump(useColor: false).ReplaceLineEndings("\n")
        );

        // Once running, only the first line, the group's own, is compared.
        group.Start();
        host.Step();
        Assert.Equal(
            $"<color=grey>{group.GetHashCode():x}</color>:<color=white>ParallelGroup</color> (CoroutineGroup): <color=green>Running</color>",
            group.Dump(useColor: true).ReplaceLineEndings("\n").Split('\n')[0]
        );
    }

    /// <summary>
    /// Counts the callbacks made on the view itself; the pool's own onDespawned delegate is counted
    /// apart in the test.
    /// </summary>
    private sealed class Pooled : Component, IPooled<Pooled>
    {
        public int Spawns { get; private set; }
        public int Despawns { get; private set; }

        public void OnSpawned(MonoPool<Pooled> pool) => Spawns++;

        public void OnDespawned() => Despawns++;
    }

    [Fact]
    public void A_pool_reuses_an_idle_view_takes_one_back_only_once_and_copies_the_template_when_the_factory_gives_none()
    {
        var copies = 0;
        var despawned = 0;
        // Since instantiate returns null, each new view has to come from the first delegate, where
        // copies counts it.
        using var pool = new MonoPool<Pooled>(
            () =>
            {
                copies++;
                var node = new Node("Checker").With(new Pooled());
                host.Canvas.Add(node);
                return node;
            },
            instantiate: _ => null,
            onDespawned: _ => despawned++
        );

        var first = pool.Spawn();
        pool.Despawn(first);
        // The repeated return must change nothing: both counters stay at 1.
        pool.Despawn(first);
        Assert.Equal((1, 1), (first.Despawns, despawned));

        // Takes the one idle view, so the next Spawn finds none and needs a second copy.
        Assert.Same(first, pool.Spawn());
        Assert.NotSame(first, pool.Spawn());
        Assert.Equal(2, copies);
        Assert.Equal(2, first.Spawns);
    }
}
