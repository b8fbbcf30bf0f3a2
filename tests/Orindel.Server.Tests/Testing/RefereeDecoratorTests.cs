/*
 * Checks that RefereeDecorator passes the whole IReferee interface on to the referee it wraps. One
 * test inspects the type by reflection, so a member added to the interface is covered without a
 * change here; another compares answers through a bare wrapper with those of a referee that has
 * its own. The last one uses a decorator before Wrap was called.
 */
using Orindel.Server.Matches.Refereeing;
using Orindel.Server.Testing.Games;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Tests.Testing;

public sealed class RefereeDecoratorTests
{
    [Fact]
    public void EveryMemberOfARefereeIsForwardedAndCanBeOverriddenTheOnesWithADefaultToo()
    {
        // For a member that the class leaves to the interface's default, the map gives the
        // interface's own method, so the declaring type exposes it. IsVirtual alone would not do:
        // a method that implements an interface without the virtual keyword is virtual and final
        // at runtime.
        var map = typeof(RefereeDecorator).GetInterfaceMap(typeof(IReferee));

        Assert.All(
            map.TargetMethods,
            method =>
                Assert.True(
                    method.DeclaringType == typeof(RefereeDecorator) && method.IsVirtual && !method.IsFinal,
                    $"{method.Name} is not forwarded"
                )
        );
    }

    [Fact]
    public void AWrapperThatChangesNothingGivesTheGamesOwnAnswersWhereTheyDifferFromTheDefaults()
    {
        var real = new OwnAnswers();
        IReferee wrapped = new Bare().Wrap(real);
        var status = new CoreGameStatus();
        wrapped.Report(status);

        Assert.True(wrapped.WaitsForAnswer);
        // Two seats with different answers show that the seat is passed on, which a constant
        // answer would not.
        Assert.Equal([false, true], [wrapped.IsPending(0), wrapped.IsPending(1)]);
        // Same asks for the very instance, so a wrapper that built an equal copy would fail.
        Assert.Same(real.Renewal, wrapped.Renew(1));
        Assert.Same(real.Reminder, wrapped.Remind(1));
        Assert.Same(real.Resignation, wrapped.Resign(1));
        Assert.Same(real.Step, wrapped.Proceed());
        Assert.Same(real.Accepted, wrapped.Judge(new(1, real.Action, Mover.Player)));
        Assert.Same(real.Action, wrapped.ChooseAction(1, Mover.Bot));
        Assert.Same(real.Waiting, wrapped.Waiting);
        Assert.Same(real.Result, wrapped.Result);
        Assert.True(wrapped.IsOver);
        Assert.Same(status, real.Reported);
    }

    [Fact]
    public void ADecoratorThatWrapsNothingYetSaysSo() =>
        Assert.Throws<InvalidOperationException>(() => new Bare().IsOver);

    /// <summary>
    /// Overrides nothing, so its answers come from the forwarding in the base class alone.
    /// </summary>
    private sealed class Bare : RefereeDecorator;

    /// <summary>Gives its own answer to every call, none of them the default one.</summary>
    private sealed class OwnAnswers : IReferee
    {
        /// <summary>
        /// These are set once and return the same instance at each read, which the Same checks rely
        /// on. Written with =&gt; new(...), they would give a new object each time and fail.
        /// </summary>
        public Announcement Step { get; } = new(0, []);
        public Announcement Reminder { get; } = new(1, []);
        public Announcement Renewal { get; } = new(1, []) { TimeLimit = TimeSpan.FromSeconds(15) };
        public Announcement Resignation { get; } = new(1, []) { Pause = TimeSpan.FromSeconds(2) };
        public Ruling Accepted { get; } = new(true, null);
        public IReadOnlyList<byte[]> Action { get; } =
        [
            [7],
        ];
        public CoreGameStatus? Reported { get; private set; }

        public bool IsOver => true;
        public Wait? Waiting { get; } = new([1], WaitKind.Move, TimeSpan.FromSeconds(1));
        public MatchResult Result { get; } = MatchResult.Empty(2);
        public bool WaitsForAnswer => true;

        public Announcement Proceed() => Step;

        public Ruling Judge(Move move) => Accepted;

        public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) => Action;

        public Announcement? Remind(int seat) => Reminder;

        public Announcement? Renew(int seat) => Renewal;

        public bool IsPending(int seat) => seat == 1;

        public Announcement? Resign(int seat) => Resignation;

        public void Report(CoreGameStatus status) => Reported = status;
    }
}
