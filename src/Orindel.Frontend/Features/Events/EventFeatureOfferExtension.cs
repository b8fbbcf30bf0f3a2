/*
 * Decides which shop offers stay listed with regard to the live events. FilterInvalidEventOffers
 * reads the active events once and lets offers that belong to no event through; the others must
 * pass IsValidEventOffer, which checks the base table and then the progress in percent. Both
 * checks find the player's run by the event's instance id, among the single-home events and the
 * tandem events.
 */
using Orindel.Shared.Features.Events;
using Orindel.Shared.Features.Events.Progress;
using Orindel.Shared.Shop.Offers;

namespace Orindel.Frontend.Features.Events;

/// <summary>An event's offer is listed only while that event is played at the right tables and has come far enough.</summary>
public static class EventFeatureOfferExtension
{
    /// <summary>
    /// Divides both the goals and the food, so it cancels out of the percentage.
    /// </summary>
    private const double Hundredths = 100;

    /// <summary>An offer that doesn't say whether it belongs to an event is dropped.</summary>
    public static List<RunningOffer> FilterInvalidEventOffers(
        this IEventFeatureClientService service,
        IEnumerable<RunningOffer> offers
    )
    {
        var events = service.GetActiveEvents();
        return
        [
            .. offers.Where(offer =>
                offer.IsEventFeatureOffer is { } isOfEvent && (!isOfEvent || IsValidEventOffer(offer, service, events))
            ),
        ];
    }

    /// <summary>
    /// Offers are measured against the first active event that is no community event; without one,
    /// the offer is invalid.
    /// </summary>
    public static bool IsValidEventOffer(
        RunningOffer offer,
        IEventFeatureClientService service,
        List<EventFeatureSeasonProgress>? events
    ) =>
        events?.Find(header => !header.IsCommunityEvent()) is { } season
        && IsEventBaseTableValid(offer, service.GetEventFeatureProgress(), season)
        && IsEventMinProgressValid(offer, service.GetEventFeatureProgress(), season);

    public static bool IsEventBaseTableValid(
        RunningOffer offer,
        EventFeatureProgress progress,
        EventFeatureSeasonProgress season
    )
    {
        var tables =
            progress.GetSingleHomeEventById(season.EventInstanceId)?.TableSetups
            ?? progress.GetTandemEventById(season.EventInstanceId)?.TableSetups;
        // Only the first table setup counts, and a run without setups fails. A missing bound is
        // replaced by the table itself and so holds: with a minimum of 3 and no maximum, table 5
        // passes and table 2 fails.
        return tables is [{ BaseTable: var baseTable }, ..]
            && baseTable >= (offer.MinEventBaseTable ?? baseTable)
            && baseTable <= (offer.MaxEventBaseTable ?? baseTable);
    }

    /// <summary>
    /// Without a minimum the offer passes even if no run is found; with one, a run must exist and
    /// have reached it.
    /// </summary>
    public static bool IsEventMinProgressValid(
        RunningOffer offer,
        EventFeatureProgress progress,
        EventFeatureSeasonProgress season
    ) =>
        offer.MinEventProgress is not { } minimum
        || progress.GetSingleHomeEventById(season.EventInstanceId) is { } single && PercentDone(single) >= minimum
        || progress.GetTandemEventById(season.EventInstanceId) is { } tandem && PercentDone(tandem) >= minimum;

    private static double PercentDone(SingleHomeEventSeasonProgress run)
    {
        var goals = run.EventFeatureMilestoneRewards.ConvertAll(milestone => (double)milestone.MilestoneGoal);
        // Rank counts from 1 and Points belong to the current milestone, so the goals of the ranks
        // before it are added. With goals 10, 20 and 30, rank 3 and 15 points, this gives 100 *
        // (15 + 30) / 60 = 75.
        return 100
            * (run.MilestoneRewardRank.Points + goals.Take(run.MilestoneRewardRank.Rank - 1).Sum())
            / goals.Sum();
    }

    private static double PercentDone(TandemEventSeasonProgress run)
    {
        var goal = run.EventFeaturePetMilestoneRewards.Sum(milestone => milestone.MilestoneGoal / Hundredths);
        var fed = run.PetProgresses.Values.Sum(pet =>
            pet.TotalUserFoodSpentIncreasedPrecision / Hundredths
            + pet.TotalPartnerFoodSpentIncreasedPrecision / Hundredths
        );
        // Each pet has the full goal to fill, hence the multiplication. With a goal of 40, two
        // pets and 30 fed in total by player and partner, this gives 37.5.
        return 100 * fed / (goal * run.PetProgresses.Count);
    }
}
