using Orindel.Frontend.Features.Missions;
using Orindel.Shared.Features.Missions;

namespace Orindel.Frontend.Features.Idle;

internal sealed class IdleMissionsService() : IdleFeature(MissionsConstants.FeatureUnlockName), IMissionsClientService
{
    public void EnableTaskUpdateVisualization(bool enabled) { }

    public Task<bool> CheckMissionsOnboarding() => NotDue;

    public void OpenMissionsScreen(string uiReferrer) => Refuse();

    public MissionsProgress GetMissionsProgress() => new();
}
