/*
 * Carries the optional action that the onboarding popup runs on continue.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Match.TableModifiers;

public sealed record TableModsUnlockOnboardingPopupPopupUiData(Action? CompleteAction) : IUiData;
