/*
 * Keeps the history and move count of a position, while subclasses supply the rules. A caller asks
 * for the current player and the legal actions, then applies one action or a list; the subclass
 * changes the position and Record logs the step. Clone relies on that log to rebuild the position.
 * Neither apply method tests legality, so callers ask IsActionLegalForCurrentPlayer beforehand.
 */
namespace Orindel.Shared.CoreGame.Simulation;

/// <summary>One position of a <see cref="SimGame"/>.</summary>
public abstract class SimState(SimGame game)
{
    private readonly List<SimPlayerAction> history = [];

    public SimGame Game { get; } = game;
    /// <summary>
    /// Read from the game once, during construction, so the game must be able to answer by then and
    /// later changes aren't seen.
    /// </summary>
    public int NumDistinctActions { get; } = game.NumDistinctActions();
    public int NumPlayers { get; } = game.NumPlayers();
    public int MoveNumber { get; private set; }
    public IReadOnlyList<SimPlayerAction> History => history;

    public abstract SimPlayer CurrentPlayer();

    public abstract bool IsTerminal();

    public abstract string ActionToString(SimPlayer player, SimAction actionId);

    public virtual List<SimAction> LegalActions(SimPlayer player)
    {
        // A finished game or a player who isn't to move yields an empty list, not an exception, so
        // subclasses' lists are reached only for a live position.
        if (IsTerminal() || !IsPlayerActing(player))
            return [];

        return IsSimultaneousNode() ? LegalSimultaneousActions(player) : LegalActions();
    }

    public abstract List<SimAction> LegalActions();

    public abstract List<SimAction> LegalSimultaneousActions(SimPlayer player);

    public virtual float[] ObservationTensor(SimPlayer player) => new float[Game.ObservationTensorSize()];

    public virtual float[] InformationStateTensor(SimPlayer player) => new float[Game.InformationStateTensorSize()];

    /// <summary>
    /// By default a player earns 0 at every step until the end, where the reward is the whole
    /// return; games that pay along the way override this.
    /// </summary>
    public virtual double[] Rewards() => IsTerminal() ? Returns() : new double[NumPlayers];

    public abstract double[] Returns();

    /// <summary>
    /// The player's value serves as the array index, so it must be a seat; a code such as Chance,
    /// -1, throws.
    /// </summary>
    public virtual double PlayerReward(SimPlayer player) => Rewards()[player.Value];

    public virtual double PlayerReturn(SimPlayer player) => Returns()[player.Value];

    public virtual bool IsChanceNode() => CurrentPlayer() == SimPlayer.Chance;

    public virtual bool IsTransitionNode() => CurrentPlayer() == SimPlayer.Transition;

    public virtual bool IsPlayerNode() => CurrentPlayer().Value >= 0;

    public bool IsSimultaneousNode() => CurrentPlayer() == SimPlayer.Simultaneous;

    public bool IsActionLegalForCurrentPlayer(SimAction action) => LegalActions(CurrentPlayer()).Contains(action);

    public void ApplyAction(SimAction actionId)
    {
        // Read before the move, since DoApplyAction may pass the turn on and this entry names the
        // one who acted.
        var player = CurrentPlayer();
        DoApplyAction(actionId);
        Record(player, [actionId]);
    }

    public void ApplyActions(List<SimAction> actions)
    {
        DoApplyActions(actions);
        Record(CurrentPlayer(), actions);
    }

    /// <summary>Replays this state's history on a fresh initial state of the same game.</summary>
    public void Clone(SimState target)
    {
        foreach (var entry in history)
        {
            if (entry.Actions.Count > 1)
                target.ApplyActions(entry.Actions);
            else if (entry.Actions is [var action])
                target.ApplyAction(action);
        }
    }

    protected abstract void DoApplyAction(SimAction actionId);

    protected abstract void DoApplyActions(List<SimAction> actions);

    /// <summary>
    /// At a simultaneous node this holds for whichever player is asked about; elsewhere only for
    /// the one whose turn it is.
    /// </summary>
    protected bool IsPlayerActing(SimPlayer player) => player == CurrentPlayer() || IsSimultaneousNode();

    /// <summary>
    /// Runs after the subclass has applied the move, so a move that throws leaves no entry. The
    /// list is stored as passed, not copied, so it must not be changed afterwards. MoveNumber rises
    /// by one per step, however many actions the step holds.
    /// </summary>
    private void Record(SimPlayer player, List<SimAction> actions)
    {
        history.Add(new SimPlayerAction { Player = player, Actions = actions });
        MoveNumber++;
    }
}
