using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Features.Missions;

/// <param name="CompleteAction">Runs once the player has pressed continue.</param>
public sealed record MissionsUnlockOnboardingPopupUiData(Action? CompleteAction) : IUiData;
