/*
 * Turns a match state into what the server reports about it, counting only the unbroken run of
 * scored rounds from the first one on. Of builds the MatchResult: each seat's mission feats and
 * extra stake, then the winners of each round, with Feats, SkatStakes and Winners all working from
 * the same round list. Statistics is a separate entry for the profile counters and gathers the
 * rounds again through Scored. Both entries pass the number of scored rounds to SkatTrackingUtils
 * together with the state.
 */
using Orindel.Games.Skat.Rules.Actions;
using Orindel.Games.Skat.Rules.Engine;
using Orindel.Games.Skat.Rules.Tracking;
using Orindel.Server.Matches.Refereeing;
using Orindel.Shared.Features.Missions;

namespace Orindel.Games.Skat.Rules.Server;

/// <summary>Who won each round, each seat's feats for the missions, and its statistics.</summary>
internal static class SkatResult
{
    public static MatchResult Of(SimSkatState state, SkatStakes stakes)
    {
        // The list ends at the first round without a complete score, even if a later one had one,
        // so a position in it is also the index given to GetRound.
        var rounds = Enumerable
            .Range(0, state.NumberOfRounds)
            .Select(state.GetRound)
            .TakeWhile(round => round.ScoreComplete)
            .ToList();
        var played = rounds.Count;
        // Both lists are positional: the first runs by seat from 0, the second by round.
        return new(
            [
                .. Enumerable
                    .Range(0, SimSkatState.NumPlayers)
                    .Select(seat => new SeatResult
                    {
                        Feats = Feats(state, rounds, seat, played),
                        AdditionalStake = stakes.Won(rounds, seat),
                    }),
            ],
            [.. rounds.Select(Winners)]
        );
    }

    public static List<SimSkatRound> Scored(SimSkatState state) =>
        [.. Enumerable.Range(0, state.NumberOfRounds).Select(state.GetRound).TakeWhile(round => round.ScoreComplete)];

    /// <summary>What the match adds to the seat's profile: its games as declarer by kind, and the round counters.</summary>
    public static Dictionary<string, long> Statistics(SimSkatState state, int seat)
    {
        // A Ramsch round can have a winning SoloPlayer too, as Winners allows for, so it is
        // dropped explicitly; otherwise it would count as a declared game.
        var declared = Scored(state).Where(round => round.SoloPlayer.Value == seat && !round.IsRamschGame).ToList();
        var played = Scored(state).Count;
        // The Announced counters include lost games, while SoloPlayerGamesWon takes wins alone.
        // The range test for colour games needs the suit actions to stay consecutive from diamonds
        // to clubs.
        return new()
        {
            ["SoloPlayerGamesPlayed"] = declared.Count,
            ["SoloPlayerGamesWon"] = declared.Count(round => round.SoloPlayerWonRound),
            ["GrandAnnounced"] = declared.Count(round =>
                round.AnnouncedGameType == SimSkatAnnounceGameTypeAction.Grand
            ),
            ["NullAnnounced"] = declared.Count(round => round.IsNullGame),
            ["ColorAnnounced"] = declared.Count(round =>
                round.AnnouncedGameType
                    is >= SimSkatAnnounceGameTypeAction.DiamondsTrump
                        and <= SimSkatAnnounceGameTypeAction.ClubsTrump
            ),
            ["NumWonWithSchneider"] = SkatTrackingUtils.GetSumWonWithSchneiderForPlayer(state, seat, played),
            ["NumWonWithHand"] = SkatTrackingUtils.GetSumWonWithHandForPlayer(state, seat, played),
            ["NumWonWithGrand"] = SkatTrackingUtils.GetSumWonWithGrand(state, seat, played),
            ["NumWonWithNull"] = SkatTrackingUtils.GetSumWonWithNull(state, seat, played),
            ["NumWonAsDefendingTeam"] = SkatTrackingUtils.GetSumWonAsDefendingTeam(state, seat, played),
        };
    }

    /// <summary>The declarer who won, or the defenders of one who lost; in Ramsch all but the losers. A round passed in has none.</summary>
    private static IReadOnlyList<int> Winners(SimSkatRound round)
    {
        var scores = round.RoundScores();
        // All zeros must be caught first: in Ramsch the zero test below could otherwise name all
        // three players as winners, and in other games the opponents could be credited.
        if (scores.All(score => score == 0))
            return [];
        // Unless one player won the Ramsch alone, a nonzero score marks a loser: if only player 1
        // has one, players 0 and 2 are returned.
        if (round.IsRamschGame)
            return round.SoloPlayerWonRound
                ? [round.SoloPlayer.Value]
                : [.. Enumerable.Range(0, 3).Where(player => scores[player] == 0)];
        return round.SoloPlayerWonRound ? [round.SoloPlayer.Value] : [.. round.Opponents()];
    }

    private static Dictionary<string, long> Feats(SimSkatState state, List<SimSkatRound> rounds, int seat, int played)
    {
        // The kinds are not exclusive: a grand won from the hand counts under both WinWithGrand
        // and WinWithHand.
        int WonAsDeclarer(Func<SimSkatRound, bool> kind) =>
            rounds.Count(round =>
                round.SoloPlayer.Value == seat && round.SoloPlayerWonRound && !round.IsRamschGame && kind(round)
            );

        return new()
        {
            [MissionTypes.WinWithGrand] = WonAsDeclarer(round =>
                round.AnnouncedGameType == SimSkatAnnounceGameTypeAction.Grand
            ),
            [MissionTypes.WinWithNull] = WonAsDeclarer(round => round.IsNullGame),
            [MissionTypes.WinWithHand] = WonAsDeclarer(round =>
                round.AnnouncedHandGame[seat] == SimSkatAnnounceHandGameAction.HandGame
            ),
            [MissionTypes.NumberRoundsWonWithSchneider] = SkatTrackingUtils.GetSumWonWithSchneiderForPlayer(
                state,
                seat,
                played
            ),
            [MissionTypes.NumberRoundsWonWithHand] = SkatTrackingUtils.GetSumWonWithHandForPlayer(state, seat, played),
            [MissionTypes.NumberRoundsWonWithGrand] = SkatTrackingUtils.GetSumWonWithGrand(state, seat, played),
            [MissionTypes.NumberRoundsWonWithNull] = SkatTrackingUtils.GetSumWonWithNull(state, seat, played),
            [MissionTypes.NumberRoundsWonAsDefendingTeam] = SkatTrackingUtils.GetSumWonAsDefendingTeam(
                state,
                seat,
                played
            ),
        };
    }
}
