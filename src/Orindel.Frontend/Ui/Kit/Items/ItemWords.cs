/*
 * Builds the nodes that show items, and hands the caller the widget that fills them through an out
 * parameter. ItemIcon is the shared base: ItemView, UnlockItem, ModifierIcon and CounterPlate
 * combine it with a label. ItemBox has an empty container for its picture instead, and ItemList
 * and ItemLine give their list widget a factory that builds one box at a time. Balance and
 * CurrencyBox share the look of CounterPlate and differ in the widget that they attach.
 */
using Orindel.Art;
using Orindel.Art.Kit;
using Orindel.Shared.Items;

namespace Orindel.Frontend.Ui.Kit.Items;

/// <summary>
/// Text styles step up with the size, and each bound belongs to the larger style: an ItemView icon
/// of 48 gets Strong and one of 72 Heading, while an ItemBox gets Strong from 150 and Heading from
/// 200.
/// </summary>
public static class ItemWords
{
    /// <summary>
    /// The picture starts out empty; it shows something once a widget passes an item to the icon
    /// component returned here.
    /// </summary>
    public static Node ItemIcon(out ItemIconImage icon, float size = 64) =>
        Picture(null, size).Named("Icon").With(new ItemIconImage(), out icon);

    /// <summary>An icon with its amount beside it.</summary>
    public static Node ItemView(out ItemWidget item, float iconSize = 56) =>
        Row(
                ItemIcon(out var icon, iconSize),
                (
                    iconSize switch
                    {
                        < 48 => Small(),
                        < 72 => Strong(),
                        _ => Heading(),
                    }
                ).As(out Label amount)
            )
            .Named("Item")
            .Gap(8)
            .With(new ItemWidget { ItemIconImage = icon, LabelText = amount }, out item);

    /// <summary>Makes a text show an item, with its icon inline.</summary>
    public static Node ItemText(this Node text, out ItemTextWidget item) => text.With(new ItemTextWidget(), out item);

    /// <summary>A reward in a well of the given width.</summary>
    /// <param name="named">Adds the item's name below its amount.</param>
    public static Node ItemBox(out ItemBoxWidget box, float size = 200, bool named = false)
    {
        // The corner marks scale with the box: at a size of 200 the modifier icon is 64 and the
        // clock 44.8.
        var mark = MathF.Round(size * 0.32f);
        // The modifier, clock and "x2" marks start hidden and are handed to the widget, which
        // needs them to show them. The caption is built in either case but stays inactive unless
        // named is set, and ItemLabelText is then null, so the widget has no name to fill. At a
        // size of 200 the picture area is 144 by 120 and a text may be 184 wide.
        return Well(
                new Node("Picture", Glow(size).Faded(0.6f), new Node("Container").Fill().As(out var picture)).Size(
                    size * 0.72f,
                    size * 0.6f
                ),
                (
                    size switch
                    {
                        < 150 => Small(),
                        < 200 => Strong(),
                        _ => Heading(),
                    }
                )
                    .As(out Label amount)
                    .MaxWidth(size - 16)
                    // A large amount in a small box shrinks rather than spill over its edge.
                    .Do(_ => amount.Style = amount.Style with { MinSize = amount.Style.Size * 0.6f, Wraps = false }),
                Caption(out var name).MaxWidth(size - 16).Do(label => label.Active = named),
                ModifierIcon(out var modifier, mark).Dock(Edge.TopRight, 4, 4).Hidden(),
                Sign(MaterialIconKind.ClockOutline, Palette.Amber, mark * 0.7f)
                    .Dock(Edge.TopRight, 8, 8)
                    .As(out var expires)
                    .Hidden(),
                Pill(Palette.Berry, Small().Says("x2")).Pad(12, 0).Dock(Edge.TopLeft, 4, 4).As(out var doubled).Hidden()
            )
            .Named("ItemBox")
            .Gap(0)
            .Pad(8, MathF.Round(size * 0.07f))
            .Width(size)
            .With(
                new ItemBoxWidget
                {
                    ItemContainer = picture,
                    ItemAmountText = amount,
                    ItemAmountTextContainer = amount.Node,
                    ItemLabelText = named ? name : null,
                    TableModifierIndicator = modifier,
                    ExpireIndicator = expires,
                    DoubleClubPointsIndicator = doubled,
                },
                out box
            );
    }

