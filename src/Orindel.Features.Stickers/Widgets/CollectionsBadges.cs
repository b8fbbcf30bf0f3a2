/*
 * Keeps number badges in line with the player's season. The base class subscribes when its screen
 * opens, refreshes at once and again on each ProgressUpdated message, and unsubscribes on close.
 * Refresh first hides the badge and then lets the subclass's Show decide whether and how it comes
 * back, mostly through ShowAmount.
 */
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Indicators;
using Orindel.Shared.Features.Stickers;

namespace Orindel.Features.Stickers.Widgets;

/// <summary>A number badge that follows the player's albums while its screen is open.</summary>
public abstract class CollectionsBadgeWidget : UiChildPresenter
{
    public required NotificationBadgeWidget NotificationContainer { get; init; }

    [Inject]
    protected IStickerCollectionService Stickers { get; private set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    protected override void OnBeforeOpen()
    {
        // Passing this as the owner is what lets OnClosed drop the subscription with
        // UnsubscribeAll.
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(_ => Refresh(), this);
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    public void Refresh()
    {
        // Hiding first means that Show only has to switch the badge on; without a season, or with
        // nothing to count, it stays hidden.
        NotificationContainer.Node.Active = false;
        if (Stickers.GetCurrentSeasonProgress() is { } season)
            Show(season);
    }

    protected abstract void Show(StickerSeasonProgress season);

    /// <summary>
    /// Zero and negative amounts leave the badge as Refresh set it, hidden.
    /// </summary>
    protected void ShowAmount(int amount)
    {
        if (amount <= 0)
            return;
        NotificationContainer.Node.Active = true;
        NotificationContainer.InitWithAmount(amount);
    }
}

/// <summary>The packs waiting to be opened.</summary>
public sealed class CollectionPacksNotificationBadgeWidget : CollectionsBadgeWidget
{
    protected override void Show(StickerSeasonProgress season) => ShowAmount(season.GetTotalStickerPackCount());
}

/// <summary>The duplicate rewards waiting to be claimed.</summary>
public sealed class CollectionsDuplicatesNotificationBadgeWidget : CollectionsBadgeWidget
{
    protected override void Show(StickerSeasonProgress season) => ShowAmount(season.PendingDuplicateRewards.Count);
}

/// <summary>A finished album, or what waits in it.</summary>
public sealed class CollectionsFeatureNotificationBadgeWidget : CollectionsBadgeWidget
{
    protected override void Show(StickerSeasonProgress season)
    {
        // A completed album takes precedence over the count. Otherwise 2 duplicate rewards and 3
        // packs show as 5.
        if (season.CurrentAlbumProgress.AllChapterCompleted())
        {
            NotificationContainer.Node.Active = true;
            NotificationContainer.InitWithExclamationMark();
        }
        else
            ShowAmount(season.PendingDuplicateRewards.Count + season.GetTotalStickerPackCount());
    }
}
