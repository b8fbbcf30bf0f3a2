/*
 * Shows a row of reward boxes, rebuilt from scratch by each FillList. The items are filtered,
 * sorted by GetItemListSortOrder and turned into one box each, made by ItemTemplate and kept in
 * ListItems in the order shown. A row with more boxes than fit in view is scrolled back to its
 * start.
 */
using System.Collections;
using Orindel.Shared.Items;
using Orindel.Shared.Utilities;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>A row of rewards in their usual order.</summary>
public sealed class ItemListWidget : Component
{
    private const int ItemsInView = 5;

    /// <summary>Builds a node with an <see cref="IItemBoxWidget"/> on it.</summary>
    public required Func<Node> ItemTemplate { get; init; }
    public required Node RewardsContainer { get; init; }
    public Node? NoItemsContainer { get; init; }
    public List<IItemBoxWidget> ListItems { get; } = [];

    /// <summary>
    /// ToList makes a copy, so the filtering and sorting below leave the caller's own collection
    /// alone.
    /// </summary>
    public void FillList(IEnumerable<Item>? items) => FillList(items?.ToList());

    /// <summary>Leaves the list filtered and sorted as it is shown.</summary>
    public void FillList(List<Item>? items)
    {
        ListItems.Clear();
        RewardsContainer.DestroyChildren();

        items ??= [];
        var shown = items
            .Where(item => item.Id != ItemConstants.ClubLeagueBonusPoint)
            .OrderBy(item => item.GetItemListSortOrder())
            .ToList();
        // The query reads from items, so its result must already be in shown before items is
        // emptied.
        items.Clear();
        items.AddRange(shown);
        NoItemsContainer?.Active = shown.Count == 0;
        shown.ForEach(AddBox);

        if (shown.Count <= ItemsInView)
            return;

        // From six boxes on the row is rewound now, and again at the end of the frame when the
        // layout may have changed. The second pass needs an active component to run its routine.
        Rewind();
        if (IsActiveAndEnabled)
            this.StartRoutine(RewindAfterLayout());
    }

    /// <summary>
    /// The view joins the container but not ListItems, and the next FillList destroys it with the
    /// rest.
    /// </summary>
    public void AddItem(Node view)
    {
        view.Scale = Vector2.One;
        view.SetParent(RewardsContainer);
    }

    private void AddBox(Item item)
    {
        var view = ItemTemplate();
        RewardsContainer.Add(view);
        var box = view.Require<IItemBoxWidget>();
        // The box gets a copy under the LeaguePoint id, so the item in the caller's list keeps its
        // own.
        box.SetItem(
            item.Id == ItemConstants.LeaguePointNewEconomy ? new Item(item) { Id = ItemConstants.LeaguePoint } : item
        );
        ListItems.Add(box);
    }

    private IEnumerator RewindAfterLayout()
    {
        yield return Wait.EndOfFrame;
        Rewind();
    }

    private void Rewind()
    {
        if (Node.GetInChildren<ScrollView>() is { } scroll)
            (scroll.HorizontalNormalizedPosition, scroll.VerticalNormalizedPosition) = (0, 0);
    }
}
