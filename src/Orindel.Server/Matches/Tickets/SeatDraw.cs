using Orindel.Server.Storage;

namespace Orindel.Server.Matches.Tickets;

/// <summary>Draws the seats of the people at a new table.</summary>
public static class SeatDraw
{
    /// <summary>
    /// Where the people sit: one alone takes the first seat, where a prepared deal expects them; several among bots
    /// sit at seats drawn by lot, so that at a table of teams they may be partners as well as opponents.
    /// </summary>
    public static IReadOnlySet<int> HumanSeats(Dice dice, int humans, int seats)
    {
        if (humans <= 1 || humans >= seats)
            return new HashSet<int>(Enumerable.Range(0, Math.Max(humans, 1)));
        var free = Enumerable.Range(0, seats).ToList();
        var chosen = new HashSet<int>();
        while (chosen.Count < humans)
        {
            var pick = dice.Roll(0, free.Count - 1);
            chosen.Add(free[pick]);
            free.RemoveAt(pick);
        }
        return chosen;
    }
}
