/*
 * Settles what a pack costs in one of two ways: TakePayment uses up a pending purchase that
 * ValidatePurchaseFunction left in the profile, and Charge checks the timer and takes items and a
 * video view. Either throws RefusedException when the price can't be met. Charge deducts the items
 * before it tests the video limits, so a caller must let the exception undo the whole call.
 */
using Orindel.Server.Functions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Items;
using Orindel.Shared.Profile;
using Orindel.Shared.Shop;

namespace Orindel.Server.Shop;

/// <summary>Takes a pack's price from the calling player, or refuses the call.</summary>
internal sealed class Till(Call call)
{
    private static readonly TimeSpan VideoWindow = TimeSpan.FromHours(24);

    private PrivateProfile Profile => call.Player.PrivateProfile;

    /// <summary>Uses up a validated store purchase.</summary>
    public void TakePayment(PackDefinition pack, string? transactionId, Money price)
    {
        // Removing the entry is also the test for it: nothing removed means that the transaction
        // was not validated for this pack or has already been used.
        if (
            Profile.PendingPurchases.RemoveAll(paid => paid.TransactionId == transactionId && paid.PackageId == pack.Id)
            == 0
        )
            throw new RefusedException("No such purchase is pending.");

        var record = ShopRecord.Of(call);
        record.Payments.Add(new() { Time = call.Now, Cents = price.AmountCents });
        // The new payment is added first, so that it counts towards the segment. Each bound
        // belongs to the segment above: 1,500 cents and then 500 more make 2,000, which is
        // Dolphin.
        Profile.PayUserSegment = record.CentsSpentSince(DateTime.MinValue) switch
        {
            < 2_000 => UserSegment.Minnow,
            < 20_000 => UserSegment.Dolphin,
            < 100_000 => UserSegment.Whale,
            _ => UserSegment.SuperWhale,
        };
    }

    /// <summary>Every price but money: waiting time, items and a video.</summary>
    public void Charge(PackDefinition pack)
    {
        if (pack.DebitTimer is not null && call.Player.Timers.IsRunning(pack.Id))
            throw new RefusedException("The pack's timer is still running.");
        if (!call.Player.Inventory.CanAfford(pack.DebitItems))
            throw new RefusedException("The player can't afford the pack.");

        call.Player.Inventory.DeductItems(pack.DebitItems.ToItemList());
        if (pack.DebitVideoId is { } videoId)
            CountVideo(videoId);
    }

    // Nothing proves that a video was watched, so the limits are all that bounds its reward.
    private void CountVideo(string videoId)
    {
        var recent = VideoAdsHelper.RemoveOlderThanEntries(Profile.VideoWatchLog, call.Now, VideoWindow);
        // The view being charged is not yet in the list, so reaching a limit is still allowed and
        // only the view after it is refused.
        if (
            recent.Count >= VideoAdsHelper.MaxAdsViewsTotalPer24H
            || recent.Count(view => view.VideoId == videoId) >= VideoAdsHelper.MaxViewsOfOneVideoPer24H
        )
            throw new RefusedException("The day's videos have been watched.");

        // Storing the trimmed list keeps the log from growing without end, while VideosWatched
        // goes on counting views that have left it.
        Profile.VideoWatchLog = [.. recent, new() { VideoId = videoId, Timestamp = call.Now }];
        Profile.VideosWatched++;
    }
}
