using Orindel.Shared.Items;

namespace Orindel.Shared.Features.Tournaments;

/// <summary>A player's progress in one tournament.</summary>
public sealed class TournamentProgress
{
    public DateTime StartTime { get; set; } = DateTime.UnixEpoch;

    /// <summary>The end of the tournament for the player; a progress that names none has not ended.</summary>
    public DateTime? EndTime { get; set; }

    public string TrophyId { get; set; } = "";
    public string DefinitionId { get; set; } = "";
    public int AssignedSegment { get; set; } = -1;
    public bool HasJoined { get; set; }
    public List<Item> EntryFee { get; set; } = [];
    public bool Refunded { get; set; }
    public int RestartCount { get; set; }

    /// <summary>The games of the current run.</summary>
    public List<TournamentGameProgress> GameProgresses { get; set; } = [];
    public List<TournamentGameProgressPerRestart> GameProgressesPerRestart { get; set; } = [];

    /// <summary>The best total of an earlier run that played every game; the 32-bit minimum while there is none.</summary>
    public int BestCompletedScore { get; set; } = int.MinValue;
    public TournamentResult? Result { get; set; }
}
