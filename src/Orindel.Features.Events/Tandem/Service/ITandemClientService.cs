using Orindel.Shared.Features.Events.Progress;

namespace Orindel.Features.Events.Tandem.Service;

/// <summary>The running tandem run as the tandem screens see it: food in whole units, with what was fed locally.</summary>
public interface ITandemClientService
{
    bool HasEvent { get; }
    EventFeatureSeasonProgress? EventFeatureSeasonProgress { get; }

    /// <summary>The run's currency; empty without a run.</summary>
    string EventCurrencyId { get; }
    TandemEventSeasonProgress? TandemEventSeasonProgress { get; }

    /// <summary>Seconds to wait before the partner's pet shows, so the pets come one after another.</summary>
    float GetSlotSpawnDelay(string partnerId);

    /// <summary>The food that the player can still feed.</summary>
    int GetPoints();
    int GetPetStagePointsSpent(string petId);
    int GetPetTotalPointsSpent(string petId);

    /// <summary>Books food fed on the screen; it is sent when the stage is full, the food runs out, or later.</summary>
    void SpendPoints(string petId, int points);

    /// <summary>Sends what was fed on the screen and not yet sent.</summary>
    void SpendPointsFromStorage();

    /// <summary>Takes over the partner's food; answers the server's word on whether the pet evolved, empty on failure.</summary>
    Task<string> ConfirmPetPartnerContribution(string petId);
}
