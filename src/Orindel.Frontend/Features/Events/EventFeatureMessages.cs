using Orindel.Frontend.Core.Messaging;

namespace Orindel.Frontend.Features.Events;

public static class EventFeatureMessages
{
    public sealed record ProgressUpdated : IBusMessage;

    /// <summary>An event's onboarding has ended.</summary>
    public sealed record EventStarted : IBusMessage;

    /// <summary>A granting screen or the event-completed popup has opened.</summary>
    public sealed record EventGrantingShown : IBusMessage;

    public sealed record EventInfoScreenClosed : IBusMessage;

    public sealed record EventMainScreenClosed : IBusMessage;

    public sealed record EventTandemPetUpgradeDone : IBusMessage;

    public sealed record EventTandemPetUpgradeStart : IBusMessage;

    /// <summary>The milestone checks, or the community leftovers, have ended.</summary>
    public sealed record EventRewardCollectCompleted : IBusMessage;

    public sealed record EventTandemPartnerFedPet(string PetId, int FoodAmount) : IBusMessage;
}
