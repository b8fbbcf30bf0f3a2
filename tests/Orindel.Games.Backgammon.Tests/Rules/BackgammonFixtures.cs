/*
 * Turns short text into moves and boards for the rules tests, and moves back into text. Boards
 * start out empty, so whatever the text does not name stays at zero.
 */
using System.Text.RegularExpressions;
using Orindel.Games.Backgammon.Rules;
using static Orindel.Games.Backgammon.Rules.BackgammonSharedCoreGameUtils;

namespace Orindel.Games.Backgammon.Tests.Rules;

/// <summary>Moves and boards written the way the rules print them: "0/5*[5] 5/9[4]", "20:1 22:1 23:-2".</summary>
internal static partial class BackgammonFixtures
{
    /// <summary>
    /// "0/5*[5]" becomes a step from 0 to 5 with the star set and die 5. Text that does not fit the
    /// pattern is passed over without an error, so a mistyped step is simply missing from the move.
    /// </summary>
    public static BackgammonMove Move(int player, string steps) =>
        new(
            player,
            StepPattern()
                .Matches(steps)
                .Select(step => new BackgammonMoveStep(
                    int.Parse(step.Groups[1].Value),
                    int.Parse(step.Groups[2].Value),
                    step.Groups[3].Success,
                    int.Parse(step.Groups[4].Value)
                ))
        );

    public static string Moves(IEnumerable<BackgammonMove> moves) => string.Join("; ", moves);

    /// <summary>Point values by board index ("point:value"), and "bar0:3", "off1:2" for the trays.</summary>
    public static BackgammonBoard Board(string placements)
    {
        var board = CreateEmptyBoard();
        foreach (var entry in placements.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            // "bar0:3" splits into "bar0" and 3, and the digit after the prefix is the player.
            var (place, value) = (entry.Split(':')[0], int.Parse(entry.Split(':')[1]));
            if (place.StartsWith("bar"))
                board.SetBarCheckerCount(int.Parse(place[3..]), value);
            else if (place.StartsWith("off"))
                board.SetOffCheckerCount(int.Parse(place[3..]), value);
            else
                board.Points![int.Parse(place)] = value;
        }
        return board;
    }

    /// <summary>
    /// The groups are from, to, the optional star and the die.
    /// </summary>
    [GeneratedRegex(@"(-?\d+)/(-?\d+)(\*)?\[(\d+)\]")]
    private static partial Regex StepPattern();
}
