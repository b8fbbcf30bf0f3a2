/*
 * Checks the operations on lists of items: granting, deducting, affording, merging the credits of
 * packs and reading parts out of item ids. An entry is identified by its id together with its run
 * time, which the timed avatar frames exercise. Most results are compared through the list's text
 * form, so the order of entries counts too.
 */
using Orindel.Shared.Definitions;
using Orindel.Shared.Definitions.Packs;
using Orindel.Shared.Games;
using Orindel.Shared.Items;

namespace Orindel.Shared.Tests.Items;

public sealed class ItemTests
{
    private const string Frame = "item_avf_basic_3";

    [Fact]
    public void GrantsStackUnlessTheirRunTimesDiffer()
    {
        List<Item> items = [new(ItemConstants.SC, 50), Timed(48)];
        var granted = Timed(24);

        // The second 48-hour frame joins the first and makes 2, while the 24-hour one gets an
        // entry of its own. That entry holds a copy of the properties, so a later change to the
        // granted item can't reach the list.
        items.GrantItems([new(ItemConstants.SC, 100), granted, Timed(48)]);

        Assert.Equal($"item_sc:150, {Frame}:2, {Frame}:1", items.ToCorvaneString());
        Assert.NotSame(granted.ItemProperties, items[2].ItemProperties);
        Assert.Equal(new ItemProperties { RuntimeHours = 24 }, items[2].ItemProperties);
    }

    /// <summary>
    /// Deducting 60 from 50 removes the entry and leaves no negative amount. An id that isn't in
    /// the list changes nothing.
    /// </summary>
    [Theory]
    [InlineData("item_sc", 20, "item_sc:30")]
    [InlineData("item_sc", 50, "")]
    [InlineData("item_sc", 60, "")]
    [InlineData("item_xp", 1, "item_sc:50")]
    public void DeductingDropsAnEmptiedEntry(string id, long amount, string left)
    {
        List<Item> items = [new(ItemConstants.SC, 50)];
        items.DeductItem(new(id, amount));
        Assert.Equal(left, items.ToCorvaneString());
    }

    [Fact]
    public void ATimedItemIsTakenFromTheEntryThatRunsAsLong()
    {
        // The 48-hour frame comes first on purpose: a search by id alone would take that one.
        List<Item> items = [Timed(48), Timed(24)];
        items.DeductItem(Timed(24));
        Assert.Equal(48, Assert.Single(items).ItemProperties!.RuntimeHours);
    }

    [Theory]
    [InlineData(100, true)]
    [InlineData(99, false)]
    public void TheTwoFormsOfCanAffordAnswerOppositeQuestions(long held, bool enough)
    {
        List<Item> items = [new(ItemConstants.SC, held)];
        var price = new ItemDefinition(ItemConstants.SC, 100);

        Assert.Equal(enough, items.CanAfford([price]));
        // Given a single price, `CanAfford` returns true when the items do not suffice, the
        // reverse of the form that takes a list. Swapping one for the other inverts the caller's
        // check.
        Assert.Equal(!enough, items.CanAfford(price));
    }

    [Fact]
    public void CreditsOfPacksMergeWithoutChangingThePacks()
    {
        PackDefinition[] packs =
        [
            new() { CreditItems = [new("item_sc", 100)] },
            new() { CreditItems = [new("item_xp", 5), new("item_sc", 50)] },
        ];

        Assert.Equal("item_sc:150, item_xp:5", packs.GetCreditItemList().ToCorvaneString());
        // Merging must add up in new items, or the first pack would now credit 150.
        Assert.Equal(100, packs[0].CreditItems[0].Amount);
    }

    [Fact]
    public void IdsAreTakenApart()
    {
        Assert.Equal(12, ItemConstants.GetJokerRarity("item_sticker_joker_12"));
        Assert.Equal(3, "item_info_tree_3".ItemStringToVisualStage());
        Assert.Equal("VivurOv_AvatarFrame_Leagues_2", "item_avf_leagues_2".ItemStringToAvatarFrameIcon(GameId.VivurOv));
        Assert.Equal("VivurOv_AvatarFrame_Default", "item_avf_default".ItemStringToAvatarFrameIcon(GameId.VivurOv));
    }

    private static Item Timed(float hours) => new(Frame, 1, new() { RuntimeHours = hours, MetaData = "meta_gift" });
}
