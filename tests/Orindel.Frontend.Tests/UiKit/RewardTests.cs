/*
 * Checks how rewards are shown: icons that fly to their targets, balances that wait for them to
 * land, and the list, icon and tile that present items. A test publishes a message or fills a
 * widget, runs the host for a set time and looks at what is on the stage. The times fall between
 * the stages of an animation, so a change of its durations can break them. SetChips changes the
 * player's chips and announces it.
 */
using Orindel.Frontend.Profile.Inventories;
using Orindel.Frontend.Shop.Buying;
using Orindel.Frontend.Ui.Kit.FlyIns;
using Orindel.Frontend.Ui.Kit.RewardTiles;
using Orindel.Frontend.Ui.Kit.Toasts;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Tests.UiKit;

public sealed class RewardTests : UiKitTestBase
{
    private IFlyingRewardsService FlyIns => Host.Resolve<IFlyingRewardsService>();

    /// <summary>
    /// The pair 1000 and 1001 pins the amount at which five icons become eleven. An amount of zero,
    /// and the item_tt_x and item_avf_basic_1 ids, send nothing flying.
    /// </summary>
    [Theory]
    [InlineData("item_sc", 1000, 5)]
    [InlineData("item_sc", 1001, 11)]
    [InlineData("item_ec_stars", 201, 11)]
    [InlineData("item_sticker_pack_1", 1, 1)]
    [InlineData("item_sc", 0, 0)]
    [InlineData("item_tt_x", 1, 0)]
    [InlineData("item_avf_basic_1", 1, 0)]
    public void IconsFlyAndLeaveNothingBehind(string id, long amount, int icons)
    {
        var screen = Open<FlyingRewardsScreenPresenter>(Views.FlyingRewardsScreen);
        var (item, ends) = (new Item(id, amount), 0);
        Bus.Subscribe<FlyingRewardsMessages.SequenceOver>(_ => ends++);

        Bus.Publish(
            new FlyingRewardsMessages.ShowDefaultOnTargets(item, null, FlyingRewardsStyleHelper.GetStyleForItem(item))
        );
        // Counts the icons while they are in the air; the further 2.4 seconds reach past the end,
        // when icons and targets must be gone.
        Host.RunFor(0.8);
        Assert.Equal(icons, Shown<FlyingRewardsItemView>().Count);
        Host.RunFor(2.4);

        Assert.Empty(screen.Container.Children);
        Assert.Empty(Shown<FlyingRewardTarget>());
        // Math.Sign makes one expected end of any number of icons and none of zero: 11 gives 1, 0
        // gives 0.
        Assert.Equal(Math.Sign(icons), ends);
    }

    /// <summary>
    /// An id that has no target of its own lands on the default one.
    /// </summary>
    [Theory]
    [InlineData("item_ec_goblet", ItemConstants.EventCurrencyPrefix)]
    [InlineData("item_unknown", FlyingRewardTarget.DefaultId)]
    public void AnItemLandsOnItsOwnTarget(string id, string target)
    {
        Open<FlyingRewardsScreenPresenter>(Views.FlyingRewardsScreen);

        Bus.Publish(new FlyingRewardsMessages.ShowDefaultOnTargets(new(id, 12), null, FlyingRewardsStyle.MultipleFew));
        Host.RunFor(1.2);

        Assert.Equal(target, Assert.Single(Shown<FlyingRewardTarget>()).ItemId);
    }

    [Fact]
    public void BalanceSendsTheQueuedRewardFlyingAndCountsWhenItLands()
    {
        Open(Balance(out var balance));
        List<long> flown = [];
        Bus.Subscribe<FlyingRewardsMessages.Show>(message => flown.Add(message.Item.Amount));

        // The second round starts from the balance the first one left, so the amounts flown are
        // the differences, 250 and then 10, not the totals.
        foreach (var (before, after) in new[] { (100, 350), (350, 360) })
        {
            // The feedback is only queued here; the change of chips that follows is what sends it
            // flying.
            FlyIns.QueueFeedback(FlyIns.DefaultItems, null, FlyingRewardsStyle.MultipleFew);
            SetChips(after);
            Host.RunFor(1.5);
            // The reward is still on its way after 1.5 seconds, so the old amount must stand; 0.8
            // seconds later it has landed.
            Assert.Equal(before, balance.VisibleAmount);
            Host.RunFor(0.8);
            Assert.Equal(after, balance.VisibleAmount);
        }

        Assert.Equal([250, 10], flown);
    }

