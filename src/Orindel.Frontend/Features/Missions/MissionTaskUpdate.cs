using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions;

/// <summary>One task as two snapshots of the same day saw it.</summary>
public sealed record MissionTaskUpdate(MissionsTaskProgress OldTaskProgress, MissionsTaskProgress NewTaskProgress);
