/*
 * Answers the mission interface with empty texts, new progress and visualization switched off, and
 * refuses to open the screen through the inherited Refuse.
 */
using Orindel.Frontend.Features.Missions;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleMissionsService() : IdleFeature(MissionsConstants.FeatureUnlockName), IMissionsClientService
{
    public string GetMissionText(MissionsTaskProgress task) => "";

    public string GetMissionHintText(MissionsTaskProgress task) => "";

    public bool TaskUpdateVisualizationEnabled => false;

    public bool TaskUpdateVisualizationActive => false;

    /// <summary>
    /// The same queue for the life of the service; nothing here fills it, and enabling
    /// visualization has no effect on it.
    /// </summary>
    public Queue<MissionTaskUpdate> MissionTaskUpdates { get; } = new();

    public bool VisitedMissionsScreenThisSession { get; set; }

    public void EnableTaskUpdateVisualization(bool enabled) { }

    public void SetTaskUpdateVisualizationActive(bool active) { }

    public Task<bool> CheckMissionsOnboarding() => NotDue;

    public void OpenMissionsScreen(string uiReferrer) => Refuse();

    public MissionsProgress GetMissionsProgress() => new();
}
