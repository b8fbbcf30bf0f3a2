using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions;

public interface IMissionsClientService
{
    Task StartService();

    /// <summary>The task's description in the player's language.</summary>
    string GetMissionText(MissionsTaskProgress task);

    /// <summary>What the player can do to count toward the task.</summary>
    string GetMissionHintText(MissionsTaskProgress task);

    int GetFeatureUnlockLevel();

    /// <summary>An empty one until it has been loaded.</summary>
    MissionsProgress GetMissionsProgress();

    /// <summary>The progress toasts may be shown now.</summary>
    bool TaskUpdateVisualizationEnabled { get; }

    /// <summary>A run of progress toasts is under way; other features' toasts wait for it.</summary>
    bool TaskUpdateVisualizationActive { get; }

    void EnableTaskUpdateVisualization(bool enabled);

    void SetTaskUpdateVisualizationActive(bool active);

    /// <summary>The task changes not yet shown, oldest first; the toasts take them from here.</summary>
    Queue<MissionTaskUpdate> MissionTaskUpdates { get; }

    void OpenMissionsScreen(string uiReferrer);

    /// <summary>Set once the screen has been opened since the lobby was loaded; it cannot be unset.</summary>
    bool VisitedMissionsScreenThisSession { get; set; }

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckMissionsOnboarding();
}
