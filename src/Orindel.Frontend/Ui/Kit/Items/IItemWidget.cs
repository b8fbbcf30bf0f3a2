using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

public interface IItemWidget
{
    void SetItem(Item item);

    void SetItem(Item item, string label, bool detailedIcon = false);

    /// <param name="label">Shown in place of the amount, unless it is empty.</param>
    void SetItem(string itemId, long amount, string label = "", bool detailedIcon = false);

    Node GetTransform();

    Item GetItem();
}
