using Newtonsoft.Json;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.CoreGame;
using Orindel.Shared.CoreGame.Simulation;
using Orindel.Shared.Matchmaking;

namespace Orindel.Server.Matches.Simulation;

/// <summary>
/// A referee over a rules engine on <see cref="SimGame"/>. It draws the chance actions from the match's seed, answers
/// transition phases itself once their pause is over, checks every action against the legal ones (an engine checks
/// none), collects simultaneous answers silently and applies them as one step, and tells each seat only its own
/// view. A game adds its engine, its projection (<see cref="View"/>), its pace and its bot.
/// </summary>
/// <typeparam name="TView">
/// What one seat may know: a face it may not see is -1 in it, and only the acting seat's holds the legal moves.
/// </typeparam>
public abstract class SimReferee<TView> : IReferee
{
    private readonly CoreGameRandom chance;
    private readonly StepForm form;
    private Ballot? ballot;

    protected SimReferee(MatchSetup setup, SimState state)
    {
        (Setup, State) = (setup, state);
        chance = setup.Random();
        form = new(setup.Seats, UsesPatches);
        OpenBallot();
    }

    protected MatchSetup Setup { get; }
    protected SimState State { get; }
    protected int Seats => Setup.Seats;

    public virtual bool IsOver => State.IsTerminal();

    public Wait? Waiting =>
        IsOver ? null
        : State.CurrentPlayer() is { Value: >= 0 } player ? new([player.Value], WaitKind.Move, Thinking)
        : ballot is { } open ? new(open.Waiting, SimultaneousKind, Thinking)
        : null;

    public virtual MatchResult Result => MatchResult.Empty(Seats);

    /// <summary>How long a bot takes.</summary>
    protected virtual TimeSpan Thinking => TimeSpan.FromSeconds(1);

    /// <summary>What the seats asked together decide; a confirmation's time-out is no sign of absence.</summary>
    protected virtual WaitKind SimultaneousKind => WaitKind.Confirmation;

    /// <summary>The step form of Brotli patches of each seat's model text; without it, steps hold messages only.</summary>
    protected virtual bool UsesPatches => true;

    public Announcement Proceed()
    {
        var actor = State.CurrentPlayer();
        var legal = State.LegalActions();
        if (IsOver || !(State.IsChanceNode() || State.IsTransitionNode()) || legal.Count == 0)
            throw new InvalidOperationException($"The game cannot go on by itself at {actor}.");

        return Play(actor, State.IsChanceNode() ? [.. DrawChance(legal, chance)] : [legal[0]]);
    }

    public Ruling Judge(Move move)
    {
        // An answer to an older step, such as one that a client made while replaying instantly, is dropped.
        if (move.IsStale || IsOver)
            return Ruling.Ignored;
        if (Read(move.Actions) is not { } actions)
            return Refuse(move);

        if (ballot is { } open)
        {
            if (actions is not [var answer] || !open.Waiting.Contains(move.Seat) || !IsLegal(move.Seat, answer))
                return Refuse(move);

            open.Cast(move.Seat, answer.Value);
            Played(move);
            return new(
                true,
                open.IsComplete ? Play(SimPlayer.Simultaneous, [.. open.Answers.Select(SimAction.FromInt)]) : null
            );
        }

        if (State.CurrentPlayer().Value != move.Seat || !IsLegalInTurn(move.Seat, actions))
            return Refuse(move);

        Played(move);
        return new(true, Play(State.CurrentPlayer(), actions));
    }

    public IReadOnlyList<byte[]> ChooseAction(int seat, Mover mover) =>
        [.. ChooseMove(seat, LegalFor(seat), mover).Select(SimActions.Write)];

    /// <summary>What a seat that is waited for may do.</summary>
    internal IReadOnlyList<SimAction> LegalFor(int seat) =>
        ballot is null ? State.LegalActions() : State.LegalActions(SimPlayer.FromInt(seat));

    /// <summary>A step of no actions: the seat's view as it stands, with fresh times.</summary>
    public virtual Announcement? Remind(int seat) =>
        new(seat, [.. Enumerable.Range(0, Seats).Select(listener => listener == seat ? form.Nothing() : null)]);

    /// <summary>By default a bot plays on for a player who leaves.</summary>
    public virtual Announcement? Resign(int seat) => null;

    /// <summary>By default a result that is on show stays pending for a rejoining seat.</summary>
    public virtual bool IsPending(int seat) =>
        IsOver || Waiting is { Kind: WaitKind.Confirmation } wait && wait.Seats.Contains(seat);

    public virtual void Report(CoreGameStatus status)
    {
        List<int> scores = [.. State.Returns().Select(score => (int)Math.Round(score))];
        status.Scores = scores;
        status.Places = CoreGameUtils.GetSortedPlacementWithBotsLast(scores, Setup.Statuses.Index().ToDictionary());
    }

    /// <summary>What one seat may know of the game as it stands.</summary>
    protected abstract TView View(int seat);

    /// <summary>The seat's view, for the tests that hold a table against the server's.</summary>
    internal TView SeatView(int seat) => View(seat);

    /// <summary>How long the clients take to show these actions.</summary>
    protected abstract TimeSpan Pause(SimPlayer actor, IReadOnlyList<SimAction> actions);

