/*
 * Carries the optional callback that runs once the age is accepted.
 */
using Orindel.Frontend.Core.Ui;

namespace Orindel.Frontend.Ui.Account.Consent;

public sealed record AgeVerificationScreenUiData(Action? CompleteAction) : IUiData;
