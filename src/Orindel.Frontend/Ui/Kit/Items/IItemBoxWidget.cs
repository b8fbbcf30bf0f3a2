/*
 * Lets a list fill reward boxes without knowing their concrete type; GetItem may return null, as
 * for a box not yet filled.
 */
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

public interface IItemBoxWidget
{
    void SetItem(Item item);

    Item? GetItem();

    Node GetTransform();
}
