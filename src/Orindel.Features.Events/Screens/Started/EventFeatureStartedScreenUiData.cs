using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Screens.Started;

/// <param name="EventTypeId">Set only by the community onboarding; the screen does not read it.</param>
public sealed record EventFeatureStartedScreenUiData(
    Action? CompleteAction,
    string EventName,
    string? SimpleEventName,
    string EventCurrency,
    string EventCurrencyTermPlural,
    DateTime EndDate,
    string? EventTypeId = null
) : IUiData;
