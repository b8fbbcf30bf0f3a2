using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Pebbles.Tests.Server;

/// <summary>Two players take turns to remove one to three pebbles from one heap; whoever takes the last one wins.</summary>
public sealed class PebblesEngine()
    : SimGame(
        new SimGameType
        {
            ShortName = "pebbles",
            num_players = Players,
            num_rounds = 1,
        }
    )
{
    public const int Players = 2;
    public const int Heap = 15;
    public const int MostTaken = 3;

    public override int NumDistinctActions() => MostTaken + 1;

    public override SimState NewInitialState() => new PebblesState(this);

    public override int NumPlayers() => Players;

    public override double MinUtility() => 0;

    public override double MaxUtility() => 1;

    public override double UtilitySum() => 1;
}

/// <summary>An action is the number of pebbles taken, after the table is set by a transition.</summary>
public sealed class PebblesState(PebblesEngine game) : SimState(game)
{
    public const int SetUp = 0;

    public bool IsSetUp { get; private set; }
    public int Left { get; private set; } = PebblesEngine.Heap;
    public int Active { get; private set; }

    /// <summary>The seat that took the last pebble, once the heap is empty.</summary>
    public int? Winner { get; private set; }

    public override SimPlayer CurrentPlayer() =>
        !IsSetUp ? SimPlayer.Transition
        : IsTerminal() ? SimPlayer.Terminal
        : SimPlayer.FromInt(Active);

    public override bool IsTerminal() => Left == 0;

    public override string ActionToString(SimPlayer player, SimAction actionId) => $"{player} takes {actionId.Value}";

    public override List<SimAction> LegalActions() =>
        !IsSetUp ? [SimAction.FromInt(SetUp)]
        : IsTerminal() ? []
        : [.. Enumerable.Range(1, Math.Min(PebblesEngine.MostTaken, Left)).Select(SimAction.FromInt)];

    public override List<SimAction> LegalSimultaneousActions(SimPlayer player) => [];

    public override double[] Returns() =>
        [.. Enumerable.Range(0, PebblesEngine.Players).Select(seat => seat == Winner ? 1.0 : 0.0)];

    protected override void DoApplyAction(SimAction actionId)
    {
        if (!IsSetUp)
        {
            IsSetUp = true;
            return;
        }

        Left -= actionId.Value;
        if (Left == 0)
            Winner = Active;
        else
            Active = 1 - Active;
    }

    protected override void DoApplyActions(List<SimAction> actions) =>
        throw new InvalidOperationException("Nobody in pebbles moves together.");
}
