using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Tests.Rules;

/// <summary>A match driven move by move. In round 0 player 1 is forehand, 2 midhand and 0 rearhand.</summary>
internal sealed class SkatTable(string ruleSet, int rounds = 3)
{
    public const int Continue = (int)SimSkatTransitionAction.Continue;
    public const int Pass = (int)SimSkatBiddingAction.Pass;
    public const int Bid = (int)SimSkatBiddingAction.Bid;
    public const int Accept = (int)SimSkatBiddingAction.Accept;

    public SimSkatState State { get; } = (SimSkatState)new SimSkatGame(rounds, 3, ruleSet).NewInitialState();
    public SimSkatRound Round => State.GetCurrentRound();
    public SimSkatPhase Phase => State.CurrentPhase;
    public int Current => State.CurrentPlayer().Value;

    /// <summary>Past the start to the deal, everyone ready.</summary>
    public SkatTable Started()
    {
        Act(Continue);
        All(Continue, Continue, Continue);
        Act(Continue);
        return this;
    }

    /// <summary>Deals the hands of forehand, midhand and rearhand (ten cards each) and the skat, and ends the deal.</summary>
    public SkatTable Dealt(string forehand, string midhand, string rearhand, string skat)
    {
        List<int>[] hands = [SkatCards.Cards(forehand), SkatCards.Cards(midhand), SkatCards.Cards(rearhand)];
        List<int> order = [];
        foreach (var (count, from) in (ReadOnlySpan<(int, int)>)[(3, 0), (4, 3), (3, 7)])
        {
            foreach (var hand in hands)
                order.AddRange(hand.GetRange(from, count));
            if (from == 0)
                order.AddRange(SkatCards.Cards(skat));
        }
        State.ApplyActions([.. order.Select(SimAction.FromInt)]);
        Act(Continue);
        return this;
    }

    /// <summary>Applies moves of whoever is to act, each checked against the legal list first.</summary>
    public SkatTable Act(params int[] actions)
    {
        foreach (var action in actions)
        {
            Assert.Contains(SimAction.FromInt(action), State.LegalActions(State.CurrentPlayer()));
            State.ApplyAction(SimAction.FromInt(action));
        }
        return this;
    }

    public SkatTable Play(string cards) => Act([.. SkatCards.Cards(cards)]);

    /// <summary>One answer per player index; -2 for a player who is not asked.</summary>
    public SkatTable All(params int[] answers)
    {
        for (var player = 0; player < 3; player++)
        {
            if (answers[player] >= 0)
                Assert.Contains(SimAction.FromInt(answers[player]), State.LegalActions(SimPlayer.FromInt(player)));
        }
        State.ApplyActions([.. answers.Select(SimAction.FromInt)]);
        return this;
    }

    public List<int> Legal(int player) =>
        [.. State.LegalActions(SimPlayer.FromInt(player)).Select(action => action.Value)];
}
