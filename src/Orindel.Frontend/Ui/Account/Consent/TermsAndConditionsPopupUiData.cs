/*
 * Carries the callback for acceptance and whether Ftue steps are tracked.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.Consent;

public sealed record TermsAndConditionsPopupUiData(Action? CompleteAction, bool EnableTracking) : IUiData;
