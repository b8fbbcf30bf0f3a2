/*
 * Chooses between the free pack and the video pack by the running offers, the free pack's timer,
 * the feature flag and the ads at hand. OnOpened subscribes to the messages that can change this
 * choice, and their handlers lead to Refresh, which works it out anew. Refresh first loads the
 * packs through Show and then uses SetVisible to leave at most one on screen.
 */
using Orindel.Art.Symbols;
using Orindel.Frontend.Config.Flags;
using Orindel.Frontend.Config.Timing;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Ads;
using Orindel.Frontend.Profile.Players;
using Orindel.Frontend.Shop.Offers;
using Orindel.Frontend.Shop.Scaling;
using Orindel.Shared.Definitions.Offers;
using Orindel.Shared.Shop;

namespace Orindel.Frontend.Shop.FreeChips;

/// <summary>Offers the free pack first, and a video in its place while that cools down.</summary>
public sealed class FreeChipsWidget : UiChildPresenter
{
    public required FreeChipsTimerWidget FreeChipsTimerWidget { get; init; }
    public required FreeChipsTimerWidget FreeChipsVideoTimerWidget { get; init; }

    [Inject]
    private ITimerService Timers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private IFeatureFlagsService Flags { get; set; } = null!;

    [Inject]
    private IAdMobIntegrationService Ads { get; set; } = null!;

    [Inject]
    private IEcoScalingService Scaling { get; set; } = null!;

    [Inject]
    private IOffersService Offers { get; set; } = null!;

    protected override void OnOpened()
    {
        Bus.Subscribe<TimerMessages.Updated>(OnTimersUpdated);
        Bus.Subscribe<RewardedAdMessages.RewardedAdLoaded>(OnRewardedAdLoaded);
        Bus.Subscribe<PlayerProfileMessages.MyPrivateProfileUpdated>(_ => Refresh(), this);
        Bus.Subscribe<EcoScalingMessages.TiersUpdated>(_ => Refresh(), this);
        Bus.Subscribe<OffersMessages.OffersUpdated>(_ => Refresh(), this);
        // The messages only tell of later changes, so the first state is drawn here.
        Refresh();
    }

    protected override void OnClosed() => Bus.UnsubscribeAll(this);

    private void OnTimersUpdated(TimerMessages.Updated message)
    {
        // Both widgets must drop their waiting flag before Refresh reads it. In the other order, a
        // pack whose timer is not running would still be drawn as waiting.
        FreeChipsTimerWidget.OnTimerUpdateReceived();
        FreeChipsVideoTimerWidget.OnTimerUpdateReceived();
        Refresh();
    }

    private void OnRewardedAdLoaded(RewardedAdMessages.RewardedAdLoaded message)
    {
        // Ads loaded for other videos do not affect this tile.
        if (message.VideoId == RewardedAdVideoIds.FreeChips)
            Refresh();
    }

    private void Refresh()
    {
        // Without video ads the free pack comes from a spot of its own, and no ad is asked for.
        if (!Flags.GetFlag(FeatureFlag.VideoAdsFreeChips))
        {
            Show(FreeChipsTimerWidget, OfferSpotNames.FreeChipsTimer, "FreeChipsWidget.ButtonFree");
            FreeChipsVideoTimerWidget.SetVisible(false);
            return;
        }

        // Show turns on each widget that has a pack, so both can be active until the SetVisible
        // calls below.
        var free = Show(FreeChipsTimerWidget, OfferSpotNames.FreeChipsTimerBeforeVideo, "FreeChipsWidget.ButtonFree");
        var video = Show(FreeChipsVideoTimerWidget, OfferSpotNames.FreeChipsTimerVideo, "FreeChipsWidget.ButtonVideo");
        var isFreeReady = free is not null && !Timers.IsTimerRunning(free);
        // The video needs a free pack that is missing or cooling down, and a video that can be
        // watched now. If the free timer runs and an ad is loaded, the video shows. If it runs and
        // no ad is available, the free pack stays with its countdown. With no pack in either spot,
        // both stay hidden.
        var showsVideo = !isFreeReady && video is not null && CanWatchVideoFor(video);
        FreeChipsTimerWidget.SetVisible(!showsVideo);
        FreeChipsVideoTimerWidget.SetVisible(showsVideo);
    }

    /// <returns>The id of the spot's pack, if it has one.</returns>
    private string? Show(FreeChipsTimerWidget widget, string spot, string readyTextKey)
    {
        // Only the first running pack of the spot counts. A spot without one hides its widget.
        var packId = Offers.GetRunningOfferPacksBySpot(spot).FirstOrDefault()?.PackageId;
        if (packId is null)
            widget.Hide();
        else
            widget.Show(packId, readyTextKey, spot);
        return packId;
    }

    /// <summary>
    /// A pack with no scaled definition or no video gives false before the ads are asked. The count
    /// must be below the limit: with a limit of 5, a player with 4 views gets one more, and one
    /// with 5 gets none.
    /// </summary>
    private bool CanWatchVideoFor(string packId) =>
        Scaling.GetScaledPackDefinition(packId)?.DebitVideoId is { } videoId
        && Ads.IsAdAvailable(videoId)
        && Ads.GetDailyAdViewCount(videoId) < VideoAdsHelper.MaxViewsOfOneVideoPer24H;
}
