using Orindel.Frontend.Core.Ui;
using Orindel.Shared.Definitions.Tables;

namespace Orindel.Frontend.Config.Onboarding;

/// <param name="TableDefinition">The table to point at.</param>
public sealed record TableClickOnboardingPopupUiData(TableDefinition TableDefinition, Action? CompleteAction) : IUiData;
