namespace Orindel.Frontend.Features.Tournaments;

/// <summary>A trophy that rose from one level to another and whose popup has not been shown yet.</summary>
public readonly record struct PendingTrophyRankUp(string TrophyId, int OldRank, int NewRank);
