namespace Orindel.Shared.Features.Tournaments;

/// <summary>One scheduled tournament. Its id is its document's id.</summary>
public sealed class Tournament
{
    public enum State
    {
        Unknown,
        Upcoming,
        Teasing,
        Running,
        Ended,
    }

    public string DefinitionId { get; set; } = "";
    public string TrophyId { get; set; } = "";
    public DateTime TeaseTime { get; set; }
    public DateTime StartTime { get; set; }
    public DateTime EndTime { get; set; }
    public DateTime LastJoinTime { get; set; }
    public DateTime LastGameStartTime { get; set; }

    /// <summary>When not 0, game starts close this long before the end, whatever the last start time.</summary>
    public int BufferTimeLastGameStartInSeconds { get; set; }

    /// <summary>When not 0, joining closes this long before the end, whatever the last join time.</summary>
    public int BufferTimeLastJoinInSeconds { get; set; }
    public bool PersistedViaConfig { get; set; }
    public bool PersistedViaRotation { get; set; }
}