    /// <summary>The time that the seat, or the seats asked together, have for what they are to do next.</summary>
    protected abstract TimeSpan TurnLimit(SimPlayer next);

    /// <summary>A bot's action, from the seat's view alone; a stand-in's is the same.</summary>
    protected abstract SimAction Choose(int seat, TView view, IReadOnlyList<SimAction> legal, Mover mover);

    /// <summary>A bot's or a stand-in's whole move; by default the one action that <see cref="Choose"/> picks.</summary>
    protected virtual IReadOnlyList<SimAction> ChooseMove(int seat, IReadOnlyList<SimAction> legal, Mover mover) =>
        [Choose(seat, View(seat), legal, mover)];

    /// <summary>The game as it stands, on a state of its own, to try the actions of a move on.</summary>
    protected SimState Trial()
    {
        var trial = NewTrialState();
        State.Clone(trial);
        return trial;
    }

    /// <summary>The seat's model text, of which the patches are made. It must follow from the moves alone.</summary>
    protected virtual string ModelText(int seat) => JsonConvert.SerializeObject(View(seat));

    /// <summary>What a seat is told of one action: by default the action itself, as 4 little-endian bytes.</summary>
    protected virtual IEnumerable<Func<TurnTime, byte[]>> Messages(int seat, SimPlayer actor, SimAction action)
    {
        var bytes = SimActions.Write(action);
        yield return _ => bytes;
    }

    /// <summary>What chance does in one step: by default one of its actions, drawn from the seed.</summary>
    protected virtual IEnumerable<SimAction> DrawChance(IReadOnlyList<SimAction> legal, CoreGameRandom chance) =>
        [legal[chance.Next(legal.Count)]];

    /// <summary>
    /// A fresh state on which the moves so far are replayed to try a move of several actions. An engine whose initial
    /// state is seeded makes it with the same seed.
    /// </summary>
    protected virtual SimState NewTrialState() => State.Game.NewInitialState();

    /// <summary>Notes a move that is accepted, before it is played; a game keeps its time bank here.</summary>
    protected virtual void Played(Move move) { }

    /// <summary>
    /// Whether a move of several actions goes on through this transition, which its actions lead to and which gives
    /// the turn back to the same seat; none does by default.
    /// </summary>
    protected virtual bool GoesThrough(SimState state) => false;

    /// <summary>Answers the transitions that a move goes on through; each is applied to the state as it stands.</summary>
    protected IEnumerable<SimAction> Through(SimState state)
    {
        while (state.IsTransitionNode() && GoesThrough(state))
        {
            var action = state.LegalActions()[0];
            state.ApplyAction(action);
            yield return action;
        }
    }

    private static List<SimAction>? Read(IReadOnlyList<byte[]> messages)
    {
        List<SimAction> actions = [];
        foreach (var message in messages)
        {
            if (!SimActions.TryRead(message, out var action))
                return null;
            actions.Add(SimAction.FromInt(action));
        }

        return actions.Count > 0 ? actions : null;
    }

    private Ruling Refuse(Move move) => new(false, Remind(move.Seat));

    private bool IsLegal(int seat, SimAction action) => State.LegalActions(SimPlayer.FromInt(seat)).Contains(action);

    /// <summary>Tries the actions on a copy, so that a move is played whole or not at all.</summary>
    private bool IsLegalInTurn(int seat, List<SimAction> actions)
    {
        if (actions is [var only])
            return State.LegalActions().Contains(only);

        var trial = Trial();
        foreach (var action in actions)
        {
            foreach (var _ in Through(trial)) { }
            if (trial.CurrentPlayer().Value != seat || !trial.LegalActions().Contains(action))
                return false;
            trial.ApplyAction(action);
        }

        return true;
    }

    private Announcement Play(SimPlayer actor, List<SimAction> actions)
    {
        var step = form.Begin();
        if (actor == SimPlayer.Simultaneous)
        {
            State.ApplyActions(actions);
            OpenBallot();
            step.Add(
                Enumerable.Range(0, Seats).Select(ModelText),
                seat => actions.SelectMany(answer => Messages(seat, actor, answer))
            );
        }
        else
        {
            foreach (var action in actions)
            {
                foreach (var through in Through(State))
                {
                    OpenBallot();
                    step.Add(
                        Enumerable.Range(0, Seats).Select(ModelText),
                        seat => Messages(seat, SimPlayer.Transition, through)
                    );
                }
                State.ApplyAction(action);
                OpenBallot();
                step.Add(Enumerable.Range(0, Seats).Select(ModelText), seat => Messages(seat, actor, action));
            }
        }

        var next = State.CurrentPlayer();
        var isAsked = !IsOver && (next.Value >= 0 || next == SimPlayer.Simultaneous);
        return new(actor.Value, step.News())
        {
            Pause = Pause(actor, actions),
            TimeLimit = isAsked ? TurnLimit(next) : null,
        };
    }

    private void OpenBallot() =>
        ballot =
            State.IsSimultaneousNode() && !IsOver
                ? new(
                    Seats,
                    Enumerable.Range(0, Seats).Where(seat => State.LegalActions(SimPlayer.FromInt(seat)).Count > 0)
                )
                : null;
}
