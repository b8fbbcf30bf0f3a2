using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Items;

namespace Orindel.Server.Matches.Tickets;

/// <summary>
/// What a seat takes of its ticket's rewards by place. Seats that tie share the rewards of the places they cover, each
/// item evenly, a remainder going by seat order; partners of a team are one side, and each takes the team's share.
/// So no match pays out more than the rewards of its places.
/// </summary>
internal static class PlaceShares
{
    public static List<Item> For(
        int seat,
        IReadOnlyList<int> places,
        MatchResult result,
        IReadOnlyDictionary<string, List<Item>> rewards
    )
    {
        // Each side is named by its first seat.
        var sides = Enumerable.Range(0, places.Count).GroupBy(SideOf).Select(side => side.Min()).Order().ToList();
        var ownSide = sides.Find(first => SideOf(first) == SideOf(seat));
        var place = places[ownSide];
        var tied = sides.FindAll(first => places[first] == place);
        var position = tied.IndexOf(ownSide);

        var covered = Enumerable
            .Range(place, tied.Count)
            .SelectMany(covered => rewards.GetValueOrDefault($"{covered}", []))
            .GroupBy(item => item.Id);
        return
        [
            .. from item in covered
            let total = item.Sum(part => part.Amount)
            let share = total / tied.Count + (position < total % tied.Count ? 1 : 0)
            where share > 0
            select new Item(item.Key, share),
        ];

        int SideOf(int other) => result.Seats.ElementAtOrDefault(other)?.Team is { } team ? -1 - team : other;
    }
}
