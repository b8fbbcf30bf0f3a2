using Orindel.Server.Players.Items;
using Orindel.Shared.Features.Events;
using Orindel.Shared.Items;

namespace Orindel.Server.Features.Events;

/// <summary>
/// Event currency counts in the running event that collects it, wherever it is granted: matches, packs, the inbox,
/// campaigns. It never enters the inventory: currency that no running event collects is gone. The default currency,
/// which packs and messages carry, counts for the running event, whatever it collects.
/// </summary>
internal sealed class EventCurrencyClaim : IItemClaim
{
    public bool Claims(string itemId) => itemId.StartsWith(ItemConstants.EventCurrencyPrefix, StringComparison.Ordinal);

    public void Receive(ItemGrant grant) => EventCurrency.Credit(new(grant.Store, grant.Player), grant.Item);
}

internal static class EventCurrency
{
    /// <summary>
    /// Climbs the single-home ladder, and raises the community events that it feeds, or fills a tandem run's balance.
    /// </summary>
    public static void Credit(EventBook book, Item currency)
    {
        book.Renew();
        if (
            book.Main is not { } header
            || header.EventCurrencyId != currency.Id && currency.Id != EventFeatureConstants.EventFeatureDefaultCurrency
            || currency.Amount <= 0
        )
            return;
        // A tandem run's currency is food for its pets, kept until the player feeds it.
        if (header.IsTandemEvent() && book.Progress.GetTandemEventById(header.EventInstanceId) is { } tandem)
        {
            tandem.AvailableUserFood = (int)Math.Min(int.MaxValue, tandem.AvailableUserFood + currency.Amount);
            return;
        }
        if (!header.IsSingleHomeEvent())
            return;
        var single = book.Progress.GetSingleHomeEventById(header.EventInstanceId)!;
        EventMilestones.Climb(
            single.MilestoneRewardRank,
            single.PendingMilestoneRewards,
            EventRecords.Goals(single),
            currency.Amount
        );
        foreach (var community in book.Progress.CommunityEventCurrentSeasonProgresses)
            if (community.ChildEventIds.Contains(header.EventInstanceId))
                CommunityTotals.Contribute(book, community.EventInstanceId!, currency.Amount);
    }
}
