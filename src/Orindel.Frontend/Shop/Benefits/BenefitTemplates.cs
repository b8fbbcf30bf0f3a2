/*
 * Builds the node trees for the bonus banner, the tier table and the list of changes, and attaches
 * the component that drives each one. Inner nodes are captured through out variables while the
 * tree is built, then handed to the component in the closing With call. The table and the list get
 * their row and slot builders as functions, which their components call once for each entry they
 * spawn. Texts and tier icons stay unset here until the Init methods of those components fill
 * them.
 */
using Orindel.Art;
using Orindel.Art.Items;
using Orindel.Art.Kit;
using Orindel.Art.Painting;

namespace Orindel.Frontend.Shop.Benefits;

public static class BenefitTemplates
{
    /// <summary>
    /// Shared by header slots and bonus slots, so that the columns of the table line up.
    /// </summary>
    private const float SlotWidth = 230;

    /// <summary>
    /// The icon starts as a star and gets the emblem of the player's tier once the banner is
    /// initialised. The icon component is made inside the tree and then passed to the banner, which
    /// refreshes it together with the text.
    /// </summary>
    public static Node Banner(out EcoScaleBenefitWidget banner) =>
        Pressable(
                out var button,
                Pill(
                        ItemIcon(out var icon, 68)
                            .Do(node => node.Require<Image>().Sprite = Treasures.Star)
                            .With(new EcoScaleGroupIconWidget { ItemIconImage = icon }, out var groupIcon),
                        Small(out var text).Wrapping().Flex(),
                        Icon(MaterialIconKind.ChevronRight, 40).Tint(Palette.Gold)
                    )
                    .Gap(16)
                    .Fill()
            )
            .Named("Button_Bonus")
            .Height(96)
            .With(
                new EcoScaleBenefitWidget
                {
                    Button = button,
                    EcoScaleGroupIconWidget = groupIcon,
                    BonusText = text,
                },
                out banner
            );

    /// <summary>For paper; three tiers and four features take about 1200 by 520.</summary>
    public static Node TierTable(out EconomyScalingWidget table) =>
        Column(
                Row().Gap(8).Justify(Align.End).Wide().As(out var header),
                Column().Gap(8).Wide().As(out var rows),
                Pagination(out var pagination, arrows: true)
            )
            .Gap(8)
            .With(
                new EconomyScalingWidget
                {
                    HeaderSlotPrefab = HeaderSlot,
                    ListRowPrefab = FeatureRow,
                    HeaderContainer = header,
                    RowContainer = rows,
                    PaginationWidget = pagination,
                },
                out table
            );

    /// <summary>
    /// The column starts empty; FillBenefits spawns one Change row into it for each listed feature.
    /// </summary>
    public static Node Changes(out EcoScaleBenefitListWidget list) =>
        Column()
            .Gap(8)
            .As(out var rows)
            .With(new EcoScaleBenefitListWidget { BenefitItemPrefab = Change, BenefitContainer = rows }, out list);

    /// <summary>
    /// The name is 24 narrower than the slot, 206 of 230, which keeps long tier names off the
    /// rounded edges.
    /// </summary>
    private static Node HeaderSlot() =>
        Slot(
                out var active,
                out var inactive,
                Column(ItemIcon(out var icon, 96), Strong(out var name).Width(SlotWidth - 24)).Gap(0)
            )
            .Height(156)
            .With(
                new EconomyScalingWidgetHeaderSlot
                {
                    BgActive = active,
                    BgInactive = inactive,
                    ItemIconImage = icon,
                    Text = name,
                }
            );

    /// <summary>
    /// The name takes the width that the slots leave, which pushes them to the right end. The
    /// header row is justified to that end with the same gap of 8, so each slot sits under its
    /// tier.
    /// </summary>
    private static Node FeatureRow() =>
        Row(ListRow(Strong(out var name).Left().Flex()).MinHeight(0).Height(64).Flex(), Row().Gap(8).As(out var slots))
            .Gap(8)
            .Wide()
            .With(
                new EconomyScalingWidgetListRow
                {
                    SlotPrefab = BonusSlot,
                    SlotContainer = slots,
                    FeatureText = name,
                }
            );

    /// <summary>
    /// The table rows pass no icon name, so there the icon is hidden and the text stands alone.
    /// </summary>
    private static Node BonusSlot() =>
        Slot(out var active, out var inactive, Row(ItemIcon(out var icon, 48), Strong(out var text)))
            .Height(64)
            .With(
                new EconomyScalingWidgetListSlot
                {
                    BgActive = active,
                    BgInactive = inactive,
                    ItemIconImage = icon,
                    Text = text,
                }
            );

    /// <summary>
    /// Holds both backgrounds at once, gold for the player's current tier and sand for the others.
    /// The Init method of the slot component switches one on and the other off, so both must be
    /// handed to it.
    /// </summary>
    private static Node Slot(out Node active, out Node inactive, Node content) =>
        Stack(
                Shape(Shapes.Rounded(24), Palette.Gold).Cover().As(out active),
                Shape(Shapes.Rounded(24), Palette.Sand).Cover().As(out inactive),
                content
            )
            .OnLight()
            .Width(SlotWidth);

    /// <summary>
    /// Reads from left to right as the feature, the old bonus in a muted tint, an arrow and the new
    /// bonus. The fixed width of the last text keeps the arrows of all rows in one line.
    /// </summary>
    private static Node Change() =>
        ListRow(
                Strong(out var name).Left().Flex(),
                Strong(out var before).Tint(Palette.Muted),
                Icon(MaterialIconKind.ArrowRightThick, 36),
                Strong(out var after).Tint(Palette.Felt).Right().Width(110)
            )
            .MinHeight(72)
            .With(
                new EcoScaleBenefitListItem
                {
                    FeatureNameText = name,
                    OldBonusText = before,
                    NewBonusText = after,
                }
            );
}
