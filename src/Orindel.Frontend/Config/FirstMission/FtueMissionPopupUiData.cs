using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Config.FirstMission;

/// <param name="PressedBackToLobbyAction">Null hides that button.</param>
public sealed record FtueMissionPopupUiData(
    Action PressedContinueMissionAction,
    Action? PressedBackToLobbyAction,
    int CurrentProgress,
    int RequiredProgressForReward,
    bool WasPreviousGameWon
) : IUiData;
