using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Tandem.Onboarding;

/// <param name="Debug">Shows the introduction even when the player has seen it.</param>
public sealed record EventFeatureTandemOnboardingUiData(bool Debug) : IUiData;
