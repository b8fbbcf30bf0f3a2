/*
 * Shows the ranks of the duplicate points as a row of reward tiles and lets the player claim them.
 * Refresh rebuilds the row from the season's progress and the configured rewards, first on opening
 * and then on each ProgressUpdated message; on opening, Position also scrolls to the most useful
 * tile. Claim handles one tile at a time, and a refresh that arrives meanwhile is put off until it
 * ends, so that the tile in use is not destroyed.
 */
using System.Collections;
using System.Globalization;
using Orindel.Art.Kit.Buttons;
using Orindel.Frontend.Backend.Functions;
using Orindel.Frontend.Config.Values;
using Orindel.Frontend.Core.Messaging;
using Orindel.Frontend.Core.Ui;
using Orindel.Frontend.Engagement.Tracking;
using Orindel.Frontend.Features.Stickers;
using Orindel.Frontend.Ui.Kit.Catalogs;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.InfoScreens;
using Orindel.Frontend.Ui.Kit.Meters;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Shared.Items;

namespace Orindel.Features.Stickers.Screens.Duplicates;

/// <summary>The duplicate points' timeline of rewards: claimed, claimable and still ahead.</summary>
public sealed class CollectionsDuplicatesScreenPresenter : UiPresenter
{
    public required InfoHeaderBarPresenter InfoHeaderBarPresenter { get; init; }
    public required GenericButton InfoButton { get; init; }
    public required Func<Node> TimelineNoRewardPrefab { get; init; }
    public required Func<Node> TimelineRewardPrefab { get; init; }
    public required Node ListContainer { get; init; }
    public required GenericProgressBarWidget DuplicateProgressBar { get; init; }
    public required ScrollView ContentScrollRect { get; init; }
    /// <summary>
    /// The whole scroll row, faded as one, while ListContainer is the content inside it.
    /// </summary>
    public required Node ContentCanvasGroup { get; init; }

    [Inject]
    private IUiSystem UiSystem { get; set; } = null!;

    [Inject]
    private UiCatalog UiCatalog { get; set; } = null!;

    [Inject]
    private IStickerCollectionService Stickers { get; set; } = null!;

    [Inject]
    private IMessageBus Bus { get; set; } = null!;

    [Inject]
    private StickerCollectionFunctions Functions { get; set; } = null!;

    [Inject]
    private IConfigService Config { get; set; } = null!;

    [Inject]
    private ITracker Tracker { get; set; } = null!;

    /// <summary>
    /// First rank on the timeline, chosen on opening and kept by later refreshes, so the tiles do
    /// not move under the player while pending rewards run out.
    /// </summary>
    private int startRankOnOpen;
    /// <summary>
    /// True from the start of a claim until its finally block; it holds back both a second claim
    /// and a refresh.
    /// </summary>
    private bool rewardCollectionRunning;
    /// <summary>
    /// Set when a refresh was put off during a claim. Several messages in that time lead to a
    /// single rebuild.
    /// </summary>
    private bool pendingRefresh;
    /// <summary>
    /// Despite the name, this and the next field are positions in the row counted from 0, not
    /// ranks; -1 means there is no such tile.
    /// </summary>
    private int firstUncollectedItemRank;
    private int firstUnfinishedItemRank;
    /// <summary>
    /// Counts the reward tiles only, without the opening tile and the two closing ones.
    /// </summary>
    private int shownRanks;

    protected override void OnLoaded()
    {
        InfoHeaderBarPresenter.CloseButton.Clicked += Close;
        InfoButton.Clicked += () => UiSystem.Open(UiCatalog.CollectionsDuplicatesInfoScreen, UiCanvasList.Screens);
    }

    protected override void OnBeforeOpen() => Tracker.EnterScreen(UiViewDefinition.UiViewName);

    protected override void OnOpened()
    {
        Bus.Subscribe<StickerCollectionMessages.ProgressUpdated>(_ => Refresh(initial: false), this);
        Refresh(initial: true);
    }

    /// <summary>
    /// Ends the subscription made in OnOpened, so a message that arrives during closing does not
    /// rebuild the row.
    /// </summary>
    protected override void OnBeforeClose() => Bus.UnsubscribeAll(this);

    public override bool BackButtonPressed()
    {
        Close();
        return true;
    }

