/*
 * Builds item nodes by layering: each public factory hands its icon and extras to Around, which
 * wraps them in one filled "Item" node and attaches the ItemWidget that later sets icon and
 * amount.
 */
using Orindel.Art.Kit;
using Orindel.Art.People;
using Orindel.Shared.Matchmaking.Tickets;

namespace Orindel.Frontend.Ui.Kit.Items;

internal static class ItemTemplates
{
    public static Node Plain() => Around(ItemIcon(out _).Fill());

    public static Node Ticket() => Around(ItemIcon(out _).Fill(), Small().Outlined().At(0, 0).Rotated(12));

    public static Node Frame() => Around(Picture(Avatars.Default).Fill(), ItemIcon(out _).Fill());

    public static Node Joker() => Around(ItemIcon(out _).Fill().Pulsing(), Sparkles());

    private static Node Around(params Node[] parts)
    {
        var node = new Node("Item", parts).Fill();
        // The widget's parts are looked up in the finished tree, so LabelText is null for a
        // template without a label, and ItemWidget then shows no amount.
        return node.With(
            new ItemWidget
            {
                ItemIconImage = node.GetInChildren<ItemIconImage>(true),
                LabelText = node.GetInChildren<Label>(true),
            }
        );
    }
}
