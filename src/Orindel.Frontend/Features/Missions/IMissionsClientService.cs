using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Missions;

public interface IMissionsClientService
{
    Task StartService();

    int GetFeatureUnlockLevel();

    void EnableTaskUpdateVisualization(bool enabled);

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckMissionsOnboarding();

    void OpenMissionsScreen(string uiReferrer);

    /// <summary>An empty one until it has been loaded.</summary>
    MissionsProgress GetMissionsProgress();
}