    /// <summary>A row of item boxes.</summary>
    /// <param name="width">Makes the row scroll when it outgrows this width.</param>
    public static Node ItemList(out ItemListWidget list, float size = 200, bool named = false, float width = 0)
    {
        var row = Row().AlignItems(Align.Stretch);
        // The caller places node, while the boxes go into row. The two are the same node unless
        // the list scrolls.
        var node = row;
        if (width > 0)
        {
            // Named boxes need more height below the picture: for a size of 200 the scrolling area
            // is 280 high with names and 216 without.
            node = ScrollRow(out var scroll).Size(width, size + (named ? 80 : 16));
            // The minimum width keeps the content as wide as the scrolling area even when a few
            // boxes would not fill it.
            row = scroll.Content.Gap(16).Pad(0).MinWidth(width);
        }
        // The template is a function, so each call builds a new box with this list's size and
        // naming.
        return node.Named("Items")
            .With(
                new ItemListWidget { RewardsContainer = row, ItemTemplate = () => ItemBox(out _, size, named) },
                out list
            );
    }

    /// <summary>A row of small items, each an icon with its amount beside it.</summary>
    public static Node ItemLine(out ItemListWidget list, float iconSize = 56) =>
        Row()
            .Named("Items")
            .Gap(24)
            .As(out var row)
            .With(new ItemListWidget { RewardsContainer = row, ItemTemplate = () => InlineBox(iconSize) }, out list);

    /// <summary>
    /// The size given to the icon here replaces ItemIcon's default of 64: a box of 200 has a
    /// picture area of 172 by 120.
    /// </summary>
    public static Node UnlockItem(out UnlockItemWidget item, float size = 200) =>
        Well(ItemIcon(out var icon).Size(size * 0.86f, size * 0.6f), Small(out var name).MaxWidth(size - 16))
            .Named("UnlockItem")
            .Gap(4)
            .Pad(8, 16)
            .Width(size)
            .With(new UnlockItemWidget { ItemIconImage = icon, NameText = name }, out item);

    /// <summary>
    /// The indicator gets no reference to the icon or the factor. It finds the ItemWidget attached
    /// here by searching from its own node, so the two components have to be attached together.
    /// </summary>
    public static Node ModifierIcon(out TableModsIndicatorWidget indicator, float size = 80) =>
        Stack(ItemIcon(out var icon, size), Small(out var factor).Outlined().Dock(Edge.Bottom, 0, -24))
            .Named("Modifier")
            .With(new ItemWidget { ItemIconImage = icon, LabelText = factor })
            .With(new TableModsIndicatorWidget(), out indicator);

    /// <summary>What the player owns of an item.</summary>
    public static Node Balance(out InventoryItemWidget balance, string itemId = ItemConstants.SC) =>
        CounterPlate(out var icon, out var amount)
            .With(
                new InventoryItemWidget
                {
                    ItemId = itemId,
                    ItemIconImage = icon,
                    AmountText = amount,
                },
                out balance
            );

    /// <summary>The balance in the middle of a header.</summary>
    public static Node CurrencyBox(out CurrencyBoxWidget box, string itemId = ItemConstants.SC, bool linkToShop = true)
    {
        // The plus is 68 wide and sits at the right end, within the 76 that CounterPlate keeps
        // clear of its amount. A larger plus would run into the number.
        var plus = Stack(Icon(MaterialIconKind.PlusThick, 36).Offset(0, 3))
            .On(Shapes.Button(Palette.Go, 22))
            .Size(68)
            .Dock(Edge.Right);
        // The whole plate is wrapped in the button, so a press beside the plus counts as well.
        return Pressable(out var button, CounterPlate(out var icon, out var amount).Add(plus))
            .Named("CurrencyBox")
            .With(
                new CurrencyBoxWidget
                {
                    ItemId = itemId,
                    ItemIconImage = icon,
                    AmountText = amount,
                    Button = button,
                    PlusContainer = plus,
                    LinkToShop = linkToShop,
                },
                out box
            );
    }

    /// <summary>The looks of a balance: a dark plate with the icon on its left end.</summary>
    public static Node CounterPlate(out ItemIconImage icon, out Label amount) =>
        new Node(
            "Counter",
            Shape(Shapes.Plate(Palette.Night.Darker(0.3f))).Fill(new Insets(24, 6, 0, 6)),
            ItemIcon(out icon, 84).Dock(Edge.Left),
            Heading(out amount).Fill(new Insets(92, 0, 76, 0))
        )
            .OnDark()
            .Size(412, 84);

    /// <summary>
    /// ItemLine's small counterpart of ItemBox. It carries the same ItemBoxWidget, so an
    /// ItemListWidget can work with either, but leaves the name and the corner marks unset. The
    /// amount is Small for icons below 48 and Strong from there on.
    /// </summary>
    private static Node InlineBox(float iconSize) =>
        Row(
                new Node("Container").Size(iconSize).As(out var picture),
                (iconSize < 48 ? Small() : Strong()).As(out Label amount)
            )
            .Gap(8)
            .With(
                new ItemBoxWidget
                {
                    ItemContainer = picture,
                    ItemAmountText = amount,
                    ItemAmountTextContainer = amount.Node,
                }
            );
}
