/*
 * Groups game sessions under a day, where a session pairs a game count with a time.
 */
namespace Orindel.Shared.Profile.Statistics;

public sealed class DailyGamesEntry
{
    public List<GameSession> DayGameSessions { get; set; } = [];
    public DateTime DayOfEntry { get; set; }
}

public sealed class GameSession
{
    public int GamesPlayed { get; set; }
    public DateTime TimeWhenPlayed { get; set; }
}
