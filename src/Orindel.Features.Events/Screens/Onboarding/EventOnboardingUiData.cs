using Orindel.Frontend.Core.Ui;

namespace Orindel.Features.Events.Screens.Onboarding;

public sealed record EventsUnlockTileOnboardingPopupUiData(Action? CompleteAction) : IUiData;

/// <param name="EventCurrency">The text put into the speaker's line: the currency's inline sprite.</param>
public sealed record EventsUnlockCurrencyOnboardingPopupUiData(Action? CompleteAction, string EventCurrency) : IUiData;

public sealed record CommunityEventOnboardingPopupUiData(Action? CompleteAction) : IUiData;

public sealed record EventFeatureMomentumOnboardingUiData(bool Debug) : IUiData;
