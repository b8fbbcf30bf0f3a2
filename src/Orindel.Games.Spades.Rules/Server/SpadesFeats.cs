using Orindel.Games.Spades.Rules.Messages.Server;
using static Orindel.Shared.Features.Missions.MissionTypes;

namespace Orindel.Games.Spades.Rules.Server;

/// <summary>What a seat achieved in a match, by mission type, read from the rounds' results.</summary>
internal static class SpadesFeats
{
    public static IReadOnlyDictionary<string, long> Of(int seat, IReadOnlyList<SpadesRoundResult> results, bool isOver)
    {
        if (results.Count == 0)
            return new Dictionary<string, long>();

        var last = results[^1];
        return new Dictionary<string, long>
        {
            [TricksPerRound] = results.Max(result => result.PlayerRoundTricks![seat]),
            [WinWithPoints] = isOver && last.FinalPlacement![seat] == 0 ? Math.Max(0, last.TeamFinalScores![seat]) : 0,
        };
    }
}
