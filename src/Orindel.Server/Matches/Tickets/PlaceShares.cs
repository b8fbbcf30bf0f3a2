using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Items;

namespace Orindel.Server.Matches.Tickets;

/// <summary>
/// What a seat takes of its ticket's rewards by place. Sides that tie cover as many places as they are, from the first
/// place below the sides that scored better, and share those places' rewards, each item evenly, a remainder going by
/// seat order; partners of a team are one side, and each takes the team's share. A game may rank densely (the side
/// behind a tie of two at place 0 stands at place 1) or skip the places a tie covers (it stands at place 2): either way
/// it is paid place 2, so no match pays out more than the rewards of its places.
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
        var better = sides.Count(first => places[first] < place);

        var covered = Enumerable
            .Range(better, tied.Count)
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
