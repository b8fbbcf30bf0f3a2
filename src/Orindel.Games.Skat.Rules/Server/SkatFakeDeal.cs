using Orindel.Games.Skat.Rules;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Engine.Phases;
using Orindel.Shared.CoreGame.Simulation;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>A developer's prepared deal, laid into the deck in the order that the deal hands the cards out.</summary>
internal static class SkatFakeDeal
{
    /// <summary>
    /// The shuffled deck rearranged so that the seats from <paramref name="firstSeat"/> on, and the skat, get the
    /// set's cards wherever it names them; the other places take the rest in its shuffled order.
    /// </summary>
    public static List<SimAction> Arrange(
        IReadOnlyList<IReadOnlyList<int>> set,
        SimSkatRound round,
        int firstSeat,
        IReadOnlyList<SimAction> shuffled
    )
    {
        var named = set.SelectMany(cards => cards).ToHashSet();
        var rest = new Queue<int>(shuffled.Select(action => action.Value).Where(card => !named.Contains(card)));
        var places = new Dictionary<SimSkatCardLocation, Queue<int>>();
        for (var index = 0; index < SimSkatState.NumPlayers; index++)
            places[round.SeatOf((firstSeat + index) % SimSkatState.NumPlayers)] = new(set[index]);
        places[SimSkatCardLocation.Skat] = new(set[SimSkatState.NumPlayers]);

        return
        [
            .. SimSkatPhaseDeal.DealOrder.Select(place =>
                SimAction.FromInt(places[place].TryDequeue(out var card) ? card : rest.Dequeue())
            ),
        ];
    }
}