    /// <summary>
    /// Rebuilds everything but the start rank and the scroll position, which are set only when
    /// initial is true.
    /// </summary>
    private void Refresh(bool initial)
    {
        if (!initial && rewardCollectionRunning)
        {
            pendingRefresh = true;
            return;
        }

        ListContainer.DestroyChildren();
        var rewards = Config.Values.StickerDuplicates.Value?.FirstOrDefault()?.Rewards ?? [];
        // Without a season or rewards there is nothing to show, so the screen closes, even if the
        // season disappears while it is open.
        if (Stickers.GetCurrentSeasonProgress() is not { } season || rewards.Length == 0)
        {
            Close();
            return;
        }

        var (rank, points) = (season.DuplicateRank.Rank, season.DuplicateRank.Points);
        var pending = season.PendingDuplicateRewards;
        DuplicateProgressBar.InitAsDuplicatesProgressBar(
            season.DuplicateRank,
            rewards[Math.Clamp(rank - 1, 0, rewards.Length - 1)],
            pending.Count > 0
        );
        DuplicateProgressBar.NextRankText?.Text = (rank + 1).ToString(CultureInfo.InvariantCulture);
        DuplicateProgressBar.TimerTextWidget.SetEndTime(season.EndDate, "Generic.EndsIn");
        if (initial)
        {
            // Starts eight ranks back, or earlier if an older reward is still unclaimed. With rank
            // 20 and pending ranks 10 and 15, 12 gives way to 9, the tile that belongs to pending
            // rank 10.
            var start = Math.Max(rank - 8, 1);
            if (pending.Count > 0)
                start = Math.Min(start, pending.Min() - 1);
            startRankOnOpen = start;
        }

        var first = startRankOnOpen;
        var begin = TimelineNoRewardPrefab();
        ListContainer.Add(begin);
        // The opening tile follows the same bar rule as the reward tiles below, as if it had rank
        // 0.
        begin
            .Require<GenericInitialRewardItemView>()
            .Init(
                first,
                rank > 1 ? RewardProgressBarType.Full
                    : points > 0 ? RewardProgressBarType.Half
                    : RewardProgressBarType.Empty,
                ItemConstants.StickerDuplicatePoint,
                false
            );

        // The end is exclusive. At rank 12 with a long table and nothing pending, first is 4 and
        // end is 16, so ranks 4 to 15 appear.
        var end = Math.Min(rank + 4, rewards.Length - 1);
        shownRanks = end - first;
        firstUncollectedItemRank = firstUnfinishedItemRank = -1;
        for (var position = 0; position < end - first; position++)
        {
            var tileRank = first + position;
            var node = TimelineRewardPrefab();
            ListContainer.Add(node);
            var tile = node.Require<GenericRewardTileWidget>();
            RewardTileCompletionState state;
            // A tile's reward is earned on reaching the rank after it, and pending holds that
            // reached rank. At rank 5 with 4 pending, tile 3 is claimable and tiles 1, 2 and 4 are
            // collected.
            if (tileRank < rank)
            {
                state = pending.Contains(tileRank + 1)
                    ? RewardTileCompletionState.Completed
                    : RewardTileCompletionState.Collected;
                if (state == RewardTileCompletionState.Completed && firstUncollectedItemRank == -1)
                    firstUncollectedItemRank = position;
            }
            else
            {
                state = RewardTileCompletionState.Unfinished;
                if (firstUnfinishedItemRank == -1)
                    firstUnfinishedItemRank = position;
            }

            // The bar shows progress beyond the tile. At rank 5 with some points, tiles up to 3
            // are full, tile 4 is half and the rest are empty; with no points tile 4 is empty too.
            var bar =
                tileRank < rank - 1 ? RewardProgressBarType.Full
                : tileRank == rank - 1 && points > 0 ? RewardProgressBarType.Half
                : RewardProgressBarType.Empty;
            var items = rewards[tileRank - 1].RewardItems.ToItemList();
            tile.InitAsCollectionTile(tileRank, items, state, bar);
            // These locals are new in each pass, so each tile claims with its own rank and items.
            tile.OnCollectReward += () => Claim(tile, tileRank, items, bar).Forget();
        }

        // Two locked tiles without rank, items or claim handler close the row; the last one hides
        // its bar.
        foreach (var bar in (RewardProgressBarType[])[RewardProgressBarType.Empty, RewardProgressBarType.Hidden])
        {
            var node = TimelineRewardPrefab();
            ListContainer.Add(node);
            node.Require<GenericRewardTileWidget>().InitAsCollectionTile(-1, [], RewardTileCompletionState.Locked, bar);
        }

        if (initial)
        {
            // Hidden until Position has begun to scroll, so the row is not seen jumping from its
            // start.
            ContentCanvasGroup.Faded(0);
            StartRoutine(Position());
        }
    }

    /// <summary>
    /// Scrolls to the first claimable tile, or else to the first unfinished one, and fades the row
    /// in.
    /// </summary>
    private IEnumerator Position()
    {
        // Gives the new tiles a frame to be laid out before the scroll position is used.
        yield return null;
        var index = firstUncollectedItemRank != -1 ? firstUncollectedItemRank : firstUnfinishedItemRank;
        // Turns the tile's position into a share of the row: 4 of 12 gives about 0.34. With
        // neither kind of tile it goes to the far end, and Math.Max avoids a division by zero.
        var x = index == -1 ? 1 : Math.Clamp((float)index / Math.Max(shownRanks, 1) + 0.01f, 0, 1);
        _ = Stage.Tweens.To(
            () => ContentScrollRect.HorizontalNormalizedPosition,
            value => ContentScrollRect.HorizontalNormalizedPosition = value,
            x,
            0.5f
        );
        _ = ContentCanvasGroup.FadeTo(1, 0.2f);
    }

    private async Task Claim(GenericRewardTileWidget tile, int rank, List<Item> items, RewardProgressBarType bar)
    {
        if (rewardCollectionRunning)
            return;
        rewardCollectionRunning = true;
        try
        {
            Bus.Publish(new FlyingRewardsMessages.ClearTargets());
            var response = await Functions.GetDuplicateReward(rank);
            // The tile may have been destroyed during the await, for example with the screen, and
            // it is needed as the starting point of the flight.
            if (response?.ErrorCode == RequestErrorCode.Success && !tile.IsDestroyed && items.Count > 0)
            {
                tile.InitAsCollectionTile(rank, items, RewardTileCompletionState.Completed, bar);
                var item = items[0];
                Bus.Publish(
                    new FlyingRewardsMessages.ShowDefaultOnTargets(
                        item,
                        tile.Node,
                        FlyingRewardsStyleHelper.GetStyleForItem(item)
                    )
                );
            }
        }
        finally
        {
            // Cleared first, as Refresh would otherwise put itself off again. Being in finally, it
            // also runs when the call throws, so a failed claim does not block later ones.
            rewardCollectionRunning = false;
            if (pendingRefresh)
            {
                pendingRefresh = false;
                Refresh(initial: false);
            }
        }
    }
}
