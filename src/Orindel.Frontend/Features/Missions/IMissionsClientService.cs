namespace Orindel.Frontend.Features.Missions;

public interface IMissionsClientService
{
    Task StartService();

    int GetFeatureUnlockLevel();

    void EnableTaskUpdateVisualization(bool enabled);

    /// <summary>True when the onboarding was due and the player has been through it.</summary>
    Task<bool> CheckMissionsOnboarding();

    void OpenMissionsScreen(string uiReferrer);
}
