/*
 * Checks when components hear of their node's life, from creation to destruction, and how awaits
 * and timers follow the host's stepped clock. Spies on the nodes note each hook under the node's
 * name, and Journal returns what was noted since it was last read, so the expected strings fix
 * both which hooks ran and their order. A bare Journal call throws away the notes of the setup.
 */
namespace Orindel.Engine.Tests.Core;

public sealed class LifecycleTests : StageTest
{
    [Fact]
    public void HooksRunInOrderOverTheWholeTree()
    {
        var root = Host.Show(Spied("a", Spied("b")));
        // Each phase passes over the whole tree, parent first, before the next phase begins.
        Assert.Equal("a created, b created, a enabled, b enabled", Journal());

        Host.Step();
        Assert.Equal("a start, b start, a update, b update, a late, b late", Journal());

        root.Destroy();
        // Destroying disables the nodes at once and hides them from searches, but the destroyed
        // hooks wait for a later frame.
        Assert.Equal("a disabled, b disabled", Journal());
        Assert.Empty(Stage.Scenes.FindAll<Spy>(includeInactive: true));

        Host.Step(2);
        Assert.Equal("a destroyed, b destroyed", Journal());
    }

    [Fact]
    public void AnInactiveNodeIsCreatedAtOnceAndStartsOnlyOnce()
    {
        var node = Spied("a");
        node.Active = false;
        Host.Show(node);
        Host.Step();
        // Creation does not need an active node; enabling, starting and updating do.
        Assert.Equal("a created", Journal());

        node.Active = true;
        Host.Step();
        Assert.Equal("a enabled, a start, a update, a late", Journal());

        node.Active = false;
        node.Active = true;
        Host.Step();
        // Enabled comes again with each activation, but start does not.
        Assert.Equal("a disabled, a enabled, a update, a late", Journal());
    }

    [Fact]
    public void HooksMayChangeTheTreeThatIsComingToLife()
    {
        var (hidden, doomed, root) = (Spied("hidden"), Spied("doomed"), Spied("a"));
        root.Add(hidden, doomed).Require<Spy>().Created = () =>
        {
            hidden.Active = false;
            doomed.Destroy();
            root.Add(Spied("late"));
        };

        Host.Show(root);

        // The node added inside the hook comes fully to life before the walk goes on. The hidden
        // one is then created but not enabled, and the doomed one hears nothing.
        Assert.Equal("a created, late created, late enabled, hidden created, a enabled", Journal());
    }

    [Fact]
    public void AFailingHookStopsNothingElse()
    {
        var root = Spied("a", Spied("b"));
        root.Require<Spy>().Created = () => throw new InvalidOperationException("on purpose");

        Host.Show(root);

        // The spy notes "created" before it throws, so "a" appears; its child's hooks and its own
        // enabling follow regardless.
        Assert.Equal("a created, b created, a enabled, b enabled", Journal());
    }

    [Fact]
    public void MovingANodeRunsHooksOnlyWhenItsActivityChanges()
    {
        var (node, on, off) = (Spied("a"), new Node(), new Node { Active = false });
        Host.Canvas.Add(node, on, off);
        Journal();

        node.SetParent(on);
        Assert.Equal("", Journal());
        node.SetParent(off);
        Assert.Equal("a disabled", Journal());
        // The node is by now a child of "off", so this move would make a loop in the tree and is
        // refused.
        Assert.Throws<InvalidOperationException>(() => off.SetParent(node));
    }

    [Fact]
    public void ASizeChangeIsHeardWhereverItReachesARunningComponent()
    {
        var (fill, pinned, asleep) = (Sized(new Node("fill").Fill()), Sized(Box("pinned", 20, 20)), new Node("asleep"));
        var panel = Host.Show(Sized(Box("panel", 100, 100)).Add(fill, pinned, Sized(asleep.Fill())));
        asleep.Active = false;
        Journal();

        panel.Size = new(300, 100);
        // The filling child follows the panel and is told before it. The pinned one keeps its 20
        // by 20, and the inactive one is resized unheard.
        Assert.Equal("fill 300x100, panel 300x100", Journal());

        panel.Size = new(300, 100);
        Stage.Screen.Resize(1280, 720);
        // Setting an equal size is no change, and a panel of fixed size does not follow the
        // screen.
        Assert.Equal("", Journal());
    }

    [Fact]
    public void AwaitResumesInAFrameAndHeldWorkTakesNoSteppedTime()
    {
        var (thread, start) = (Environment.CurrentManagedThreadId, Host.Clock.GetUtcNow());

        // Run steps frames until the work is done. Equal thread ids show that the await came back
        // to the stepping thread, and equal times that the clock stood still.
        Assert.Equal((thread, start), Host.Run(Work()));

        async Task<(int, DateTimeOffset)> Work()
        {
            // The hold lasts until the awaited work ends, so the 30 real milliseconds cost no
            // stepped time.
            using (Host.Clock.Hold())
                await Task.Run(() => Thread.Sleep(30));
            return (Environment.CurrentManagedThreadId, Host.Clock.GetUtcNow());
        }
    }

    [Fact]
    public void SteppedTimersFireInOrderAtTheirOwnMoment()
    {
        var (clock, start) = (Host.Clock, Host.Clock.GetTimestamp());
        using var repeating = Timer("every", 2, TimeSpan.FromSeconds(2));
        using var once = Timer("once", 3, Timeout.InfiniteTimeSpan);
        Timer("never", 1, Timeout.InfiniteTimeSpan).Dispose();

        clock.Advance(TimeSpan.FromSeconds(5));

        // One advance of 5 seconds passes through 2, 3 and 4 in turn, and each callback reads the
        // clock at its own due time, not at 5. The next repeat would be at 6, and the disposed
        // timer stays silent.
        Assert.Equal("every 2, once 3, every 4", Journal());

        ITimer Timer(string name, int due, TimeSpan period) =>
            clock.CreateTimer(
                _ => Note($"{name} {clock.GetElapsedTime(start).Seconds}"),
                null,
                TimeSpan.FromSeconds(due),
                period
            );
    }

    private Node Spied(string name, params Node[] children) => new Node(name, children).With(new Spy(Note));

    private Node Sized(Node node) => node.With(new SizeSpy(Note));

    private sealed class SizeSpy(Action<string> note) : Component
    {
        protected override void OnSizeChanged() => note($"{Node.Name} {Node.Size.X}x{Node.Size.Y}");
    }

    private sealed class Spy(Action<string> note) : Component
    {
        public Action? Created { get; set; }

        /// <summary>
        /// Notes first and then runs the test's own action, so the note is there even if the action
        /// throws or changes the tree.
        /// </summary>
        protected override void OnCreated()
        {
            Note("created");
            Created?.Invoke();
        }

        protected override void OnEnabled() => Note("enabled");

        protected override void OnStart() => Note("start");

        protected override void OnUpdate() => Note("update");

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisabled() => Note("disabled");

        protected override void OnDestroyed() => Note("destroyed");

        private void Note(string hook) => note($"{Node.Name} {hook}");
    }
}
