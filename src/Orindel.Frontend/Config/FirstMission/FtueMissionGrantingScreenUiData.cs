using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Config.FirstMission;

public sealed record FtueMissionGrantingScreenUiData(Action? OnContinueAction) : IUiData;