    [Theory]
    [InlineData(true, 2)]
    [InlineData(false, 600)]
    public void CurrencyBoxHoldsAChangeBackDuringAPurchase(bool sequenceEnds, double wait)
    {
        Open(CurrencyBox(out var box));
        // An end heard before the purchase begins must not release the change that the purchase
        // holds back.
        Bus.Publish(new FlyingRewardsMessages.SequenceOver());
        Bus.Publish(new ShopMessages.PurchaseInitiatedFromShop());
        SetChips(900);
        Host.RunFor(1);
        Assert.Equal(100, box.VisibleAmount);

        if (sequenceEnds)
            Bus.Publish(new FlyingRewardsMessages.SequenceOver());
        // If no sequence ever ends, the held amount must still appear within 600 seconds, so that
        // the box cannot stay wrong for good.
        Host.RunFor(wait);

        Assert.Equal(900, box.VisibleAmount);
    }

    [Fact]
    public void ListFiltersAndSortsItsRewards()
    {
        Open(ItemList(out var list));
        string[] ids =
        [
            "item_timer",
            "item_xp",
            "item_club_league_bonus",
            "item_sc",
            "item_league_point_ne",
            "item_ec_x",
            "item_tt_2",
            "item_vip",
        ];

        list.FillList(ids.Select(id => new Item(id, 1)));

        // Eight items go in and seven come out: item_club_league_bonus is dropped, and
        // item_league_point_ne is listed as item_league_point.
        Assert.Equal(
            ["item_ec_x", "item_sc", "item_league_point", "item_tt_2", "item_vip", "item_xp", "item_timer"],
            list.ListItems.Select(box => box.GetItem()!.Id)
        );
    }

    [Theory]
    [InlineData("item_xp", "item_xp")]
    [InlineData("item_nothing", "unknown")]
    [InlineData("item_avf_basic_2", "VivurOv_AvatarFrame_Basic_2")]
    [InlineData("item_avf_basic_x", "VivurOv_AvatarFrame_Default")]
    public void IconShowsItsLatestRequest(string id, string sprite)
    {
        Open(ItemIcon(out var icon));

        // Three requests follow each other with no frame between them, so an earlier sprite that
        // arrives late must not replace the last one.
        icon.SetItem("item_unheard_of");
        icon.SetItem(ItemConstants.HC);
        icon.SetItem(id);
        Host.Step(5);

        Assert.Equal(sprite, icon.GetIconImage().Sprite?.Name);
    }

    [Theory]
    [InlineData(RewardTileCompletionState.Completed, "collected")]
    [InlineData(RewardTileCompletionState.Unfinished, "Collections.Duplicates.Blimp.CollectMore")]
    [InlineData(RewardTileCompletionState.Locked, "Collections.Duplicates.Blimp.LockedReward")]
    [InlineData(RewardTileCompletionState.Collected, "")]
    public void TileCollectsOrExplains(RewardTileCompletionState state, string expected)
    {
        Open(RewardTile(out var tile));
        var heard = "";
        tile.OnCollectReward += () => heard += "collected";
        Bus.Subscribe<BlimpMessages.Show>(toast => heard += toast.Text);

        tile.InitAsCollectionTile(
            0,
            Enumerable.Repeat(new Item(ItemConstants.SC, 5), 4),
            state,
            RewardProgressBarType.Half
        );
        Host.Step();
        Host.Click(tile.Button.Node);

        // The index 0 is shown as rank 1. A collected tile neither raises the event nor shows a
        // toast, so nothing is heard.
        Assert.Equal((expected, "1"), (heard, tile.RankText.Text));
    }

    private void SetChips(long amount)
    {
        // The first item is the SC one that the base class puts into the list with an amount of
        // 100.
        Inventory[0].Amount = amount;
        Bus.Publish(InventoryMessages.Updated.Instance);
    }
}
