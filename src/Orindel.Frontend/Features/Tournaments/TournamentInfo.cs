using Orindel.Shared.Definitions.Competition;
using Orindel.Shared.Features.Leaderboards;
using Orindel.Shared.Features.Tournaments;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Features.Tournaments;

/// <summary>
/// A tournament as the player's client knows it: its schedule entry and the player's progress, each once it has
/// arrived, and what the tournaments service has seen of it.
/// </summary>
public sealed class TournamentInfo(string tournamentId, TournamentDefinition definition)
{
    public string TournamentId => tournamentId;

    /// <summary>The definition that the latest document received names.</summary>
    public TournamentDefinition Definition { get; set; } = definition;

    public Tournament? Tournament { get; set; }

    public TournamentProgress? Progress { get; set; }

    /// <summary>The top leaderboard as last fetched.</summary>
    public TopLeaderboard? Leaderboard { get; set; }

    public bool AssignmentInProgress { get; set; }

    /// <summary>Seen past Upcoming.</summary>
    public bool WasTeased { get; set; }

    /// <summary>Seen Running or later.</summary>
    public bool WasStarted { get; set; }

    public bool HasEnded { get; set; }

    /// <summary>A finish has been asked for, or is under way.</summary>
    public bool WasFinishedByClient { get; set; }

    /// <summary>The last game whose result the tournament screen has presented; -1 for none.</summary>
    public int LastDisplayedGameResultIndex { get; set; } = -1;

    public void AddTournament(Tournament tournament, TournamentDefinition tournamentDefinition) =>
        (Tournament, Definition) = (tournament, tournamentDefinition);

    public void AddTournamentProgress(TournamentProgress progress, TournamentDefinition tournamentDefinition) =>
        (Progress, Definition) = (progress, tournamentDefinition);

    /// <summary>The backend writes the progress when it assigns a segment, so both documents mean one is.</summary>
    public bool HasSegmentAssigned() => Tournament is not null && Progress is not null;

    public int GetSegmentIndex() => HasSegmentAssigned() ? Progress!.AssignedSegment : -1;

    public TournamentSegment? GetSegmentDefinition() =>
        HasSegmentAssigned() ? Definition.Segments.ElementAtOrDefault(Progress!.AssignedSegment) : null;

    public bool HasJoined() => HasSegmentAssigned() && Progress!.HasJoined;

    /// <summary>Segment 0 plays at "table_1".</summary>
    public static string GetTournamentTableId(int segmentIndex) => $"table_{segmentIndex + 1}";

    public List<Item> GetRewardForRank(int rank)
    {
        if (GetSegmentDefinition() is null)
            return [];
        var segment = Progress!.AssignedSegment;
        return Progress.GetsPityPrize(rank)
            ? Definition.GetScaledPityPrize(segment)
            : Definition.GetScaledRewardForRank(rank, segment);
    }
}
